using Karvelon.Game.Services;
using Karvelon.Game.Services.Ads;

namespace Karvelon.Game.Ui.StandIns;

/// <summary>
/// Stands in for an advertisement service with a plain card. A rewarded video counts down and pays, unless it is closed earlier;
/// an interstitial only waits to be closed.
/// </summary>
public sealed class AdCard : Widget, IAdService, IClosable
{
    public const float VideoSeconds = 3;

    private readonly AdCardLayout view;
    private bool isVideo;
    private float secondsLeft;

    public AdCard() : base(nameof(AdCard)) => view = Add(new AdCardLayout { Active = false, Done = { Clicked = CloseMe } });

    public event Action<AdEvent>? Happened;

    public bool IsVideoAvailable => !view.Active;

    public bool IsInterstitialReady { get; private set; }

    public void LoadInterstitial() => IsInterstitialReady = true;

    public void ShowVideo() => Open(video: true, AdEvent.VideoOpened);

    public void ShowInterstitial()
    {
        IsInterstitialReady = false;
        Open(video: false, AdEvent.InterstitialShown);
    }

    public void CloseMe()
    {
        view.Active = false;
        Happened?.Invoke(isVideo ? AdEvent.VideoClosed : AdEvent.InterstitialClosed);
    }

    // The card goes before the reward comes, and nothing under it may be pressed in between.
    protected override void Awake() => this.Ads.BusyChanged += () => Blocks = this.Ads.IsBusy;

    protected override void Update()
    {
        if (!view.Active || secondsLeft <= 0)
            return;

        secondsLeft -= Time.RealDelta;
        view.ShowCountdown(secondsLeft, VideoSeconds);
        if (secondsLeft > 0)
            return;

        Happened?.Invoke(AdEvent.VideoPaid);
        CloseMe();
    }

    private void Open(bool video, AdEvent opened)
    {
        (isVideo, secondsLeft) = (video, video ? VideoSeconds : 0);
        view.ShowCountdown(secondsLeft, VideoSeconds);
        view.Done.Active = !video;
        view.Active = true;
        Happened?.Invoke(opened);
    }
}
