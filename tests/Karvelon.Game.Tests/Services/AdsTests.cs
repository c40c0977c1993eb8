/*
 * Runs reward videos and interstitials through AdsController and checks what they do to game time,
 * rewards, events and scene changes. A video sets the time scale to 0 while it plays, and
 * afterwards the scale must be 1 again, even when the reward throws. Playtest.Advance still moves
 * the video on, so the stop concerns the game's time only.
 */
using Karvelon.Data;
using Karvelon.Game.Services.Ads;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Services;

public sealed class AdsTests : IDisposable
{
    private readonly Playtest playtest = new();
    private readonly List<string> rewards = [];

    /// <summary>
    /// The game must be booted before each test, as the tests take the ads service from its stage.
    /// </summary>
    public AdsTests() => playtest.Boot();

    private AdsController Ads => playtest.Stage.Services.Get<AdsController>();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_video_stops_time_and_pays_only_when_watched_to_its_end(bool closedEarly, int paid)
    {
        Ads.ShowVideo(() => rewards.Add("first"));
        // After 2.5 seconds the video is still running; the further second below is enough for it
        // to end and pay.
        playtest.Advance(2.5f);
        Assert.Equal(0, playtest.Stage.Time.Scale);

        if (closedEarly)
            playtest.Tap(Key.Escape);
        playtest.Advance(1);
        Assert.Equal((paid, paid, 1f), (rewards.Count, playtest.Data.player.countTotalWatchVideo, playtest.Stage.Time.Scale));
    }

    [Fact]
    public void Requests_and_presses_between_the_close_and_the_reward_are_ignored()
    {
        Ads.ShowVideo(() => rewards.Add("first"));
        // This stops in the gap where the card can no longer be closed but the reward is not yet
        // given. The second request must be dropped there, not queued, so five seconds later only
        // the first has paid.
        playtest.Until(() => !playtest.CanClick("AdCard/Close"));
        Assert.False(playtest.CanClick("BtnTouchToPlay"));

        Ads.ShowVideo(() => rewards.Add("second"));
        playtest.Advance(5);
        Assert.Equal(["first"], rewards);
        Assert.True(playtest.CanClick("BtnTouchToPlay"));
    }

    [Fact]
    public void A_reward_that_fails_does_not_leave_time_stopped()
    {
        Ads.ShowVideo(() => throw new InvalidOperationException());
        Assert.Throws<InvalidOperationException>(() => playtest.Advance(4));
        Assert.Equal((1f, false), (playtest.Stage.Time.Scale, Ads.IsBusy));
    }

    [Fact]
    public void The_third_fifth_and_tenth_videos_are_reported()
    {
        for (var video = 0; video < 11; video++)
        {
            Ads.ShowVideo(() => { });
            playtest.Until(() => !Ads.IsBusy);
        }

        // The whole list of events is compared, so the other eight of the eleven videos must send
        // nothing.
        Assert.Equal(["video_3_done", "video_5_done", "video_10_done"], playtest.Events.Select(sent => sent.Name));
        Assert.Equal("ads", playtest.Data.saveInfoServer.typeUserClient);
    }

    [Fact]
    public void An_interstitial_holds_the_scene_change_and_spares_those_cooling_down_or_paying()
    {
        var title = playtest.Scene;
        Ads.ShowInterIfDue();
        LoadingPanel.Show(title.Ui, SceneIndex.Title);
        playtest.Advance(2);
        // Two seconds would be enough for the change of scene, but the open interstitial must hold
        // it back until it is closed.
        Assert.Same(title, playtest.Scene);

        playtest.Tap(Key.Escape);
        playtest.Until(() => playtest.Scene != title);
        Assert.Contains(new SentEvent("inter_ads_all_done", "inter_ads_all_done_para", "inter_ads_all_done_next_levels"), playtest.Events);

        // The first call comes too soon after the last interstitial. The second skips that
        // question, but the player now counts as a paying one, so the number shown stays at 1.
        Ads.ShowInterIfDue();
        playtest.Data.saveInfoServer.SetTypeInapp();
        Ads.ShowInter();
        Assert.Equal((false, 1), (Ads.IsInterstitialShowing, playtest.Data.saveInfoServer.internumberClient));
    }

    public void Dispose() => playtest.Dispose();
}
