/*
 * Takes the pictures named on the command line, or all of them. Run reads the options, Select
 * gathers the shots from every IShotList and filters them by prefix, and Take starts a new game
 * for each, runs its script and saves one frame. All shots share a single offscreen display and so
 * a single size. A shot that throws is reported and counted, and the rest still run.
 */
using Engine.Desktop;

namespace Plumora.Tools;

/// <summary>Drives the game to each named state and writes a PNG of it. It needs no display.</summary>
internal sealed class ShotsCommand : ICommand
{
    private const string DefaultSize = "540x960";
    private const int MaxSide = 8192;

    public string Name => "shots";

    public string Usage => "DIR [NAME-OR-PREFIX...] [--language CODE] [--size WxH] [--fallback-font]";

    public bool Run(Arguments arguments)
    {
        string? language = arguments.TakeOption("--language");
        var size = ParseSize(arguments.TakeOption("--size") ?? DefaultSize);
        Font.SkipFirstFamily = arguments.TakeFlag("--fallback-font");
        // The named options are taken out first, so what is left is the folder and then the
        // prefixes.
        if (arguments.TakeRest() is not [var directory, .. var prefixes])
            throw new UsageException("Name the folder for the pictures.");

        // Runs before the display and the folder are made, so a mistyped name leaves nothing
        // behind.
        var shots = Select(prefixes);
        using var display = new OffscreenDisplay(size.X, size.Y);
        Directory.CreateDirectory(directory);

        int failed = 0;
        foreach (var shot in shots)
        {
            string path = Path.Combine(directory, $"{shot.Name}.png");
            try
            {
                Take(shot, language, display, path);
                Console.WriteLine(path);
            }
            catch (Exception exception)
            {
                failed++;
                Console.Error.WriteLine($"{shot.Name} FAILED: {exception}");
            }
        }
        Console.WriteLine($"{shots.Count - failed} taken, {failed} failed");
        return failed == 0;
    }

    private static void Take(Shot shot, string? language, OffscreenDisplay display, string path)
    {
        // A picture from an earlier day must not pass for that of a shot which now fails.
        File.Delete(path);

        var options = shot.Options ?? new GameOptions();
        // A language set by the shot itself wins over the one from the command line. Disposing the
        // game at the end of Take keeps one shot's state from running on beside the next.
        using var game = GameHarness.Start(options with { Language = options.Language ?? language });
        if (language is not null && Locales.Find(language) is null)
            throw new HarnessException($"The game has no language '{language}'.");

        shot.Script(game);
        // Scripts step without a display; this last step draws the frame that SavePng writes.
        game.Step(display: display);
        display.SavePng(path);
    }

    private static List<Shot> Select(List<string> prefixes)
    {
        var all = Discovery.CreateAll<IShotList>().SelectMany(list => list.Shots).ToList();
        // With no duplicate, FirstOrDefault gives a default pair whose key is null, and the
        // pattern does not match.
        if (all.CountBy(shot => shot.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw new InvalidOperationException($"Two shots are named '{twice}'.");

        if (prefixes.Find(prefix => !all.Exists(shot => Matches(shot, prefix))) is { } unknown)
        {
            string names = string.Join(", ", all.Select(shot => shot.Name));
            throw new UsageException($"No shot's name begins with '{unknown}'. There are: {names}.");
        }
        // A full name is also a prefix: "end-win" takes "end-win-doubled" and "end-win-tutorial-1"
        // too. Matching is case-sensitive.
        return all.FindAll(shot => prefixes.Count == 0 || prefixes.Exists(prefix => Matches(shot, prefix)));

        static bool Matches(Shot shot, string prefix) => shot.Name.StartsWith(prefix, StringComparison.Ordinal);
    }

    private static Vector2Int ParseSize(string text)
    {
        // "540x960" gives 540 by 960. "540", "0x960", "540X960" and a side above 8192 all end in
        // the usage error, as Side returns null or the split does not give two parts.
        return text.Split('x') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? new Vector2Int(width, height)
            : throw new UsageException($"'{text}' is no size like {DefaultSize}.");

        static int? Side(string digits) =>
            int.TryParse(digits, out int side) && side is > 0 and <= MaxSide ? side : null;
    }
}
