/*
 * Lets the player choose a map and level, then start a battle or sweep for rewards. Selection is
 * the shared state: changes of map or mode go through DisplayMap, which stores it and redraws
 * everything, while ClickLevel updates just the card and the gate. Playing and sweeping first pass
 * MayBegin, which tests inventory and stamina. Both kinds of sweep end in Sweep, which rolls the
 * rewards and hands the totals to the reward pop-up.
 */
using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Data.Tables;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Campaign;

/// <summary>One map of the campaign, on which a level is picked to play or sweep. The profile learns of it only on playing.</summary>
public sealed class CampainPanel : PropertiesForPanel, IShopOrigin
{
    public const int ManySweeps = 10;

    /// <summary>
    /// An exclusive bound: Next(100) gives 0 to 99.
    /// </summary>
    private const int PercentRoll = 100;

    /// <summary>
    /// Indexed by mode, so the order must match the tabs.
    /// </summary>
    private static readonly string[] ModeClicks = ["select_lv_click_normal", "select_lv_click_hard", "select_lv_click_nightmare"];

    private readonly CampaignLayout view;

    public CampainPanel() => view = Add(new CampaignLayout
    {
        Map = { LevelClicked = ClickLevel },
        Modes = { Chosen = BtnSelectMode },
        PreviousMap = { Clicked = () => BtnChangeMap(next: false) },
        NextMap = { Clicked = () => BtnChangeMap(next: true) },
        StarRewards = { Clicked = BtnShowStarReward },
        Card =
        {
            Play = { Clicked = BtnPlay },
            SweepOnce = { Clicked = BtnClaimBooster1ByStamina },
            SweepMany = { Clicked = BtnClaimBooster10ByStamina },
            WatchOnce = { Clicked = BtnClaimBooster1ByVideo },
            WatchMany = { Clicked = BtnClaimBooster10ByVideo },
        },
    });

    public LevelId Selection { get; private set; }

    public TYPEOPENSHOP Origin => TYPEOPENSHOP.CAMPAIN;

    /// <summary>
    /// Looked up at each read, so it follows Selection.
    /// </summary>
    private DataLevelReadJson Level => this.Data.Tables.Level(Selection);

    public void OpenMe()
    {
        Active = true;
        // Opens on the best level of the profile's map, whatever level the profile itself holds.
        DisplayMap(AtBestLevel(this.Data.player.Selection));
    }

    public override void CloseMe()
    {
        this.Hub.Navigation.BtnCampain();
        base.CloseMe();
    }

    public void ClickLevel(int level)
    {
        // A press on the level already chosen redraws nothing and sends no event.
        if (level == Selection.Level)
            return;

        Selection = Selection with { Level = level };
        view.Card.DisplayInfoQuestOfLevel(Selection);
        view.Map.MoveGate(level);
        this.Events.SELECT_LEVELS($"select_lv_click_level_{level}_chapter_{Selection.Chapter}_map_{Selection.Map}_mode_{Selection.Mode}");
    }

    public void BtnSelectMode(int mode)
    {
        var data = this.Data;
        if (!data.isHack && !data.saveChapter[Selection.Chapter].infoMode[mode].unlockMode)
        {
            // The notice names the mode before the locked one: Normal for mode 1, Hard for mode 2.
            this.PopUps.ShowWarningPanel(DataParam.NOTICEUNLOCKMODE + (mode == 1 ? " Normal mode" : " Hard mode"));
            return;
        }

        // A change of mode goes to its first map. With isHack set the first level is kept;
        // otherwise the best level replaces it.
        var first = new LevelId(Selection.Chapter, mode, 0, 0);
        DisplayMap(data.isHack ? first : AtBestLevel(first));
        this.Events.SELECT_LEVELS(ModeClicks[mode]);
    }

    /// <summary>
    /// Adding MapsPerMode - 1 steps back one without going below zero. Were there 6 maps, back from
    /// map 0 would be (0 + 5) % 6 = 5, and on from map 5 would be 6 % 6 = 0.
    /// </summary>
    public void BtnChangeMap(bool next) =>
        DisplayMap(AtBestLevel(Selection with { Map = (Selection.Map + (next ? 1 : LevelId.MapsPerMode - 1)) % LevelId.MapsPerMode }));

