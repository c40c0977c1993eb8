/*
 * Shows what the idle battle has earned and pays it out. OpenMe has the idle rules bring the
 * earnings up to date and fills the view before showing it; Update then keeps the bar, the three
 * growing amounts and the clock in step with the player's data. Both buttons end in Claim, the
 * doubled one by way of a video, and the rewards paid are handed on to the hub's reward pop-up.
 */
using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Idle;

/// <summary>What the idle chest holds, still growing while it is looked at, to be claimed as it is or doubled by a video.</summary>
public sealed class AfkRewardPopUp : PropertiesForPopUp
{
    private const int RateSeconds = 5;

    private readonly AfkRewardLayout view;
    /// <summary>
    /// The whole second that the caption last showed. Update compares against it, so the text is
    /// formatted once a second and not at each call.
    /// </summary>
    private int shownSeconds;

    public AfkRewardPopUp() => view = Add(new AfkRewardLayout { Claim = { Clicked = BtnClaim }, ClaimDoubled = { Clicked = BtnClaimX2 } });

    public void OpenMe()
    {
        this.Data.Idle.CalculateAfkReward();
        this.Hub.CheckOriginLevelUserAndHero();
        Display();
        Show();
    }

    protected override void Update()
    {
        var player = this.Data.player;
        // Time gathered over the full time, as a fraction: 1800 of 7200 seconds gives 0.25.
        view.Progress.Value = (float)player.timeAfkCalculate1 / (float)player.timeAfkCalculate2;
        // These rely on Gathered listing gold, account experience and hero experience first, in
        // that order. Another order would put amounts under the wrong icons.
        ShowAmount(view.Cells.Cells[0], player.goldAfk);
        ShowAmount(view.Cells.Cells[1], player.expAfk);
        ShowAmount(view.Cells.Cells[2], player.expHeroAfk);
        if (shownSeconds != (int)player.timeAfkCalculate1)
            ShowClock();
    }

    // Amounts are whole, though the idle battle heaps them up a fraction at a time.
    private static void ShowAmount(UIBouder cell, double amount) => cell.Amount.SetNumber(Math.Round(amount), "0");

    /// <summary>
    /// A rate of 0.5 a second is multiplied by five and reads 2.5/5s.
    /// </summary>
    private static Phrase Rate(float perSecond) => Phrase.Number(perSecond * RateSeconds, 2) + $"/{RateSeconds}s";

    private void Display()
    {
        var level = this.Data.AccountLevel;
        view.GoldRate.Label.Phrase = Rate(level.GoldAfk);
        view.ExpRate.Label.Phrase = Rate(level.ExpAfk);
        view.HeroExpRate.Label.Phrase = Rate(level.ExpHeroAfk);
        view.Cells.Show(this.Data.Idle.Gathered(), Fill);
        ShowClock();
        // Run at once, so that the bar and the live amounts are right before the window appears.
        Update();
    }

    private void ShowClock()
    {
        shownSeconds = (int)this.Data.player.timeAfkCalculate1;
        view.Progress.Caption.Text = DataParam.ConvertTime(shownSeconds, DataParam.HoursFormat);
    }

    /// <summary>The amounts that grow by the second have the finest frame.</summary>
    private void Fill(UIBouder cell, Reward reward)
    {
        if (reward.Kind is RewardKind.Gold or RewardKind.AccountExp or RewardKind.HeroExp)
            cell.Show(Icons.Of(reward), COLORITEM.Legend, Figures.Amount(reward.Amount));
        else
            cell.Show(reward);
    }

    private void BtnClaim() => Claim(doubled: false);

    /// <summary>
    /// Nothing is paid here: Reward is only handed over, for the video service to call.
    /// </summary>
    private void BtnClaimX2() => this.Ads.ShowVideo(Reward);

    private void Reward()
    {
        Claim(doubled: true);
        this.Data.Quests.DoDailyQuest(DailyQuest.WatchVideos, 1);
        this.Events.VIDEO_ADS_ALL_DONE("video_x2_afk_popup");
    }

    private void Claim(bool doubled)
    {
        var rewards = this.Data.Idle.RewardAfk(doubled);
        CloseMe();
        // The reward pop-up has to fill its cells first; the loop below then draws them again with
        // Fill, so that gold and experience keep the frame they had here.
        this.Hub.ShowPopUpReward(rewards, checkShowLevelUp: true);
        foreach (var (cell, reward) in this.Hub.PopUp<PopupShowReward>().bouderPopUpReward.Zip(rewards))
            Fill(cell, reward);
    }
}
