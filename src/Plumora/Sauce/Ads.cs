/*
 * Forwards each call to the AdsManager registered in Instance, looking it up anew every time, so
 * that component's OnCreate must have run before the first call.
 */
namespace Plumora.Sauce;

/// <summary>The scene's <see cref="AdsManager"/>, for callers without a reference to it.</summary>
public static class Ads
{
    private static AdsManager Manager => Instance.Get<AdsManager>();

    public static bool HasInternetConnection() => Manager.HasInternetConnection();

    public static void ShowRewardedAds(Action? onRewarded, Action? onFailed = null) =>
        Manager.ShowRewardedAds(onRewarded, onFailed);

    public static void ShowInterstitialAds() => Manager.ShowInterstitialAds();

    public static void ShowBanner() => Manager.ShowBanner();

    public static void HideBanner() => Manager.HideBanner();
}