    public void BtnPlay()
    {
        if (!MayBegin(Level.Stamina))
            return;

        this.Hub.ShowLoadingPanel(SceneIndex.Battle);
        this.Data.Campaign.PayForLevel(Selection);
        this.Sound.PlaySound(soundGame.kv_ui_fight);
        this.Events.SELECT_LEVELS("select_lv_click_play");
        this.Events.FirstLaunchPress(view.Card.Play.Name);
    }

    public void BtnClaimBooster1ByStamina() => SweepForStamina(1);

    public void BtnClaimBooster10ByStamina() => SweepForStamina(ManySweeps);

    public void BtnClaimBooster1ByVideo() => SweepForVideo(1);

    public void BtnClaimBooster10ByVideo() => SweepForVideo(ManySweeps);

    public void BtnShowStarReward()
    {
        this.Hub.PopUp<StarRewardPanel>().OpenMe(new MapStars(this.Data, Selection));
        this.Events.SELECT_LEVELS("select_lv_click_starts_rewards");
    }

    /// <summary>
    /// Counts the stars afresh, so it can be called after a claim without redrawing the map.
    /// </summary>
    public void CheckWarningStarReward() => view.ShowStars(new MapStars(this.Data, Selection));

    /// <summary>
    /// Keeps chapter, mode and map, and replaces the level with the best one in the saved progress.
    /// </summary>
    private LevelId AtBestLevel(LevelId map) => map with { Level = this.Data.Campaign.MapProgress(map).bestLevel };

    private void DisplayMap(LevelId selection)
    {
        // Set before the stars are counted, since CheckWarningStarReward reads it.
        Selection = selection;
        view.Show(selection, this.Data);
        CheckWarningStarReward();
    }

    /// <summary>Says why not, if a level cannot be played or swept for so much stamina.</summary>
    private bool MayBegin(int stamina)
    {
        // A full inventory is reported ahead of too little stamina; null means no refusal.
        var refusal = this.Data.Inventory.CheckFullSlotItem() ? DataParam.NOTICEINVENTORYFULL
            : this.Data.Wallet.GetStamina() < stamina ? DataParam.NOTICENOTENOUGHSTAMINA
            : null;
        return !this.PopUps.Refuses(refusal);
    }

    private void SweepForStamina(int times)
    {
        // The whole batch must be affordable: ten sweeps of a level that costs 6 need 60, and with
        // 59 none is made.
        if (!MayBegin(times * Level.Stamina))
            return;

        Sweep(times);
        this.Data.Wallet.AddStamina(-times * Level.Stamina);
    }

    private void SweepForVideo(int times)
    {
        // Asking for 0 stamina leaves the full inventory as the bar. The sweep is a callback, so
        // it runs when the ads service calls it, not at the press.
        if (MayBegin(stamina: 0))
            this.Ads.ShowVideo(() => Sweep(times));
    }

    /// <summary>
    /// Two separate rolls for each sweep, from the game's own Random, so the same seed repeats
    /// them.
    /// </summary>
    private LevelRewards Reward1() =>
        this.Data.Campaign.RewardBooster(Selection, this.Data.Random.Next(PercentRoll), this.Data.Random.Next(PercentRoll));

    private void Sweep(int times)
    {
        this.Hub.CheckOriginLevelUserAndHero();
        // The list makes each sweep roll once. Left as a lazy query, every Sum below would roll
        // the rewards again and the totals would come from different sweeps.
        List<LevelRewards> sweeps = [.. Enumerable.Range(0, times).Select(_ => Reward1())];

        // Gold, experience and souls are added up over the sweeps; drops are listed one by one,
        // unmerged.
        IEnumerable<Reward> totals =
        [
            Reward.Gold(sweeps.Sum(sweep => sweep.Gold)),
            Reward.AccountExp(sweeps.Sum(sweep => sweep.AccountExp)),
            Reward.HeroExp(sweeps.Sum(sweep => sweep.HeroExp)),
            .. sweeps.SelectMany(sweep => sweep.Drops),
            Reward.Souls(sweeps.Sum(sweep => sweep.Souls)),
        ];
        // Kinds that came to nothing are left out, so a sweep without souls shows no "0 souls".
        this.Hub.ShowPopUpReward([.. totals.Where(reward => reward.Amount > 0)], checkShowLevelUp: true);
    }
}
