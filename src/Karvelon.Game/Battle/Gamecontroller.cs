/*
 * Runs a battle from its opening snapshot to the change of scene. Awake records the party and
 * reports the start; Start brings in the HUD and hooks the play-time counter to the save. LoadUI
 * is the gate for pop-ups and also decides the battle: asking for the victory or defeat pop-up is
 * what sets Outcome. After that the HUD stays covered and only level-up pop-ups pass. SetLoading
 * stores the time played and leaves.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Battle.Hud;
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Analytics;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;
using Quest = Karvelon.Data.DailyQuest;

namespace Karvelon.Game.Battle;

/// <summary>One battle: its level, its clock and counters, its outcome, and the way out of the scene.</summary>
public sealed class Gamecontroller : Node, IBattle
{
    private const string LevelEvent = "play_chapter_";
    private const float LastKillTimeScale = 0.2f;

    /// <summary>
    /// Seconds not yet added to the player record. Unlike timeQuest, it returns to zero at each
    /// save.
    /// </summary>
    private float timeGameplay;

    public Gamecontroller(LevelId level, Party party, BattleHud hud, BattlePopups popups) : base("Gamecontroller")
    {
        (Level, Party) = (level, party);
        (Hud, Popups) = (hud, popups);
        Combo = Add(new ComboCounter(hud.Combo));
        Add(new DeveloperKeys(this));
        hud.StageName.Phrase = Level.StageName();
        hud.Pause.Clicked = BtnPause;
    }

    public LevelId Level { get; }

    public Party Party { get; }

    public BattleHud Hud { get; }

    public BattlePopups Popups { get; }

    public ComboCounter Combo { get; }

    public BattleCounters Counters { get; } = new();

    /// <summary>Seconds of game time since the battle began.</summary>
    public float timeQuest { get; private set; }

    public bool lockEnemy { get; set; }

    /// <summary>
    /// This battle's own switch, flipped by Hack. It is separate from Data.isHack, which decides
    /// whether the developer keys work at all.
    /// </summary>
    public bool isHack { get; private set; }

    public Outcome Outcome { get; private set; }

    public bool IsWon => Outcome == Outcome.Won;

    /// <summary>The account and the party as they came into the battle.</summary>
    public BattleStart Before { get; private set; } = null!;

    /// <summary>What the win paid, from the last kill on.</summary>
    public Victory? Victory { get; private set; }

    public void ComHit() => Combo.ComHit();

    public void SetHealthBar_Enemy(float currentHealth, float oldHealth, bool isboss) =>
        Hud.healbar_enemy.SetBarValue(currentHealth, oldHealth, isboss);

    /// <summary>
    /// Translates a kill into a daily quest and, for some kinds, an achievement. A Boss kill with a
    /// value of 1 adds 1 to both KillBosses counters, while BySkill has no achievement and adds to
    /// its quest alone.
    /// </summary>
    public void DailyQuest(KillEvent typeQuest, int values)
    {
        (Quest Quest, Achievement? Achievement)? counts = typeQuest switch
        {
            KillEvent.Enemy => (Quest.KillEnemies, Achievement.KillEnemies),
            KillEvent.Boss => (Quest.KillBosses, Achievement.KillBosses),
            KillEvent.RangedEnemy => (Quest.KillRangedEnemies, Achievement.KillRangedEnemies),
            KillEvent.BySkill => (Quest.KillWithSkills, null),
            KillEvent.ByAttack => (Quest.KillWithAttacks, null),
            _ => null,
        };
        // A kind of kill missing from the table gives null, which fails this pattern and counts
        // nothing.
        if (counts is not var (quest, achievement))
            return;

        this.Data.Quests.DoDailyQuest(quest, values);
        if (achievement is { } counted)
            this.Data.Quests.DoAchievment(counted, values);
    }

    /// <summary>Hides the interface and opens a pop-up. Once the battle is decided, only the level-ups still open.</summary>
    public void LoadUI(TypePopupIngame typepopup)
    {
        // Keeps the outcome final: a second request for victory cannot pay again, and a defeat
        // asked for after a win is dropped before it touches the HUD.
        if (Outcome != Outcome.Undecided && typepopup is not (TypePopupIngame.Popup_lvUpHero or TypePopupIngame.Popup_lvUpUser))
            return;

        Hud.OffUIgameplay();
        switch (typepopup)
        {
            case TypePopupIngame.Popup_Victory:
                // Has to come before InstancePopup below. Victory has no delay, so its pop-up is
                // enabled at once, and by then the Victory property must be filled.
                Win();
                break;
            case TypePopupIngame.Popup_Defeat:
                Decide(Outcome.Lost);
                this.Events.LOSE_LEVEL(LevelText(LevelEvent));
                break;
            case TypePopupIngame.Popup_Revive:
                // Also cancels a pause that is still waiting out its short delay, which would
                // otherwise open during the wait for the revive. Outcome stays Undecided here, so
                // the battle can go on.
                Popups.Close(TypePopupIngame.Popup_Pause);
                if (Level is { Chapter: 0, Mode: 0 })
                    this.Events.USER_DIE_LEVEL(LevelText("user_die_chater_"));
                break;
        }

        Popups.InstancePopup(typepopup);
    }

    public void BtnPause()
    {
        this.Events.FirstLaunchPress(Hud.Pause.Name);
        LoadUI(TypePopupIngame.Popup_Pause);
    }

    /// <summary>Leaves for the menu, or for another battle.</summary>
    public void SetLoading(SceneIndex indexScene)
    {
        // Saves the remaining seconds directly, then unhooks the handler before the loading panel
        // takes over.
        AddTimeCountPlayToSave();
        DisAction();
        LoadingPanel.Show(this, indexScene);
    }

    public void Hack() => isHack = !isHack;

    /// <summary>This level as analytics events spell it.</summary>
    public string LevelText(string prefix) => EventController.LevelText(prefix, Level);

    protected override void OnAttached()
    {
        // Registered twice because services are looked up by type: once as Gamecontroller, once as
        // IBattle.
        Scene.Services.Set(this);
        Scene.Services.Set<IBattle>(this);
    }

    protected override void Awake()
    {
        // A win slows the clock to 0.2, so a new battle sets normal speed itself and does not rely
        // on what ran before.
        Time.Scale = 1;
        InitData();
    }

    protected override void Start()
    {
        MakeMenuPromptsDue();
        Hud.StartUIgameplay();
        AddAction();
    }

    protected override void Update()
    {
        timeGameplay += Time.Delta;
        timeQuest += Time.Delta;
    }

    /// <summary>
    /// Covers a scene that ends without SetLoading, so that the data controller keeps no handler to
    /// a destroyed battle. After SetLoading it is a second removal, which does nothing.
    /// </summary>
    protected override void OnDestroy() => DisAction();

    private void InitData()
    {
        // Must be taken before any reward is paid, or the level-up screens would have no earlier
        // values to compare with.
        Before = BattleStart.Of(this.Data);

        // A replay or a restart comes through here too, and its quests count from zero like any other battle's.
        this.Data.Campaign.AddQuest();
        this.Events.FLOW_FIRST_OPEN(LevelText("flow_play_chapter_"));
        this.Events.LEVEL_MAP(LevelText(LevelEvent));
    }

    /// <summary>
    /// Decide runs first, so CheckQuestLevel receives a battle whose Outcome is already Won.
    /// </summary>
    private void Win()
    {
        Decide(Outcome.Won);
        this.Events.WIN_LEVEL(LevelText(LevelEvent));
        Hud.TakeControls();
        Victory = Victory.CheckQuestLevel(this);
    }

    /// <summary>
    /// Shared end of a win and a loss. Retiring the HUD makes later calls to show it leave the
    /// cover on, and closing the pause and revive pop-ups drops delayed requests too, so neither
    /// can appear over the result.
    /// </summary>
    private void Decide(Outcome outcome)
    {
        Outcome = outcome;
        Time.Scale = IsWon ? LastKillTimeScale : 1;
        Hud.Retire();
        Popups.Close(TypePopupIngame.Popup_Pause);
        Popups.Close(TypePopupIngame.Popup_Revive);
        Scene.Services.Get<MusicControlGameplay>().music.Mute = true;
    }

    /// <summary>The menu holds its questions back until the player has seen a fight.</summary>
    private void MakeMenuPromptsDue()
    {
        var (player, carried) = (this.Data.player, this.Data.Carried);
        carried.typeOpenShop = TYPEOPENSHOP.NONE;
        player.firstTapToPlay = false;
        // Only NotDue moves to Due, here and below, so a prompt in another state is left as it is.
        // The rating prompt also waits for a second session.
        if (player is { session: > 1, rateGame: Prompt.NotDue })
            player.rateGame = Prompt.Due;
        if (carried.showStarterPackPanel == Prompt.NotDue)
            carried.showStarterPackPanel = Prompt.Due;
        if (player.showDisplayChangeName == Prompt.NotDue)
            player.showDisplayChangeName = Prompt.Due;
    }

    /// <summary>
    /// Zeroing the counter lets this run any number of times without counting a second twice: saves
    /// after 40 and then 25 more seconds add 65 in all.
    /// </summary>
    private void AddTimeCountPlayToSave()
    {
        this.Data.player.timePlayGamePlay += timeGameplay;
        timeGameplay = 0;
    }

    private void AddAction() => this.Data.AddTimeToCountPlay += AddTimeCountPlayToSave;

    private void DisAction() => this.Data.AddTimeToCountPlay -= AddTimeCountPlayToSave;
}
