/*
 * Checks what Ads reports and does for rewarded, interstitial and banner ads as the connection,
 * the player's ad setting and the ad's own success vary. Start stores the setting and sets the
 * connection, the tests call the static Ads methods, and AdEvents picks the ad lines out of the
 * running game's analytics.
 */
using Plumora.Sauce;

namespace Plumora.Tests.Services;

public sealed class AdsTests
{
    [Theory]
    [InlineData(true, true, "ad_rewarded_completed()", "rewarded")]
    [InlineData(true, false, "ad_rewarded_failed(reason=ad_error)", "failed")]
    [InlineData(false, true, "ad_rewarded_failed(reason=no_internet)", "failed")]
    public void ARewardedAdEndsInOneOutcomeEvenWithAdsRemoved(
        bool online,
        bool watched,
        string outcome,
        string callback
    )
    {
        // The setting is off in every case, so the first one shows that it does not stop rewarded
        // ads.
        using var game = Start(online, showAds: false);
        game.Services.Advertising.RewardedVideo.Fails = !watched;
        List<string> callbacks = [];

        Ads.ShowRewardedAds(() => callbacks.Add("rewarded"), () => callbacks.Add("failed"));
        // Gives the outcome a few frames to arrive.
        game.Step(5);

        Assert.Equal(["ad_rewarded_triggered(platform=device)", outcome], AdEvents(game));
        // Comparing the whole list also catches a second callback.
        Assert.Equal([callback], callbacks);
        Assert.Equal(!online, game.Log.Messages.Contains("No internet connection"));
    }

    /// <summary>
    /// The connection counts before the setting: with both off, the reason is no_internet and not
    /// ads_disabled.
    /// </summary>
    [Theory]
    [InlineData(true, true, "shown()", "shown(position=bottom, type=banner)")]
    [InlineData(true, false, "skipped(reason=ads_disabled)", "skipped(reason=ads_disabled)")]
    [InlineData(false, false, "failed(reason=no_internet)", "failed(reason=no_internet)")]
    [InlineData(false, true, "failed(reason=no_internet)", "failed(reason=no_internet)")]
    public void OtherAdsNeedAConnectionAndTheSwitch(bool online, bool showAds, string interstitial, string banner)
    {
        using var game = Start(online, showAds);
        var package = game.Services.Advertising;

        Ads.ShowInterstitialAds();
        Ads.ShowBanner();
        // Read before HideBanner, which clears the banner's flag. Only the case with both switches
        // on shows anything.
        Assert.Equal(online && showAds ? (1, true) : (0, false), (package.Interstitials, package.IsBannerShown));
        Ads.HideBanner();

        Assert.False(package.IsBannerShown);
        // The hidden event is expected even where no banner was shown.
        Assert.Equal(
            [
                "ad_interstitial_triggered()",
                $"ad_interstitial_{interstitial}",
                "ad_banner_triggered()",
                $"ad_banner_{banner}",
                "ad_banner_hidden()",
            ],
            AdEvents(game)
        );
    }

    private static GameHarness Start(bool online, bool showAds)
    {
        var game = GameHarness.Start(new() { Records = [new SettingsData { ShowAds = showAds }] });
        // Set after the start, so the game itself starts with the harness's own connection.
        game.Services.Network.IsReachable = online;
        return game;
    }

    private static List<string> AdEvents(GameHarness game) =>
        game.Analytics.Lines.FindAll(line => line.StartsWith("ad_"));
}
