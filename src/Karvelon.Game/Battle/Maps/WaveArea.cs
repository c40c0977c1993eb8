using Karvelon.Game.Combat;

namespace Karvelon.Game.Battle.Maps;

/// <summary>One wave's arena: its two gates, the lock that springs them, and its spawn points.</summary>
public sealed class WaveArea : Node
{
    private const float RearmSeconds = 0.25f;

    private readonly KeyEventGeneral start, end;
    private readonly Collider pointLock;
    private readonly TimedCall rearming;

    public WaveArea(ArenaLayout layout) : base("WaveArea")
    {
        Layout = layout;
        start = AddGate(BoxNames.PointStart, layout.Left, facing: 1);
        end = AddGate(BoxNames.PointEnd, layout.Right, facing: -1);
        pointLock = Add(Barriers.Marker(BoxNames.PointLock, layout.Lock, layout.Right - layout.Lock));
        spawnWave = Add(new SpawnEnemy(layout));
        rearming = new TimedCall(this, Rearm);
    }

    public ArenaLayout Layout { get; }

    public SpawnEnemy spawnWave { get; }

    public bool IsClosed => start.Node.Active;

    public void Close()
    {
        pointLock.Active = false;
        start.Node.Active = end.Node.Active = true;
    }

    public void Open()
    {
        start.Leave();
        end.Leave();
    }

    protected override void Start() => rearming.Start(RearmSeconds);

    private KeyEventGeneral AddGate(string name, float innerFace, int facing) =>
        Add(Barriers.Wall(name, innerFace - facing * Barriers.WallThickness / 2)).Add(new KeyEventGeneral(facing));

    /// <summary>A hero in the middle of some skills ignores a lock, so it keeps announcing itself until it has been sprung.</summary>
    private void Rearm()
    {
        if (!pointLock.Active)
            return;

        pointLock.Active = false;
        pointLock.Active = true;
        rearming.Start(RearmSeconds);
    }
}
