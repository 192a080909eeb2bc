/*
 * Stops the game at the splash scene and checks when the main scene loads and which ads appear on
 * the way. Each test derives its options from AtSplash using a with expression, which leaves the
 * shared instance unchanged.
 */
namespace Plumora.Tests.Shell;

public sealed class SplashTests
{
    private static readonly GameOptions AtSplash = new() { StopAtSplash = true };

    [Fact]
    public void TheMainSceneFollowsTheIntroWithoutWaitingForAds()
    {
        using var game = GameHarness.Start(
            AtSplash with
            {
                Arrange = game => game.Services.Advertising.Initialization.Held = true,
            }
        );

        game.StepSeconds(1.5f);
        // The scene changes between 1.5 and 1.9 seconds although ad initialization is still held
        // back.
        Assert.Equal(0, Scene.Index);
        game.StepSeconds(0.4f);
        Assert.Equal(1, Scene.Index);

        game.Services.Advertising.Initialization.Held = false;
        // Initialization that completes late must still bring up the banner, within two frames.
        game.Step(2);
        Assert.True(game.Services.Advertising.IsBannerShown);
    }

    /// <summary>
    /// The app-open ad needs both conditions, while the banner depends on the setting alone.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void AdsShowDuringTheIntroUnlessTheyWereRemoved(bool showAds, bool appOpenAvailable, int appOpens)
    {
        using var game = GameHarness.Start(AtSplash with { Records = [new SettingsData { ShowAds = showAds }] });
        var ads = game.Services.Advertising;
        ads.IsAppOpenAvailable = appOpenAvailable;

        game.StepSeconds(0.5f);
        Assert.Equal((showAds, appOpens), (ads.IsBannerShown, ads.AppOpens));

        game.StepToLobby();
        Assert.False(ads.IsBannerShown);
    }
}
