/*
 * Lists the shots of the screens that follow a won or lost level, each one a name, a script for
 * the harness and sometimes the options its game starts with. Win and Lose start play and go
 * straight to their end screen. Press, TutorialStep, Ranking and Open build on those two or on the
 * harness, clicking onwards and then stepping time to the moment wanted. The game is left in that
 * state when a script returns.
 */
using Plumora.Features.EndGameLeaderboard;

namespace Plumora.Tools.Shots;

internal sealed class EndOfLevelShots : IShotList
{
    private static readonly Takings Usual = new(18, 120, 1, 0, "P");
    private static readonly Takings Everything = new(1250, 12480, 3, 45, "W");
    private static readonly Takings Nothing = new(0, 0, 0, 0, "");

    /// <summary>
    /// Handed over as a shot's options, so they shape the saved records before its script runs. A
    /// shot without them, such as "end-lose-no-tickets", starts from the default options.
    /// </summary>
    private static readonly GameOptions WithTickets = new() { Records = [new TicketData { Amount = 3 }] };
    private static readonly GameOptions WithKeys = new() { Records = [new CollectiblesData { KeyCount = 3 }] };
    private static readonly GameOptions WithWord = new()
    {
        Records = [new CollectiblesData { TargetWord = "PLUM", CollectedWord = "PLUM" }],
    };

    public IEnumerable<Shot> Shots =>
        [
            new("end-win", game => Win(game, Usual, 0.4f)),
            new("end-win-everything", game => Win(game, Everything, 3)),
            new("end-win-nothing", game => Win(game, Nothing, 3)),
            new("end-win-doubled", game => Press(game, Win(game, Usual).MultiplyRewardButton, 2)),
            new("end-win-leaving", game => Press(game, Win(game, Usual).ContinueButton, 0.6f)),
            new("end-lose", game => Lose(game, new(7, 34, 0, 0, "")), WithTickets),
            new("end-lose-no-tickets", game => Lose(game, new(0, 12, 0, 0, ""))),
            new("end-lose-nothing", game => Lose(game, Nothing), WithTickets),
            .. Enumerable.Range(0, 5).Select(step => TutorialStep("end-tutorial", step, game => Lose(game, Usual))),
            .. Enumerable.Range(0, 5).Select(step => TutorialStep("end-win-tutorial", step, game => Win(game, Usual))),
            new("end-ranking-climb", game => Ranking(game, 0.9f)),
            new("end-ranking", game => Ranking(game, 3.4f)),
            new("end-chests", game => Open(game, ChainMenu.Chests, 0), WithKeys),
            new("end-chests-opening", game => Open(game, ChainMenu.Chests, 1.2f, 1), WithKeys),
            new("end-chests-open", game => Open(game, ChainMenu.Chests, 1.7f, 0, 1, 2), WithKeys),
            new("end-giftboxes", game => Open(game, ChainMenu.Giftboxes, 0), WithWord),
            new("end-giftboxes-open", game => Open(game, ChainMenu.Giftboxes, 3, 0, 2, 4, 5), WithWord),
        ];

    /// <summary>
    /// Returns the menu so that a caller can click one of its buttons. C# evaluates arguments
    /// first, so in Press(game, Win(...).ContinueButton, ...) the win screen is reached before
    /// Press clicks.
    /// </summary>
    private static WinMenu Win(GameHarness game, Takings takings, float seconds = 0)
    {
        game.StartPlay();
        var menu = game.ReachWinScreen(takings);
        game.StepSeconds(seconds);
        return menu;
    }

    private static LoseMenu Lose(GameHarness game, Takings takings)
    {
        game.StartPlay();
        return game.ReachLoseScreen(takings);
    }

    private static void Press(GameHarness game, SceneObject button, float seconds)
    {
        game.Click(button);
        game.StepSeconds(seconds);
    }

    /// <summary>A step of the tutorial that the first loss or the first win plays.</summary>
    private static Shot TutorialStep(string name, int step, Action<GameHarness> reach) =>
        new(
            $"{name}-{step + 1}",
            game =>
            {
                // The tutorial can only be advanced once its end screen is reached. The name
                // counts from one and the advances from zero: step 0 makes "end-tutorial-1" with
                // no advance, step 4 makes "end-tutorial-5" after four.
                reach(game);
                for (int i = 0; i < step; i++)
                    game.AdvanceTutorial();
                game.ReadTutorial();
            },
            new() { Records = [new TutorialData { MainTutorial = true }] }
        );

    private static void Ranking(GameHarness game, float seconds)
    {
        game.StartPlay();
        // Loses level after level until the leaderboard is active, since one loss need not bring
        // it up. StartPlay is called just once, before the first round.
        while (!game.Find<EndGameLeaderboard>().Active)
        {
            game.Click(game.ReachLoseScreen().ContinueButton);
            game.FollowChain(until: ChainMenu.Leaderboard);
        }
        game.StepSeconds(seconds);
    }

    private static void Open(GameHarness game, ChainMenu menu, float seconds, params int[] items)
    {
        // Lose starts play itself, so no StartPlay may come before it here.
        game.Click(Lose(game, Nothing).ContinueButton);
        game.FollowChain(until: menu);
        // This second runs before anything is opened, and the caller's seconds count from the
        // opening: "end-chests-opening" steps 1 + 1.2 seconds in all.
        game.StepSeconds(1);
        // A menu other than Chests is treated as giftboxes, so a further kind of menu needs its
        // own branch.
        if (menu == ChainMenu.Chests)
            game.OpenChests(items);
        else
            game.OpenGiftboxes(items);
        game.StepSeconds(seconds);
    }
}
