/*
 * Checks the local game services, push messages and remote configuration, whose answers arrive
 * after the call that asks for them. The helpers turn those callbacks into values: CompleteLater
 * and AnswerTo step the game by one frame, while Download polls until the list is there. SignIn
 * has to come before scores and achievements, because a service refuses them until then. What must
 * outlast a run is checked by killing and restarting the game and signing in with a new service.
 */
using Plumora.Desktop.Services;
using Plumora.Platform;

namespace Plumora.Desktop.Tests.Services;

/// <summary>Each test talks to a service of its own, inside a running game that lends it frames and a store.</summary>
public sealed class LocalServicesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly GameHarness game = GameHarness.Start(new() { StopAtSplash = true });

    public void Dispose()
    {
        folder.Dispose();
        game.Dispose();
    }

    [Fact]
    public void ThePlayerTheBestScoreAndAchievementsOutliveARun()
    {
        var services = SignIn();
        string player = Assert.IsType<string>(services.UserId);
        Assert.Equal([], Download(services));
        // The 3000 after the 5000 is accepted like the others but must not replace the best, which
        // is the one score found after the restart.
        foreach (long score in new[] { 2000, 5000, 3000 })
            Assert.Equal((true, GameServicesResult.Success), SubmitScore(services, score));
        Assert.Equal((true, GameServicesResult.Success), Submit(services, AchievementName.Beach));

        game.Kill();
        game.Restart();
        // A newly drawn id would otherwise be the same one again, from the same seed.
        Rng.Value();
        services = SignIn();

        Assert.Equal([new Score(player, 5000)], Download(services));
        Assert.Equal((false, GameServicesResult.AchievementAlreadySubmitted), Submit(services, AchievementName.Beach));
        Assert.Equal((true, GameServicesResult.Success), Submit(services, AchievementName.Gold));
    }

    [Fact]
    public void NothingIsAcceptedBeforeTheSignIn()
    {
        // Before the sign-in the scores are null, which differs from the empty list of a player
        // who has none yet.
        var services = new LocalGameServices();
        Assert.Equal((false, GameServicesResult.NotLoggedIn), SubmitScore(services, 1000));
        Assert.Equal((false, GameServicesResult.NotLoggedIn), Submit(services, AchievementName.Beach));
        Assert.Null(Download(services));

        services = SignIn();
        Assert.Equal([], Download(services));
        // Success, and not AchievementAlreadySubmitted, shows that the refused attempt above was
        // not recorded.
        Assert.Equal((true, GameServicesResult.Success), Submit(services, AchievementName.Beach));
    }

    [Fact]
    public void APushListenerGetsOneTokenOnALaterFrame()
    {
        int tokens = 0;
        // Subscribing is what asks for the token. It must not arrive within that call, when the
        // caller may not be ready, and further frames must not bring another.
        game.Do(() => new LocalPushMessaging().TokenReceived += (_, _) => tokens++);
        Assert.Equal(0, tokens);

        game.Step(5);
        Assert.Equal(1, tokens);
    }

    /// <summary>
    /// A null text means that there is no file, which counts as a success without values. In the
    /// second row the byte order mark is skipped, and each top-level name becomes a parameter whose
    /// value is an object that holds the name again. Text that is empty, cut short, not an object
    /// or has a lone surrogate as a name is a failure and leaves no values.
    /// </summary>
    [Theory]
    [InlineData(null, LastFetchStatus.Success)]
    [InlineData(
        "\uFEFF{\"Boost\": {\"Duration\": 8.0}, \"ChestRewards\": [1]}",
        LastFetchStatus.Success,
        """Boost={"Boost": {"Duration": 8.0}}""",
        """ChestRewards={"ChestRewards": [1]}"""
    )]
    [InlineData("", LastFetchStatus.Failure)]
    [InlineData("null", LastFetchStatus.Failure)]
    [InlineData("[1]", LastFetchStatus.Failure)]
    [InlineData("""{"Boost": {""", LastFetchStatus.Failure)]
    [InlineData("""{"\ud800": 1}""", LastFetchStatus.Failure)]
    public void TheConfigurationFileIsSplitIntoParameters(string? text, LastFetchStatus status, params string[] values)
    {
        string path = folder.PathOf("remote-config.json");
        if (text is not null)
            File.WriteAllText(path, text);
        var service = new RemoteConfigFile(path);

        CompleteLater(() => service.FetchAsync(TimeSpan.Zero));
        Assert.Equal(status, service.LastFetchStatus);
        // Fetched values stay hidden until they are activated, so a running game does not see them
        // change halfway.
        Assert.Empty(service.Values);

        CompleteLater(service.ActivateAsync);
        Assert.Equal(values, service.Values.Select(pair => $"{pair.Key}={pair.Value}"));
    }

    /// <summary>
    /// This answer is not bound to the next frame, so it is awaited by polling. A null list is
    /// passed on, as it means that nobody is signed in.
    /// </summary>
    private static IReadOnlyList<Score>? Download(LocalGameServices services)
    {
        var loaded = new TaskCompletionSource<IReadOnlyList<Score>?>();
        services.LoadTopScores(services.Leaderboards[0].Id, 100, loaded.SetResult);
        Poll.Until(() => loaded.Task.IsCompleted);
        return loaded.Task.Result;
    }

    /// <summary>
    /// The task stands for the callback, which lets CompleteLater check that the answer comes one
    /// frame after the call.
    /// </summary>
    private LocalGameServices SignIn()
    {
        var services = new LocalGameServices();
        var signedIn = new TaskCompletionSource<bool>();
        CompleteLater(() =>
        {
            services.LogIn(signedIn.SetResult);
            return signedIn.Task;
        });
        Assert.True(signedIn.Task.Result);
        return services;
    }

    private (bool, GameServicesResult) SubmitScore(LocalGameServices services, long score) =>
        AnswerTo(reply => services.SubmitScore(score, LeaderboardName.leaderboardLeaderboard, reply));

    private (bool, GameServicesResult) Submit(LocalGameServices services, AchievementName achievement) =>
        AnswerTo(reply => services.SubmitAchievement(achievement, reply));

    /// <summary>
    /// Collects the replies in a list until a frame has passed, so that silence and a repeated
    /// reply both fail.
    /// </summary>
    private (bool, GameServicesResult) AnswerTo(Action<Action<bool, GameServicesResult>> ask)
    {
        List<(bool, GameServicesResult)> answers = [];
        ask((success, result) => answers.Add((success, result)));
        game.Step();
        return Assert.Single(answers);
    }

    private void CompleteLater(Func<Task> start)
    {
        // Starts out completed, so the first assertion also fails if the game never ran the start
        // function.
        var task = Task.CompletedTask;
        game.Do(() => task = start());
        Assert.False(task.IsCompleted);

        game.Step();
        Assert.True(task.IsCompletedSuccessfully);
    }
}
