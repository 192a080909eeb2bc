using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Plumora.Desktop.Tests;

/// <summary>The real program under a real mouse and keyboard. The harness finds out beforehand where to click.</summary>
public sealed class PlayerTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string DataDirectory => folder.PathOf("data");

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void ANewPlayerClicksThroughTheSplashAndTheTutorialToAnEndScreen()
    {
        var clicks = RehearseTutorial();
        using var display = new VirtualDisplay();
        using var game = GameProcess.Open(display, DataDirectory, "--seed", "1");

        // The overlay swallows a click that comes too early, so going round and round gets through at any speed.
        int next = 0;
        game.Repeat(() => game.Click(clicks[next++ % clicks.Count]), () => game.Events.Contains("tutorial_complete"));
        game.Repeat(
            () =>
            {
                game.PointerUp();
                game.PointerDown(Screen.Center);
                Thread.Sleep(TimeSpan.FromSeconds(1));
            },
            () => game.Events.Contains("level_end")
        );

        game.WaitUntil(() => game.Events.Count(name => name == "tutorial_begin") == 2);
        Assert.Equal("true", $"{JsonNode.Parse(game.Saved["Tutorial"])?["MainTutorial"]}");
        AssertQuitsCleanly(game);
    }

    [WindowFact]
    public void AZeroLengthClickOnASwitchIsThereAfterAKillAndARestart()
    {
        var places = RehearseSettings();
        using var display = new VirtualDisplay();
        using (var killed = OpenSettings(display, places))
        {
            killed.Click(places.Music);
            killed.WaitUntil(() => Setting(killed, "Music") == "false");
            killed.Kill();
        }

        // Only a game that has read the switch as off turns it on.
        using var game = OpenSettings(display, places);
        Assert.Equal("false", Setting(game, "Music"));
        game.Click(places.Music);
        game.WaitUntil(() => Setting(game, "Music") == "true");
        AssertQuitsCleanly(game);
    }

    [WindowFact]
    public void ANameIsTypedAndPastedAndAPressEndsWithTheFocus()
    {
        var places = RehearseSettings();
        using var display = new VirtualDisplay();
        using var game = OpenSettings(display, places);
        game.Focus();

        game.PointerDown(places.Music);
        game.LoseFocus();
        game.PointerUp();
        game.Focus();
        // Keys that arrive before the field has asked for text are lost, so it may take a second go.
        game.Repeat(
            () =>
            {
                game.Click(places.Name);
                game.PressKeys("ctrl+a Z o e ctrl+a ctrl+c End minus ctrl+v BackSpace Return");
            },
            () => Setting(game, "UserName") == "Zoe-Zo"
        );

        Assert.Equal("true", Setting(game, "Music"));
    }

    private static List<Vector2> RehearseTutorial()
    {
        using var game = GameHarness.Start(new() { SkipTutorials = false });
        List<Vector2> clicks = [];
        do
        {
            game.AdvanceTutorial();
            clicks.Add(Pointer.Position);
        } while (game.InTutorial());
        return clicks;
    }

    private static string Setting(GameProcess game, string name) =>
        $"{JsonNode.Parse(game.Saved.GetValueOrDefault("Settings", "{}"))?[name]}";

    private static void AssertQuitsCleanly(GameProcess game)
    {
        game.Send(PosixSignal.SIGTERM);
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(" ERROR "));
    }

    /// <summary>Plays on the real save, which leaves it past the tutorials.</summary>
    private Places RehearseSettings()
    {
        Directory.CreateDirectory(DataDirectory);
        using var game = GameHarness.Start(new() { SaveFile = Path.Combine(DataDirectory, "save.db") });
        game.StepSeconds(1);
        game.Click("SideBar/Settings");
        var gear = Pointer.Position;
        game.StepSeconds(1);
        return new Places(gear, Find("Flag 6"), Find("Music/Switch"), Find("TextBox"));

        Vector2 Find(string path) => game.Reach(game.Objects($"Settings/{path}").Single());
    }

    private GameProcess OpenSettings(VirtualDisplay display, Places places)
    {
        File.Delete(Path.Combine(DataDirectory, "analytics.jsonl"));
        var game = GameProcess.Open(display, DataDirectory);
        try
        {
            game.Repeat(() => game.Click(places.Gear), () => game.Events.Contains("settings_menu_open"));
            // A flag can be chosen any number of times, and answers once the dialog has popped up.
            game.Repeat(() => game.Click(places.Flag), () => game.Events.Contains("settings_changed"));
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private sealed record Places(Vector2 Gear, Vector2 Flag, Vector2 Music, Vector2 Name);
}
