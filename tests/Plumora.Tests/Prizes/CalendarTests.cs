/*
 * Checks the daily login calendar: what each day pays, when the next one unlocks, and how it reads
 * stored records that are odd or damaged. Tests move the harness clock and the culture, open the
 * calendar and compare its slots as a short string made by Picture. Start seeds the stored record
 * before the game runs, while changes to the reward list are made on the running game's catalog.
 * Payment is checked against the stored purse, not the one on screen.
 */
using System.Globalization;
using Plumora.Features.DailyLogin;

namespace Plumora.Tests.Prizes;

public sealed class CalendarTests
{
    private const string AnHourAgo = "2026-03-11T11:00:00";
    private const string LongAgo = "2026-01-01T11:00:00";

    [Fact]
    public void AWholeCyclePaysEachDayOnceAndStartsAgain()
    {
        using var game = GameHarness.Start(new() { Culture = new CultureInfo("en-US") });
        var purse = new Purse();
        // Nine visits cover the seven days and the first two of the next cycle.
        for (int visit = 0; visit < 9; visit++)
        {
            int day = visit % 7;
            var reward = game.Catalog.Prizes.Calendar.Rewards[day];
            var badge = game.Find<Navbar>().dailyAlert;
            var calendar = game.OpenCalendar();
            Assert.True(badge.Active);
            // On the third visit, for example, this is ccR----.
            Assert.Equal(new string('c', day) + "R" + new string('-', 6 - day), Picture(calendar));

            var slot = game.Reach(calendar.Slots[day].Button.Object);
            game.Click(slot);
            // A second click on the claimed slot, and the one on the locked slot after it, must
            // pay nothing; the single event below shows that. The last day has no slot after it.
            game.Click(slot);
            if (day < 6)
                game.Click(calendar.Slots[day + 1].Button);
            Assert.False(badge.Active);
            Assert.Equal(
                $"daily_login_reward_claimed(day={day + 1}, reward_type={reward.Type}, reward_amount={reward.Amount})",
                Assert.Single(game.Analytics.Named("daily_login_reward_claimed")).ToString()
            );

            // Killed straight after the claim, so the reward must already be stored.
            game.Kill();
            // Gaps run through one, two and three days: coming back late costs no place in the
            // cycle.
            game.Now = game.Now.AddDays(1 + visit % 3);
            // The date is stored under one culture and read under another. German dates put the
            // day first, and the Thai calendar counts years 543 ahead.
            CultureInfo.CurrentCulture = new CultureInfo(visit % 2 == 0 ? "de-DE" : "th-TH");
            game.Restart();
            // The assignment inside the assertion carries the expected total on to the next visit.
            Assert.Equal(purse = purse.Plus(reward.Kind, reward.Amount), game.StoredPurse());
        }
    }

    [Fact]
    public void TheNextDayUnlocksWhenTheCountdownEndsWhileTheCalendarIsOpen()
    {
        using var game = Start(1, 1, AnHourAgo);
        var calendar = game.OpenCalendar();
        // One day after the stored claim.
        var due = new DateTime(2026, 3, 12, 11, 0, 0);
        game.Now = due - new TimeSpan(5, 7, 10);
        game.Step();
        // The step takes a fraction off 5:07:10, and the rest is cut to whole seconds without
        // padding zeros.
        Assert.Equal(("5:7:9", "c------"), (calendar.CountdownText.Text, Picture(calendar)));

        game.Click("Calendar/Close");
        game.Now = due.AddHours(3);
        game.StepSeconds(1);
        // Time running out with the calendar closed doesn't light the badge; the day unlocks when
        // the calendar is opened again.
        Assert.False(game.Find<Navbar>().dailyAlert.Active);

        game.OpenCalendar();
        Assert.Equal(("0:0:0", "cR-----"), (calendar.CountdownText.Text, Picture(calendar)));
    }

