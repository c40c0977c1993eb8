/*
 * Runs the login calendar: it opens the window, claims the day's gift and shows either the claim
 * buttons or the time to the next one. Both buttons lead to Reward, the doubled one after a video,
 * which has the claim rules pay and then redraws the days from the saved state. Closing it
 * refreshes the hub's login badge.
 */
using Karvelon.Data;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Login;

/// <summary>The login calendar: four weeks of gifts, of which today's can be taken once, or twice over for a video.</summary>
public sealed class DailyLoginPanel : PropertiesForPopUp
{
    private readonly DailyLoginLayout view;

    public DailyLoginPanel() => view = Add(new DailyLoginLayout { Claim = { Clicked = BtnClaim }, ClaimX2 = { Clicked = BtnClaimX2 } });

    private double SecondsToNextDay => (this.Data.player.nextDayDailyLogin - this.Data.Now).TotalSeconds;

    public void OpenMe()
    {
        DisplayAgain();
        Show();
    }

    public override void CloseMe()
    {
        base.CloseMe();
        this.Hub.Badges.CheckWarningDailyLogin();
    }

    public void BtnClaim() => Reward(doubled: false);

    public void BtnClaimX2() => this.Ads.ShowVideo(() => Reward(doubled: true));

    protected override void Update()
    {
        if (view.Countdown.Active)
            view.TimeText.Text = DataParam.ConvertTime(SecondsToNextDay, DataParam.HoursFormat);
    }

    private void Reward(bool doubled)
    {
        // The claim is made before DisplayAgain, which reads the state that a claim changes; the
        // other way round, the gift would still look due.
        this.Hub.ShowPopUpReward([this.Data.Claims.DailyLogin(doubled)]);
        DisplayAgain();
        this.Sound.PlaySound(soundGame.kv_ui_unlockAchievement);
        this.Events.VIDEO_ADS_ALL_DONE("video_daily_login_popup");
    }

    /// <summary>
    /// The buttons and days change only here, so code that alters the login state has to call this
    /// afterwards.
    /// </summary>
    private void DisplayAgain()
    {
        var player = this.Data.player;
        foreach (var day in view.Days)
            day.DisplayAgain();
        (view.Claim.Active, view.Countdown.Active) = (player.cantakeDailyLogin, !player.cantakeDailyLogin);
        // Doubling also needs the current day's own entry to allow it, so on some days only the
        // plain claim may show.
        view.ClaimX2.Active = player.cantakeDailyLogin && this.Data.saveDailyLogin[player.currentDailyLogin].videoBonus == 1;
    }
}
