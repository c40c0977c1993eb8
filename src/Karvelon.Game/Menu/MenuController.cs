/*
 * Runs the menu scene's user interface and ties its helpers together. The constructor builds them
 * and stacks the layers from back to front; OnAttached offers the hub as a service, Awake sets up
 * the panels, Start runs MenuStartUp, and Update keeps the timers. MenuNavigation and MenuStartUp
 * reach the screens through Panel and PopUp. The menu ends in Leave, whether ShowLoadingPanel or
 * OnDestroy comes first.
 */
using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Menu.Campaign;
using Karvelon.Game.Menu.Developer;
using Karvelon.Game.Menu.Home;
using Karvelon.Game.Rewards.Chests;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu;

/// <summary>The hub of the menu scene. It stacks the scene's layers and starts and ends them; the rest it hands out by job.</summary>
public sealed class MenuController : Widget, IMenuHub
{
    private readonly RewardChain rewardChain;
    private readonly ChestPanel chestPanel;
    private readonly FloatingTexts floatingTexts = new();
    /// <summary>
    /// Time on the menu not yet added to timePlayMain; AddTimeCountMainToSave empties it.
    /// </summary>
    private double timeCountMain;
    private bool hasLeft;

    public MenuController() : base("Menu")
    {
        // HomeView needs Navigation and MenuBadges needs Home, so these three lines can't change
        // places.
        Navigation = new MenuNavigation(this);
        Home = new HomeView(Navigation);
        Badges = new MenuBadges(Home);
        rewardChain = new RewardChain(this);
        chestPanel = Panel<ChestPanel>();
        With = [Home, new TestButtons(), Panels, new StatusBar(Navigation), new PopUpLayer(), floatingTexts, new LogPanel(), Badges];
    }

    public HomeView Home { get; }

    public MenuPanels Panels { get; } = new();

    public MenuNavigation Navigation { get; }

    public MenuBadges Badges { get; }

    IMenuNavigation IMenuHub.Navigation => Navigation;

    IMenuBadges IMenuHub.Badges => Badges;

    /// <summary>
    /// Single throws if the type is missing from MenuPanels or listed twice, so a new panel must be
    /// added there exactly once.
    /// </summary>
    public T Panel<T>() where T : PropertiesForPanel => Panels.OfType<T>().Single();

    public T PopUp<T>() where T : PropertiesForPopUp => this.PopUps.Of(() => Stage.Resources.Create<T>(MenuPopUps.PathOf<T>()));

    /// <summary>
    /// Chapter selection doesn't count, and pop-ups count only if MenuPopUps marks them. With just
    /// AddSlotPanel open the result is false; with RatePopUp open it is true.
    /// </summary>
    public bool CheckPanelActive() =>
        Panels.Open.Any(panel => panel is not SelectChapterController) || this.PopUps.Open.Any(MenuPopUps.HoldsAttention);

    public void CheckOriginLevelUserAndHero() => rewardChain.CheckOriginLevelUserAndHero();

    public void ShowPopUpReward(IReadOnlyList<Reward> rewards, bool checkShowLevelUp = false) =>
        rewardChain.ShowPopUpReward(rewards, checkShowLevelUp);

    public void DisplayText(Phrase text, Vector2? pos = null, Color? color = null, float time = 0) =>
        floatingTexts.DisplayText(text, color ?? Color.White, time, pos);

    public void DisplayListTextCompare(IReadOnlyList<ListTextCompare> changes) => floatingTexts.DisplayListTextCompare(changes);

    public void ShowLoadingPanel(SceneIndex nextScene)
    {
        // The other ways out have just replaced the profile, and the time was not spent on the new one.
        if (nextScene == SceneIndex.Battle)
            AddTimeCountMainToSave();
        Leave();
        LoadingPanel.Show(this, nextScene);
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        Scene.Services.Set(this);
        Scene.Services.Set<IMenuHub>(this);
    }

    protected override void Awake()
    {
        // A battle runs on behind its loading screen, and a lesson or a last kill there leaves time stopped or slowed.
        Time.Scale = 1;
        foreach (var panel in Panels.All)
            panel.SetUpBegin();
        this.Sound.PlaySoundBG();
        Stage.Quality = (Quality)this.Data.player.currentGraphic;
    }

    protected override void Start()
    {
        new MenuStartUp(this).Run();
        this.Data.AddTimeToCountMain += AddTimeCountMainToSave;
    }

    protected override void Update()
    {
        timeCountMain += Time.Delta;
        chestPanel.CalculateTimeActiveFreeChest();
        // The test comes before the subtraction, so the countdown may end a little below zero, and
        // there it stops.
        if (this.Ads.timeShowAds > 0)
            this.Ads.timeShowAds -= Time.Delta;
    }

    protected override void OnDestroy() => Leave();

    private void Leave()
    {
        // ShowLoadingPanel and OnDestroy both come here, so the flag keeps the clean-up from
        // running twice.
        if (hasLeft)
            return;

        hasLeft = true;
        this.Data.AddTimeToCountMain -= AddTimeCountMainToSave;
        this.Sound.PlaySoundBG();
    }

    private void AddTimeCountMainToSave()
    {
        this.Data.player.timePlayMain += timeCountMain;
        // Emptied so that the same seconds are not added again: 30 saved and then 10 more must
        // give 40, not 70.
        timeCountMain = 0;
    }
}
