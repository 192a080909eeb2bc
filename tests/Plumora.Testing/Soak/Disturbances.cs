/*
 * Turns draws from the given Random into changes around a running game. Arrange sets up the
 * services for a run, and each call of Disturb then picks one of seven actions and carries it out.
 * The actions change the harness's clock and services, or the current culture, and report through
 * note, which Arrange does not. The class keeps no state of its own, so what happens depends on
 * the draws and the order of the calls.
 */
using System.Globalization;
using Plumora.Features.Mission;

namespace Plumora.Testing.Soak;

/// <summary>What the world outside does to a game: to its clock, its culture, its network and its services.</summary>
internal sealed class Disturbances(Random random, Action<string> note)
{
    private const int LongestAnswer = 600;
    private const int LongestJumpInMinutes = 400 * 24 * 60;

    /// <summary>Between them: other calendars, digits, minus signs, separators, date orders and a dotless i.</summary>
    private static readonly string[] Cultures =
    [
        "en-US",
        "de-DE",
        "tr-TR",
        "ar-SA",
        "fa-IR",
        "th-TH",
        "sv-SE",
        "ja-JP",
    ];

    /// <summary>Sets the services up for a run. The remote configuration mostly waits for a later disturbance.</summary>
    public void Arrange(GameHarness game)
    {
        var services = game.Services;
        // Delays run from 1 to 601 frames, with short ones common: a draw of 0.5 makes UpTo give
        // 24 - 1 = 23, so half of the delays are of at most 24 frames.
        foreach (var operation in services.Operations)
            (operation.Fails, operation.DelayFrames) = (random.OneIn(12), 1 + random.UpTo(LongestAnswer));
        services.Advertising.IsAppOpenAvailable = random.OneIn(2);
        services.RemoteConfig.Serve(RemoteDocuments.Draw(random));
        services.RemoteConfig.Activation.Held = !random.OneIn(4);
        // Scores fall with the rank: 200000, 100000, 66666 and so on. A draw of zero leaves the
        // table empty.
        services.GameServices.TopScores =
        [
            .. Enumerable
                .Range(0, random.UpTo(150))
                .Select(rank => new Score(FormattableString.Invariant($"Player{1230 + rank}"), 200_000 / (rank + 1))),
        ];
    }

    public void Disturb(GameHarness game) =>
        random.Pick(
            PassTime,
            ChangeCulture,
            ChangeAds,
            ChangeService,
            ChangeNetwork,
            DeliverConfiguration,
            FinishMissions
        )(game);

    public void PassTime(GameHarness game)
    {
        // Half of the jumps take 24 to 47 hours, which reaches another date but never spans two
        // full days. The others run from nothing to 400 days, with small ones favoured by UpTo.
        var jump = random.OneIn(2)
            ? TimeSpan.FromHours(random.Next(24, 48))
            : TimeSpan.FromMinutes(random.UpTo(LongestJumpInMinutes));
        // One jump in four goes backwards.
        game.Now += random.OneIn(4) ? -jump : jump;
        note($"set the clock to {StoredDate.Write(game.Now)}");
    }

    private void ChangeCulture(GameHarness game)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(random.Pick(Cultures));
        note($"change the culture to {CultureInfo.CurrentCulture.Name}");
    }

    private void ChangeAds(GameHarness game) => Change(game.Services.Advertising.RewardedVideo, "rewarded ads");

    private void ChangeService(GameHarness game)
    {
        var services = game.Services.GameServices;
        Change(random.Pick(services.Download, services.ScoreSubmission, services.AchievementSubmission), "a service");
    }

    private void Change(Fakes.FakeOperation operation, string name)
    {
        (operation.Fails, operation.DelayFrames) = (random.OneIn(3), 1 + random.Next(LongestAnswer));
        // The new values are set first, since the note reads them back.
        note($"let {name} {(operation.Fails ? "fail" : "succeed")} after {operation.DelayFrames} frames");
    }

    private void ChangeNetwork(GameHarness game)
    {
        game.Services.Network.IsReachable = !random.OneIn(3);
        note(game.Services.Network.IsReachable ? "go online" : "go offline");
    }

    private void DeliverConfiguration(GameHarness game)
    {
        note("let the remote configuration arrive");
        // Releases what Arrange holds back in three runs out of four; if it is already released,
        // this changes nothing.
        game.Services.RemoteConfig.Activation.Held = false;
    }

    /// <summary>Stands for the hours of play that a set of missions takes.</summary>
    private void FinishMissions(GameHarness game)
    {
        var missions = MissionManager.Main;
        note("finish a set of missions");
        game.Complete(
            random.Pick<List<MissionProgress>>(missions.CurrentDailyMissions, missions.CurrentWeeklyMissions)
        );
    }
}
