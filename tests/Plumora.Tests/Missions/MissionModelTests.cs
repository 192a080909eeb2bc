/*
 * Tests which missions a player holds: how long a set lasts, which stored sets are accepted, and
 * how play adds progress. Sets are settled at launch, so the tests move the clock or prepare the
 * stored data first, start or restart the game, and then read the current sets from a newly found
 * MissionManager.
 */
using System.Globalization;
using Plumora.Features.Mission;

namespace Plumora.Tests.Missions;

public sealed class MissionModelTests
{
    /// <summary>
    /// Midweek, so that the day can change without the week: the weeks here run from Sunday to
    /// Saturday.
    /// </summary>
    private static readonly DateTime Wednesday = new(2026, 3, 11, 12, 0, 0);

    /// <summary>
    /// Saturday the 14th still belongs to the week of the 11th, and Sunday the 15th starts another.
    /// Saturday the 7th lies in the week before, so a clock set back replaces both sets too.
    /// </summary>
    [Theory]
    [InlineData("2026-03-11T23:59:00", true, true)]
    [InlineData("2026-03-12T00:00:01", false, true)]
    [InlineData("2026-03-14T23:59:00", false, true)]
    [InlineData("2026-03-15T00:00:01", false, false)]
    [InlineData("2026-03-07T12:00:00", false, false)]
    public void ASetLastsUntilTheFirstLaunchInAnotherPeriod(string relaunch, bool keepsDaily, bool keepsWeekly)
    {
        using var game = GameHarness.Start(new() { Now = Wednesday, Culture = new CultureInfo("en-US") });
        var manager = game.Find<MissionManager>();
        // Completed sets can be claimed and new ones cannot, so the two flags tell after the
        // restart whether a set was kept.
        game.Complete([.. manager.CurrentDailyMissions, .. manager.CurrentWeeklyMissions]);

        game.Now = DateTime.Parse(relaunch, CultureInfo.InvariantCulture);
        game.Step();
        // Passing midnight while the game runs does not replace a set; that waits for the next
        // launch.
        Assert.True(manager.CanClaimDaily && manager.CanClaimWeekly);

        // A culture that puts the day first must read the same stamps.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        game.Kill();
        game.Restart();
        // The restart builds a new manager, so the old reference must not be read any more.
        manager = game.Find<MissionManager>();
        Assert.Equal((keepsDaily, keepsWeekly), (manager.CanClaimDaily, manager.CanClaimWeekly));
        Assert.Equal(3, manager.CurrentDailyMissions.DistinctBy(entry => entry.Key).Count());
        Assert.Equal(3, manager.CurrentWeeklyMissions.DistinctBy(entry => entry.Key).Count());
    }

    /// <summary>
    /// A stamp is the last second before the day it covers, so 23:59:59 on the 10th is valid on the
    /// 11th. Progress is held between 0 and the goal: -7 becomes 0 and two billion becomes 4. An
    /// unknown key, a null or an unreadable stamp leads to a new set of three, while a valid set of
    /// one is not filled up.
    /// </summary>
    [Theory]
    [InlineData("10.03.2026 23:59:59", """[{"Key":"Daily_Wins","Progress":2}]""", 1, 2)]
    [InlineData("2026-03-10T23:59:59", """[{"Key":"Daily_Wins","Progress":-7}]""", 1, 0)]
    [InlineData("2026-03-10T23:59:59", """[{"Key":"Daily_Wins","Progress":2000000000}]""", 1, 4)]
    [InlineData("2026-03-10T23:59:59", """[{"Key":"Retired","Progress":2}]""", 3, 0)]
    [InlineData("2026-03-10T23:59:59", "[null]", 3, 0)]
    [InlineData("2026-03-10T23:59:59", "null", 3, 0)]
    [InlineData("soon", """[{"Key":"Daily_Wins","Progress":2}]""", 3, 0)]
    public void AStoredSetIsKeptWhereItMakesSense(string stamp, string set, int missions, int progress)
    {
        using var game = GameHarness.Start(
            new()
            {
                Now = Wednesday,
                Culture = new CultureInfo("de-DE"),
                Stored = { ["Missions"] = $$"""{"DailyMissions":{{set}},"DailyMissionStartTime":"{{stamp}}"}""" },
            }
        );

        var daily = game.Find<MissionManager>().CurrentDailyMissions;
        Assert.Equal((missions, progress), (daily.Count, daily.Sum(entry => entry.Progress)));
    }

    [Fact]
    public void APlayedLevelCountsTowardsBothSetsAndIsStored()
    {
        string[] triggers = [MissionTriggers.StackDestroy, MissionTriggers.CoinCollect, MissionTriggers.Win];
        using var game = GameHarness.Start(
            new()
            {
                Arrange = game =>
                {
                    // Cutting the pools down to three triggers makes sure that the sets hold the
                    // missions this test reads.
                    var pools = game.Catalog.Missions.References;
                    pools.DailyMissions.RemoveAll(mission => !triggers.Contains(mission.TriggerKey));
                    pools.WeeklyMissions.RemoveAll(mission => !triggers.Contains(mission.TriggerKey));
                },
            }
        );
        game.StartPlay();
        game.WinLevel(collect: true);
        // Index 2 is the win, as Progress keeps the order of triggers. The game is killed soon
        // after, so the counts must be stored without a regular exit.
        game.StepUntil(() => Progress(game.Find<MissionManager>().CurrentDailyMissions)[2] == 1);
        int[] played = Progress(game.Find<MissionManager>().CurrentDailyMissions);
        game.Kill();
        game.Restart();

        Assert.All(played, count => Assert.True(count > 0));
        Assert.Equal(played, Progress(game.Find<MissionManager>().CurrentDailyMissions));
        Assert.Equal(played, Progress(game.Find<MissionManager>().CurrentWeeklyMissions));

        // Single throws if a trigger is missing from the set or occurs in it twice.
        int[] Progress(List<MissionProgress> set) =>
            [.. triggers.Select(trigger => set.Single(entry => entry.Mission.TriggerKey == trigger).Progress)];
    }

    [Fact]
    public void ThePoolsCoverEveryTriggerAndHaveTitlesInEveryLanguage()
    {
        using var game = GameHarness.Start();
        var pools = game.Catalog.Missions.References;
        Mission[] all = [.. pools.DailyMissions, .. pools.WeeklyMissions];

        // Reflection reads the declared trigger constants, so a new one without a mission fails,
        // as does a mission with an undeclared trigger. Distinct is needed because several
        // missions may share a trigger.
        Assert.Equal(
            typeof(MissionTriggers).GetFields().Select(field => (string?)field.GetValue(null)).Order(),
            all.Select(mission => mission.TriggerKey).Distinct().Order()
        );
        foreach (var locale in Locales.Available)
            Assert.All(all, mission => Assert.NotNull(locale.Find(mission.Key, "Missions")));
    }
}
