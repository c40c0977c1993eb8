namespace Karvelon.Game.Services.Ads;

/// <summary>What an advertisement service tells of a showing.</summary>
public enum AdEvent
{
    VideoOpened,
    VideoPaid,
    VideoClosed,
    VideoFailed,
    InterstitialShown,
    InterstitialClosed,
}

/// <summary>The outside service that shows advertisements.</summary>
public interface IAdService
{
    event Action<AdEvent>? Happened;

    bool IsVideoAvailable { get; }

    bool IsInterstitialReady { get; }

    void ShowVideo();

    void LoadInterstitial();

    void ShowInterstitial();
}
