/*
 * Tests the missions page together with the manager behind it: the badge, the claim, the progress
 * rows and the countdowns. The tests start from the same options, which leave three known missions
 * in each pool, so titles, goals and rewards can be written down as fixed values. Progress is set
 * through the harness or MissionManager.RegisterEvent before the page is opened.
 */
using Plumora.Features.Mission;

namespace Plumora.Tests.Missions;

public sealed class MissionPageTests
{
    /// <summary>
    /// Shared by the tests; Arrange trims the catalogue of each game that is started. The date is a
    /// Sunday, the first day of a mission week.
    /// </summary>
    private static readonly GameOptions ThreeOfEach = new()
    {
        Now = new DateTime(2026, 3, 15, 9, 0, 0),
        Arrange = game =>
        {
            var pools = game.Catalog.Missions.References;
            pools.DailyMissions.RemoveAll(mission =>
                mission.Key is not ("Daily_Rings" or "Daily_Keys" or "Daily_Wins")
            );
            pools.WeeklyMissions.RemoveAll(mission =>
                mission.Key is not ("Weekly_Coins" or "Weekly_Words" or "Weekly_Buildings")
            );
        },
    };

    [Theory]
    [InlineData("Daily", "daily", 40, 100, 1)]
    [InlineData("Weekly", "weekly", 180, 600, 3)]
    public void ACompleteSetLightsTheBadgeAndPaysOnce(string tab, string name, int coins, int pieces, int tickets)
    {
        using var game = GameHarness.Start(ThreeOfEach);
        var manager = game.Find<MissionManager>();
        var badge = game.Find<Navbar>().missionAlert;
        var set = tab == "Daily" ? manager.CurrentDailyMissions : manager.CurrentWeeklyMissions;
        // Two of three must leave the badge dark; completing the whole set afterwards lights it.
        game.Complete(set.Take(2));
        Assert.False(badge.Active);
        game.Complete(set);
        Assert.True(badge.Active);

        game.OpenPage(Pages.Missions);
        game.ClickText(tab);
        game.StepSeconds(0.5f);
        // Drops what opening the page and the tab has sent, so the count of eight and the first
        // line below belong to the claim.
        game.Analytics.Clear();
        var claim = game.Reach(game.ClickableButtons().Single(button => button.Object.Name == "Missions_Claim").Object);
        game.Click(claim);
        // The second click must change nothing: one sound, eight events and a single payment.
        game.Click(claim);

        Assert.False(badge.Active);
        Assert.Single(game.Sounds, "Mission_Claim");
        Assert.Equal(8, game.Analytics.Count);
        Assert.Equal($"{name}_mission_claimed()", game.Analytics.Lines[0]);
        Assert.Contains(
            $"mission_reward_collected(reward_type=stackpiece, reward_amount={pieces})",
            game.Analytics.Lines
        );
        // The total adds up unlike rewards: 40 coins, 100 pieces and 1 ticket are reported as 141.
        Assert.Equal($"{name}_mission_total_reward(amount={coins + pieces + tickets})", game.Analytics.Lines[^1]);
        AssertClaimed();

        // The claim has to come back from storage, with the rows still marked and the purse
        // unchanged.
        game.Kill();
        game.Restart();
        game.OpenPage(Pages.Missions);
        game.ClickText(tab);
        AssertClaimed();

        void AssertClaimed()
        {
            Assert.Equal(new Purse(coins, pieces, tickets), game.StoredPurse());
            Assert.Equal(3, game.FindAll<MissionRow>().Count(row => row.ClaimedMark.Active && !row.Reward.Active));
        }
    }

    [Fact]
    public void AnUnfinishedSetShowsItsProgressAndCannotBeClaimed()
    {
        using var game = GameHarness.Start(ThreeOfEach);
        game.Complete(game.Find<MissionManager>().CurrentDailyMissions.Where(entry => entry.Key != "Daily_Wins"));
        game.Do(() => MissionManager.RegisterEvent(MissionTriggers.Win));
        // The key mission is already complete, so one more key must leave it at 2 / 2.
        game.Do(() => MissionManager.RegisterEvent(MissionTriggers.KeyCollect));
        game.OpenPage(Pages.Missions);
        var page = game.Find<MissionUI>();
        // Called directly, since the button is disabled; the manager's state alone must prevent
        // the payment.
        game.Do(page.CollectDailyMissionRewards);

        // Sorting the tuples puts the titles in alphabetical order, whatever order the set was
        // drawn in.
        Assert.Equal(
            [("Find keys", "2 / 2", 1), ("Smash rings", "300 / 300", 1), ("Win levels", "1 / 4", 0.25f)],
            game.FindAll<MissionRow>()
                .Select(row => (row.Title.Text, row.ProgressText.Text, row.ProgressBar.FillAmount))
                .Order()
        );
        Assert.False(page.ClaimDailyRewardButton.Interactable);
        Assert.Equal(new Purse(), game.StoredPurse());
    }

    [Fact]
    public void TheCountdownsRunToMidnightAndToTheComingSunday()
    {
        using var game = GameHarness.Start(ThreeOfEach);
        game.OpenPage(Pages.Missions);
        // Moves the clock while the page is open, so the texts must follow on the next step.
        game.Now = new DateTime(2026, 3, 15, 15, 0, 0);
        game.Step();

        var page = game.Find<MissionUI>();
        // Periods end at 23:59:59, so 15:00 leaves 8:59:59 of the day. On a Sunday the week has
        // just begun and runs to Saturday night, six days more.
        Assert.Equal(("08:59:59", "6:08:59:59"), (page.DailyRefreshTime.Text, page.WeeklyRefreshTime.Text));
    }
}
