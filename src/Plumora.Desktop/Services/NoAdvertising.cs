using Plumora.Platform;

namespace Plumora.Desktop.Services;

/// <summary>An advertising package with nothing to show, and so nothing to reward.</summary>
public sealed class NoAdvertising : IAdvertising
{
    public bool IsAppOpenAvailable => false;

    public void Initialize(Action onReady) => Runtime.Current.Post(onReady);

    public void ShowBanner() { }

    public void HideBanner() { }

    public void ShowInterstitial() { }

    public void ShowAppOpen() { }

    public void ShowRewardedVideo(Action<bool> onFinished) => Runtime.Current.Post(() => onFinished(false));

    public void RemoveAds() { }
}
