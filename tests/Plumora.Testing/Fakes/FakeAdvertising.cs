namespace Plumora.Testing.Fakes;

/// <summary>Counts the ads that the game asks for, and shows none.</summary>
public sealed class FakeAdvertising : IAdvertising
{
    /// <summary>When it fails, the package never reports ready.</summary>
    public FakeOperation Initialization { get; } = new();

    /// <summary>When it fails, the video was closed early.</summary>
    public FakeOperation RewardedVideo { get; } = new();

    public bool IsAppOpenAvailable { get; set; }

    public bool IsBannerShown { get; private set; }

    public bool AreAdsRemoved { get; private set; }

    public int Interstitials { get; private set; }

    public int AppOpens { get; private set; }

    void IAdvertising.Initialize(Action onReady) =>
        Initialization.Ask(succeeded =>
        {
            if (succeeded)
                onReady();
        });

    void IAdvertising.ShowBanner() => IsBannerShown = !AreAdsRemoved;

    void IAdvertising.HideBanner() => IsBannerShown = false;

    void IAdvertising.ShowInterstitial() => Interstitials++;

    void IAdvertising.ShowAppOpen() => AppOpens++;

    void IAdvertising.ShowRewardedVideo(Action<bool> onFinished) => RewardedVideo.Ask(onFinished);

    void IAdvertising.RemoveAds() => (AreAdsRemoved, IsBannerShown) = (true, false);
}
