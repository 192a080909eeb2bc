/*
 * Lists the shots of the missions page, the prize wheel and the login calendar. After runs a
 * script and then steps the given seconds, always from the Regular records. Calendar adds a login
 * record to those and takes the picture as soon as the calendar opens. Scripts change missions or
 * prizes before opening their page, so that the page is built from the changed values.
 */
using Plumora.Features.DailyLogin;
using Plumora.Features.Mission;

namespace Plumora.Tools.Shots;

internal sealed class PrizeShots : IShotList
{
    private static readonly GameOptions Regular = new()
    {
        Records = [new CoinData { Amount = 1280 }, new StackPieceData { Amount = 146 }, new TicketData { Amount = 3 }],
    };

    public IEnumerable<Shot> Shots =>
        [
            After("missions-daily", 0, OpenMissionsUnderWay),
            After(
                "missions-weekly",
                0.6f,
                game =>
                {
                    OpenMissionsUnderWay(game);
                    game.Click(game.Find<MissionUI>().TabButtons[MissionUI.WeeklyTab]);
                }
            ),
            After("missions-ready", 0, OpenMissionsComplete),
            After("missions-claimed", 0.55f, ClaimMissions),
            After("wheel", 0, game => game.OpenWheel()),
            After("wheel-spinning", 6.1f, game => game.Click(game.OpenWheel().SpinButton)),
            After(
                "wheel-won",
                0.65f,
                game =>
                {
                    // The spin has to end before the time of this shot is counted, so AwaitSpin
                    // comes first and the 0.65 seconds run from the win.
                    game.Click(game.OpenWheel().FreeSpinBtn);
                    game.AwaitSpin();
                }
            ),
            Calendar("calendar-first", unlocked: 1, claimed: 0),
            Calendar("calendar-waiting", unlocked: 4, claimed: 4),
            Calendar("calendar-last", unlocked: 7, claimed: 6),
            After(
                "calendar-empty",
                0,
                game =>
                {
                    // Emptied ahead of OpenCalendar, so that the calendar opens with no rewards to
                    // lay out.
                    game.Catalog.Prizes.Calendar.Rewards.Clear();
                    game.OpenCalendar();
                }
            ),
        ];

    private static void OpenMissionsUnderWay(GameHarness game)
    {
        var manager = game.Find<MissionManager>();
        // Index restarts at 0 for the weekly list, so both lists show the same falling progress.
        // With a trigger amount of 30 the missions get 30, 20, 10 and 0; a fifth in either list
        // would go below zero.
        foreach (var (i, entry) in manager.CurrentDailyMissions.Index().Concat(manager.CurrentWeeklyMissions.Index()))
            entry.Progress = entry.Mission.TriggerAmount * (3 - i) / 3;
        game.OpenPage(Pages.Missions);
    }

    private static void OpenMissionsComplete(GameHarness game)
    {
        game.Complete(game.Find<MissionManager>().CurrentDailyMissions);
        game.OpenPage(Pages.Missions);
    }

    private static void ClaimMissions(GameHarness game)
    {
        // Only completed missions have a reward to claim, and the button is on the page this
        // opens.
        OpenMissionsComplete(game);
        game.Click(game.Find<MissionUI>().ClaimDailyRewardButton);
    }

    /// <summary>
    /// Unlocked above claimed leaves a reward to collect, as with 1 and 0 or 7 and 6; equal
    /// numbers, 4 and 4, leave none. The last claim lies 5.4 hours before the game's own Now, not
    /// the computer's clock, so the picture is the same on any day.
    /// </summary>
    private static Shot Calendar(string name, int unlocked, int claimed)
    {
        var record = new DailyLoginData
        {
            UnlockedRewards = unlocked,
            ClaimedRewards = claimed,
            LastClaimDate = StoredDate.Write(Regular.Now.AddHours(-5.4)),
        };
        return new Shot(name, game => game.OpenCalendar(), Regular with { Records = [.. Regular.Records, record] });
    }

    private static Shot After(string name, float seconds, Action<GameHarness> script) =>
        new(
            name,
            game =>
            {
                script(game);
                game.StepSeconds(seconds);
            },
            Regular
        );
}
