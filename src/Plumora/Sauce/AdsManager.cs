/*
 * Decides whether an ad request reaches the advertising package, and logs an event for each
 * outcome. Rewarded videos need only a connection, and their result comes back through a callback.
 * Interstitials and banners first pass through Request, which also consults ShowAds in
 * SettingsData. OnCreate registers the component, which is how the static Ads class finds it.
 */
namespace Plumora.Sauce;

/// <summary>Puts the connection check, the remove-ads switch and an analytics trail in front of the advertising package.</summary>
public sealed class AdsManager : Component
{
    private const string OfflineMessage = "No internet connection";

    private static readonly Parameter NoInternet = ("reason", "no_internet");

    private readonly Event firebaseEvent = new();

    public required AdsSettings Settings { get; init; }

    /// <summary>
    /// The lowest value in ExecutionOrders, as Ads can reach this component only after OnCreate has
    /// registered it.
    /// </summary>
    public override int ExecutionOrder => ExecutionOrders.Advertising;

    private static IAdvertising Package => PlatformServices.Current.Advertising;

    public bool HasInternetConnection() => PlatformServices.Current.Network.IsReachable;

    /// <summary>Exactly one of the callbacks runs. The remove-ads switch does not apply.</summary>
    public void ShowRewardedAds(Action? onRewarded, Action? onFailed)
    {
        firebaseEvent.CUSTOM_EVENT("ad_rewarded_triggered", ("platform", "device"));
        // Offline, the package is never called, so onFailed has to be run here or the caller would
        // wait for an answer.
        if (!HasInternetConnection())
        {
            firebaseEvent.CUSTOM_EVENT("ad_rewarded_failed", NoInternet);
            onFailed?.Invoke();
            Log.Info(OfflineMessage);
            return;
        }

        Package.ShowRewardedVideo(watched =>
        {
            // A video that isn't watched to its end takes the same onFailed path as being offline;
            // only the logged reason differs.
            if (watched)
                firebaseEvent.CUSTOM_EVENT("ad_rewarded_completed");
            else
                firebaseEvent.CUSTOM_EVENT("ad_rewarded_failed", ("reason", "ad_error"));
            (watched ? onRewarded : onFailed)?.Invoke();
        });
    }

    public void ShowInterstitialAds()
    {
        if (!Request("ad_interstitial_triggered", "ad_interstitial_failed", "ad_interstitial_skipped"))
            return;

        // Logged before the package is called, so it records a request that passed the checks, not
        // a finished ad.
        firebaseEvent.CUSTOM_EVENT("ad_interstitial_shown");
        Package.ShowInterstitial();
    }

    public void ShowBanner()
    {
        if (!Request("ad_banner_triggered", "ad_banner_failed", "ad_banner_skipped"))
            return;

        firebaseEvent.CUSTOM_EVENT("ad_banner_shown", ("position", "bottom"), ("type", "banner"));
        Package.ShowBanner();
    }

    /// <summary>
    /// Skips Request, so a banner can still be hidden offline or after ads are switched off.
    /// </summary>
    public void HideBanner()
    {
        firebaseEvent.CUSTOM_EVENT("ad_banner_hidden");
        Package.HideBanner();
    }

    protected override void OnCreate() => Instance.Set(this);

    /// <summary>Whether an ad that the player did not ask for may show; reports the reason if not.</summary>
    private bool Request(string triggeredEvent, string failedEvent, string skippedEvent)
    {
        firebaseEvent.CUSTOM_EVENT(triggeredEvent);
        // The connection is tested before the switch, so an offline player with ads disabled is
        // logged as failed, not skipped.
        if (!HasInternetConnection())
        {
            firebaseEvent.CUSTOM_EVENT(failedEvent, NoInternet);
            Log.Info(OfflineMessage);
            return false;
        }

        // Read on every request, so a change of the setting applies from the next ad.
        bool allowed = Instance.Get<SettingsData>().ShowAds;
        if (!allowed)
            firebaseEvent.CUSTOM_EVENT(skippedEvent, ("reason", "ads_disabled"));
        return allowed;
    }
}