    /// <summary>
    /// Dotted dates are read in the German culture set by Start. A date that can't be read unlocks
    /// nothing new but leaves a day already unlocked ready, and one in the future keeps the next
    /// day locked. Counts out of range are brought back into the cycle. Nine rewards still show
    /// only seven slots.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 3, "11.03.2026 11:00:00", "ccc----")]
    [InlineData(7, 3, 3, "09.03.2026 11:00:00", "cccR---")]
    [InlineData(7, 3, 3, "yesterday", "ccc----")]
    [InlineData(7, 4, 3, "yesterday", "cccR---")]
    [InlineData(7, 2, 2, "9999-12-31T23:59:59", "cc-----")]
    [InlineData(7, -4, -9, AnHourAgo, "R------")]
    [InlineData(7, int.MaxValue, 2, AnHourAgo, "ccR----")]
    [InlineData(7, 1, int.MaxValue, LongAgo, "R------")]
    [InlineData(3, 3, 3, AnHourAgo, "ccc")]
    [InlineData(3, 3, 3, LongAgo, "R--")]
    [InlineData(3, 6, 5, AnHourAgo, "R--")]
    [InlineData(9, 7, 7, LongAgo, "R------")]
    public void AnyRecordLeadsOnThroughAnyList(int days, int unlocked, int claimed, string date, string expected)
    {
        using var game = Start(unlocked, claimed, date);
        var rewards = game.Catalog.Prizes.Calendar.Rewards;
        // The list is swapped before the calendar opens, so that its slots are built from the new
        // one.
        rewards.Clear();
        rewards.AddRange(Enumerable.Repeat(new DailyLoginReward("Unknown", DailyLoginRewardType.Coin, 5), days));

        Assert.Equal(expected, Picture(game.OpenCalendar()));
    }

    /// <summary>
    /// Coins stop at 20 icons and tickets at 3, while seven stack pieces stay under their cap.
    /// </summary>
    [Theory]
    [InlineData(DailyLoginRewardType.Coin, 50, 20)]
    [InlineData(DailyLoginRewardType.StackPiece, 7, 7)]
    [InlineData(DailyLoginRewardType.Ticket, 5, 3)]
    public void AClaimFliesNoMoreIconsThanItsCap(DailyLoginRewardType type, int amount, int icons)
    {
        using var game = GameHarness.Start();
        game.Catalog.Prizes.Calendar.Rewards[0] = new DailyLoginReward("Coin", type, amount);

        game.Click(game.OpenCalendar().Slots[0].Button);

        Assert.Equal(icons, game.CountIconsFlown());
    }

    [Fact]
    public void EmptyingTheListPaysTheDayThatIsShownAndKeepsThePlaceInTheCycle()
    {
        using var game = Start(4, 3, LongAgo);
        var calendar = game.OpenCalendar();
        // Emptied while day four is on show, so the click has to pay the reward the slot was drawn
        // with.
        game.Catalog.Prizes.Calendar.Rewards.Clear();
        game.Click(calendar.Slots[3].Button);
        game.Now = game.Now.AddDays(2);
        game.StepSeconds(1);

        var data = Instance.Get<DailyLoginData>();
        Assert.Equal(new Purse(Coins: 100), game.StoredPurse());
        // Two days have passed, but with no rewards nothing unlocks and both counts stay at 4.
        Assert.Equal(("", 4, 4), (Picture(calendar), data.UnlockedRewards, data.ClaimedRewards));
    }

    private static GameHarness Start(int unlocked, int claimed, string date) =>
        GameHarness.Start(
            new()
            {
                Culture = new CultureInfo("de-DE"),
                Records =
                [
                    new DailyLoginData
                    {
                        // Both are counts of days, not slot indices: 4 unlocked and 3 claimed
                        // leaves the slot at index 3 ready.
                        UnlockedRewards = unlocked,
                        ClaimedRewards = claimed,
                        LastClaimDate = date,
                    },
                ],
            }
        );

    /// <summary>A letter for each day that shows: claimed, Ready, or a dash for locked.</summary>
    private static string Picture(DailyLogin calendar) =>
        string.Concat(
            calendar
                .Slots.Where(slot => slot.Object.Active)
                .Select(slot =>
                    slot.LockMark.Active ? '-'
                    : slot.Button.Interactable ? 'R'
                    : 'c'
                )
        );
}
