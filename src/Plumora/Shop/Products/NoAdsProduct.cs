/*
 * Saves the setting that turns ads off before telling the platform's advertising service to remove
 * them.
 */
namespace Plumora.Shop;

/// <summary>Ends banners and interstitials for good.</summary>
public sealed class NoAdsProduct : ShopProduct
{
    public override void Purchase()
    {
        var settings = Instance.Get<SettingsData>();
        settings.ShowAds = false;
        settings.Save();
        PlatformServices.Current.Advertising.RemoveAds();
    }
}
