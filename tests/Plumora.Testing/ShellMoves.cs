namespace Plumora.Testing;

/// <summary>Moves on the navigation bar and the tutorial overlay.</summary>
public static class ShellMoves
{
    private const float SettleSeconds = 0.6f;

    private static readonly string[] TabNames = ["Shop", "Skins", "Lobby", "Missions", "Islands"];

    /// <summary>Clicks the tab of one of the <see cref="Pages"/>, and lets the page come in.</summary>
    public static void OpenPage(this GameHarness game, int page)
    {
        game.Click($"Navbar/{TabNames[page]} tab");
        game.StepSeconds(SettleSeconds);
    }

    public static bool InTutorial(this GameHarness game) => game.Find<HighlightUI>().Menu.Active;

    /// <summary>Waits for the tutorial's step to come to rest, and gives its message.</summary>
    public static string ReadTutorial(this GameHarness game)
    {
        game.StepUntil(game.InTutorial);
        game.StepSeconds(SettleSeconds);
        return game.Find<HighlightUI>().MessageText.Text;
    }

    /// <summary>Reads a step and clicks what it asks for: the continue button or the cut-out.</summary>
    public static string AdvanceTutorial(this GameHarness game)
    {
        string message = game.ReadTutorial();
        var overlay = game.Find<HighlightUI>();
        game.Click(overlay.ContinueButton.Object.Active ? overlay.ContinueButton : overlay.HighlightButton);
        game.StepUntil(() => !game.InTutorial() || overlay.MessageText.Text != message);
        return message;
    }

    /// <summary>Clicks through the tutorial that is playing, and gives its messages.</summary>
    public static List<string> FinishTutorial(this GameHarness game)
    {
        List<string> messages = [];
        do messages.Add(game.AdvanceTutorial());
        while (game.InTutorial());
        return messages;
    }
}
