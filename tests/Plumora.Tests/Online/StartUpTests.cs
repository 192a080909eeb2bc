namespace Plumora.Tests.Online;

public sealed class StartUpTests
{
    [Fact]
    public void TheServicesComeUpInOrderAndTheMainSceneFetchesOnce()
    {
        using var game = GameHarness.Start();
        game.Services.Push.SendToken("secret");
        game.Services.Push.SendMessage("operator");
        game.StepSeconds(1);

        string[] expected =
        [
            "[Firebase] Starting Firebase initialization...",
            "[Firebase] Successfully initialized Firebase",
            "[Firebase] Starting post-initialization setup...",
            "[Firebase] Post-initialization completed",
            "[GPGS] Login: OK",
            "Remote Config setup DAN SUDAH DI INISIALISASI",
            "Fetching data...",
            "Remote Config loaded successfully",
            "Received a push registration token",
            "Received a new message from: operator",
        ];
        Assert.Equal(expected, game.Log.Messages.Where(expected.Contains));
        Assert.DoesNotContain(game.Log.Messages, line => line.Contains("secret"));
        Assert.True(FirebaseManager.Authenticated);
        var service = game.Services.RemoteConfig;
        Assert.Equal(new FetchSettings(TimeSpan.Zero, TimeSpan.FromHours(1)), service.Settings);
        Assert.Equal((1, TimeSpan.Zero), (service.Fetch.Calls, service.CacheExpiry));
    }

    [Fact]
    public void ASceneThatStartsDuringTheDependencyCheckFetchesAfterIt()
    {
        using var game = GameHarness.Start(
            new() { Arrange = game => game.Services.Online.DependencyCheck.Held = true }
        );
        game.Services.RemoteConfig.Serve(ExampleConfig.Text);
        Assert.Equal(0, game.Services.RemoteConfig.Fetch.Calls);

        game.Services.Online.DependencyCheck.Held = false;

        game.StepUntil(() => game.Catalog.Levels.BoostSettings.BoostStackCount == 20);
    }

    [Fact]
    public void AFailedDependencyCheckLeavesTheServicesIdleAndTheGamePlayable()
    {
        using var game = GameHarness.Start(
            new() { Arrange = game => game.Services.Online.DependencyCheck.Fails = true }
        );
        game.StartPlay();
        game.ReachWinScreen();

        Assert.Equal(["[Firebase] Failed To Initialize Firebase App! Status: Unavailable"], game.Log.Errors);
        Assert.False(FirebaseManager.Initialized);
        Assert.Null(game.Services.RemoteConfig.Settings);
        Assert.Equal((0, 0), (game.Services.GameServices.SignIn.Calls, game.Services.RemoteConfig.Fetch.Calls));
    }

    [Fact]
    public void AFailedSignInCostsOnlyTheLeaderboard()
    {
        using var game = GameHarness.Start(new() { Arrange = game => game.Services.GameServices.SignIn.Fails = true });

        Assert.True(game.OpenRanks().ErrorLoadingPanel.Active);
        game.CloseRanks();
        game.StartPlay();
        game.ReachWinScreen();

        Assert.False(FirebaseManager.Authenticated);
        Assert.Equal(0, game.Services.GameServices.Download.Calls);
        Assert.Contains("[GPGS] Login: FAIL", game.Log.Messages);
        Assert.Contains("[GPGS] SubmitScore: False, err=NotLoggedIn", game.Log.Messages);
        Assert.Equal(["Failed to fetch leaderboard data"], game.Log.Errors);
    }
}
