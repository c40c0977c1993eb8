using Karvelon.Data;
using Karvelon.Game.Services.Analytics;

namespace Karvelon.Game.Services.Ads;

/// <summary>Shows rewarded videos, with game time stopped, and interstitials. It lives in the persistent scene.</summary>
public sealed class AdsController(IAdService service, DataController data, EventController events) : Component
{
    private const float InterstitialCoolDown = 30;

    // Services have been known to report the payout just after the close.
    private const float LatePayoutSeconds = 0.1f;

    private Action? reward;
    private bool paid;

    /// <summary>Raised when <see cref="IsBusy"/> may have changed.</summary>
    public event Action? BusyChanged;

    /// <summary>Seconds until most callers will show another interstitial. Only the menu counts it down.</summary>
    public float timeShowAds { get; set; }

    /// <summary>True from the request for a video until its reward has run. The game takes no presses meanwhile.</summary>
    public bool IsBusy => reward is not null;

    public bool IsInterstitialShowing { get; private set; }

    /// <summary>Runs <paramref name="onPaid"/> after the video has closed, if it paid out.</summary>
    public void ShowVideo(Action onPaid)
    {
        if (IsBusy || !service.IsVideoAvailable)
            return;

        (reward, paid) = (onPaid, false);
        BusyChanged?.Invoke();
        service.ShowVideo();
    }

    /// <summary>Shows an interstitial whatever the cool-down says, unless the player has bought something.</summary>
    public void ShowInter()
    {
        if (data.saveInfoServer.HasPaid || IsBusy || IsInterstitialShowing)
            return;

        if (!service.IsInterstitialReady)
        {
            RequestInter();
            return;
        }

        service.ShowInterstitial();
        data.saveInfoServer.internumberClient++;
    }

    public void ShowInterIfDue()
    {
        if (timeShowAds <= 0)
            ShowInter();
    }

    public void RequestInter() => service.LoadInterstitial();

    protected override void Awake()
    {
        service.Happened += Hear;
        RequestInter();
    }

    private void Hear(AdEvent happened)
    {
        switch (happened)
        {
            case AdEvent.VideoOpened:
                Time.Scale = 0;
                break;
            case AdEvent.VideoPaid:
                paid = true;
                break;
            case AdEvent.VideoClosed:
                Run(Settle());
                break;
            case AdEvent.VideoFailed:
                EndVideo();
                break;
            case AdEvent.InterstitialShown:
                (IsInterstitialShowing, timeShowAds) = (true, InterstitialCoolDown);
                break;
            case AdEvent.InterstitialClosed:
                IsInterstitialShowing = false;
                RequestInter();
                events.INTER_ADS_ALL_DONE("inter_ads_all_done_next_levels");
                break;
        }
    }

    private IEnumerable<Wait> Settle()
    {
        yield return Wait.RealSeconds(LatePayoutSeconds);
        try
        {
            if (paid && reward is not null)
            {
                reward();
                CountVideo();
            }
        }
        finally
        {
            EndVideo();
        }
    }

    private void CountVideo()
    {
        switch (++data.player.countTotalWatchVideo)
        {
            case 3:
                events.VIDEO_3_DONE();
                data.saveInfoServer.SetTypeAds();
                break;
            case 5:
                events.VIDEO_5_DONE();
                break;
            case 10:
                events.VIDEO_10_DONE();
                break;
        }
    }

    private void EndVideo()
    {
        (reward, Time.Scale) = (null, 1);
        BusyChanged?.Invoke();
    }
}
