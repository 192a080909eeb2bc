namespace Plumora.Testing;

/// <summary>Playing levels. A move that ends a level returns at once, some seconds before its end screen shows.</summary>
public static class PlayMoves
{
    /// <summary>Clicks the lobby's play button, and waits for the tower.</summary>
    public static void StartPlay(this GameHarness game)
    {
        game.ClickText(Locales.Lookup("Lobby_Play") ?? "PLAY");
        game.StepUntil(() => game.Find<StackManager>().Ready);
    }

    /// <summary>Plays what is left of the level, picking up everything if asked to.</summary>
    public static void WinLevel(this GameHarness game, bool collect = false)
    {
        if (!game.PlayLevel(collect ? BotAim.Collect : BotAim.Win))
            throw new HarnessException("The bot died.");
    }

    /// <summary>Lands on a black piece.</summary>
    public static void Die(this GameHarness game)
    {
        if (game.PlayLevel(BotAim.Die))
            throw new HarnessException("The bot found no black piece to die on.");
    }

    /// <summary>Plays until the level ends, and tells whether it was won.</summary>
    public static bool PlayLevel(this GameHarness game, BotAim aim)
    {
        var manager = game.Find<StackManager>();
        game.StepUntil(() => manager.Ready);
        new Bot(game, aim).PlayLevel();
        return !manager.Ball.Dead;
    }
}
