/*
 * Checks the harness's own promises: logged failures surface, a quit differs from a kill, and fake
 * services answer on cue. Other tests lean on these when they restart a game or hold back an ad.
 */
using Plumora.Platform;

namespace Plumora.Tests.Harness;

public sealed class GameHarnessTests
{
    [Fact]
    public void AFailureThatTheEngineOnlyLogsFailsTheStep()
    {
        using var game = GameHarness.Start();

        var failure = Assert.Throws<HarnessException>(() => game.Do(() => throw new DivideByZeroException()));
        Assert.IsType<DivideByZeroException>(failure.InnerException);
    }

    [Fact]
    public void AQuitGivesNoticeAndCommitsWhileAKillDoesNeither()
    {
        using var game = GameHarness.Start();
        Runtime.Quitting.Add(() => game.Store.Set("quit", "kept"));
        game.Restart();

        // Had the kill given notice, this handler would have replaced "kept".
        Runtime.Quitting.Add(() => game.Store.Set("quit", "overwritten"));
        game.Store.Set("kill", "uncommitted");
        game.Kill();
        game.Restart();

        Assert.Equal("kept", game.Store.Get("quit"));
        Assert.Null(game.Store.Get("kill"));
    }

    [Fact]
    public void AFakeServiceAnswersWhenAndHowItIsTold()
    {
        using var game = GameHarness.Start();
        var video = game.Services.Advertising.RewardedVideo;
        List<bool> answers = [];

        video.DelayFrames = 3;
        PlatformServices.Current.Advertising.ShowRewardedVideo(answers.Add);
        game.Step(2);
        Assert.Empty(answers);
        // With a delay of 3 frames, two steps bring no answer and the third does.
        game.Step();
        Assert.Equal([true], answers);

        video.Held = true;
        PlatformServices.Current.Advertising.ShowRewardedVideo(answers.Add);
        game.Step(10);
        (video.Held, video.Fails) = (false, true);
        // Fails was set after the video was asked for, so the outcome is settled when the answer
        // is given.
        game.Step();
        Assert.Equal([true, false], answers);
    }
}
