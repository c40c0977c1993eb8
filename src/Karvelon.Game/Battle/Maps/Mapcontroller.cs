using Karvelon.Data.Tables;
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Battle.Maps;

/// <summary>A level's map and the course of its fight: wave after wave, each of several turns, until the last enemy falls.</summary>
public sealed class Mapcontroller : Node, IWaves
{
    /// <summary>How far the hero can walk back from the start, and how far the camera sees beyond a gate or that end.</summary>
    public const float RoomBehindStart = 4, Overlook = 1.8f;

    /// <summary>On the road the camera looks this far ahead.</summary>
    private const float TravelLead = 2.5f;

    private const float FloorDepth = 10, FloorOverhang = 60;

    private readonly LevelLayout layout;
    private readonly MissionLevel mission;

    public Mapcontroller(LevelLayout layout, MissionLevel mission) : base("Map")
    {
        (this.layout, this.mission) = (layout, mission);
        pointAppear = [.. layout.Arenas.Take(mission.TotalWave).Select(arena => Add(new WaveArea(arena)))];
        Add(new Collider(BoxNames.Ground)
        {
            Layer = Layers.Ground,
            Position = new((Ends.Left + Ends.Right) / 2, -FloorDepth / 2),
            Size = new(Ends.Right - Ends.Left + 2 * FloorOverhang, FloorDepth),
        });
        Add(Barriers.Wall("RoadEnd", Ends.Left - Barriers.WallThickness / 2));
        Add(new SkillDimmer());
        Tutorial = layout.Tutorial is { } boxes ? Add(new TutorialMap(boxes, layout.Arenas[0].Lock)) : null;
    }

    /// <summary>Each wave's arena.</summary>
    public IReadOnlyList<WaveArea> pointAppear { get; }

    public TutorialMap? Tutorial { get; }

    /// <summary>The wave being fought or walked towards; after the last, their number.</summary>
    public int currentWave { get; private set; }

    public int currentTurn { get; private set; }

    /// <summary>The enemies of the running turn that have not died, whether or not they have appeared.</summary>
    public int allEnemyNormal { get; private set; }

    /// <summary>A turn is running.</summary>
    public bool isLockWave => allEnemyNormal > 0;

    public int numberEnemySummon { get; set; }

    public List<UnitParent> allEnemySummon { get; } = [];

    private (float Left, float Right) Ends => (layout.Start - RoomBehindStart, pointAppear[^1].Layout.Right);

    private Gamecontroller gamecontrol => field ??= Scene.Services.Get<Gamecontroller>();

    public void LoadEnemyWave()
    {
        if (currentWave == pointAppear.Count)
            return;

        CloseArena();
        if (!isLockWave)
            StartTurn(0);
    }

    /// <summary>Shuts the hero into the current wave's arena.</summary>
    public void CloseArena()
    {
        var area = pointAppear[currentWave];
        area.Close();
        Frame(area.Layout.Left, area.Layout.Right, lead: 0);
        gamecontrol.Hud.handGo.Active = false;
    }

    public void NextTurnEnemy()
    {
        numberEnemySummon = Math.Max(0, numberEnemySummon - 1);
        if (!isLockWave)
            return;

        allEnemyNormal--;
        CheckDieAllEnemy();
    }

    protected override void OnAttached()
    {
        Scene.Services.Set(this);
        Scene.Services.Set<IWaves>(this);
    }

    protected override void Start()
    {
        gamecontrol.Party.SpawnPlayer(new Vector2(layout.Start, 0));
        foreach (var room in pointAppear.Select(area => area.Layout).Where(arena => arena.IsBossRoom))
            Scene.Camera.Rooms.Add(new CameraRoom(room.Left, room.Right, room.Centre));
        Frame(Ends.Left, Ends.Right, TravelLead);
        Scene.Camera.SnapToTarget();
    }

    /// <summary>Once a turn is cleared, goes on to the next or ends the wave.</summary>
    private void CheckDieAllEnemy()
    {
        if (allEnemyNormal > 0)
            return;

        if (currentTurn + 1 < mission.wave[currentWave].TotalTurn)
            StartTurn(currentTurn + 1);
        else
            EndWave();
    }

    private void StartTurn(int index)
    {
        var turn = mission.wave[currentWave].turn[index];
        (currentTurn, allEnemyNormal) = (index, turn.TypeEnemy.Length);
        pointAppear[currentWave].spawnWave.LoadInfoEnemyInss(turn);
        gamecontrol.Hud.ShowWave(gamecontrol.Level, currentWave, currentTurn);
    }

    private void EndWave()
    {
        pointAppear[currentWave].Open();
        currentWave++;
        if (currentWave == pointAppear.Count)
        {
            gamecontrol.LoadUI(TypePopupIngame.Popup_Victory);
            return;
        }

        Frame(Ends.Left, Ends.Right, TravelLead);
        if (Scene.Services.Get<ITutorial>().Step is TutorialStep.Dash or TutorialStep.Jump)
            gamecontrol.Hud.handGo.Active = true;
    }

    private void Frame(float left, float right, float lead) =>
        (Scene.Camera.Limits, Scene.Camera.Lead) = ((left - Overlook, right + Overlook), lead);
}
