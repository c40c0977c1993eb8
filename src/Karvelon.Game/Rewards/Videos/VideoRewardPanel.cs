/*
 * Runs the video rewards pop-up, where two counts stand side by side: the day's steps and the
 * videos counted towards the special reward. Every change goes through Data.Claims first, and
 * Display then redraws the whole view from the saved data. The step rows pay out by themselves and
 * call ReportVideo afterwards, as the special watch button does.
 */
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Videos;

/// <summary>The day's chain of rewarded videos, each opening the next, and the special reward that ten of them earn.</summary>
public sealed class VideoRewardPanel : PropertiesForPopUp
{
    private readonly VideoRewardLayout view;

    public VideoRewardPanel() => view = Add(new VideoRewardLayout { Claim = { Clicked = BtnClaim }, Watch = { Clicked = BtnWatchVideo } });

    public void OpenMe()
    {
        Display();
        Show();
    }

    public override void CloseMe()
    {
        this.Hub.Badges.CheckWwarningVideoReward();
        base.CloseMe();
    }

    /// <summary>
    /// The count goes up inside the callback given to ShowVideo, not on the press itself.
    /// </summary>
    public void BtnWatchVideo() => this.Ads.ShowVideo(() =>
    {
        this.Data.Claims.CountSpecialVideo();
        ReportVideo("wached_video_teen_time_");
    });

    public void BtnClaim()
    {
        this.Hub.ShowPopUpReward([this.Data.Claims.SpecialVideoReward()]);
        // Redraws after the claim, so that the button gives way to the claimed note and the reward
        // is ticked.
        Display();
    }

    /// <summary>Follows every video that has paid out.</summary>
    internal void ReportVideo(string value)
    {
        Display();
        this.Events.VIDEO_REWARDS_POPUP(value);
        this.Events.VIDEO_ADS_ALL_DONE("video_popup_reward_main");
    }

    private static string Count(int count, int goal) => $"<color=#FFE500>{count}</color><color=#08FF00>/{goal}</color>";

    private void Display()
    {
        view.Steps.Show(this.Data.saveVideoReward.infoVideoReward.Count, (cell, index) => cell.Display(index));
        DisplayCountVideoText();
    }

    private void DisplayCountVideoText()
    {
        const int target = SaveVideoReward.SpecialTarget;
        var videos = this.Data.saveVideoReward;
        // The saved counter doubles as a flag: one special value means that the reward was
        // claimed. It is no real count, so the target stands in for it and the bar shows full.
        var claimed = videos.countWatchVideoReward == SaveVideoReward.SpecialClaimed;
        var count = claimed ? target : videos.countWatchVideoReward;
        var steps = videos.infoVideoReward;
        view.DayCount.SetTerm("You can watch 5 video to day", Count(steps.Count(step => step.watched), steps.Count));
        view.SpecialCount.SetTerm("Watch 10 videos total to collect free special vehicle", Count(count, target));
        // The cast keeps the fraction: 4 of 10 gives 0.4, where whole-number division would give
        // 0.
        view.Progress.Value = (float)count / target;
        view.Special.Show(Reward.OfVideo(videos.specialReward)).IsTicked = claimed;
        // Below the target the button also needs the consent of Claims, so there may be neither
        // Watch nor Claim to press.
        view.Watch.Active = count < target && this.Data.Claims.VideoRewardHaveBtnWatchSpecialVideo;
        // A claimed reward also has its count set to the target above, so the count alone would
        // bring the claim button back.
        view.Claim.Active = !claimed && count >= target;
        view.Claimed.Active = claimed;
    }
}
