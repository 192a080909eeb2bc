namespace Plumora.Platform;

/// <summary>The advertising package.</summary>
public interface IAdvertising
{
    bool IsAppOpenAvailable { get; }

    void Initialize(Action onReady);

    /// <summary>The standard banner, at the bottom of the screen.</summary>
    void ShowBanner();

    void HideBanner();

    void ShowInterstitial();

    void ShowAppOpen();

    /// <summary>Reports whether the video was watched to its end.</summary>
    void ShowRewardedVideo(Action<bool> onFinished);

    /// <summary>Hides the banner and stops all but rewarded ads, in later runs too.</summary>
    void RemoveAds();
}
