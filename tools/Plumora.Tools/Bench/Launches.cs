using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Plumora.Tools.Bench;

/// <summary>
/// Starts the real program on a virtual X server of its own, and times its launch: to the first picture in its window,
/// and to the lobby, which the analytics file marks with the navigation to the lobby's page; and its memory there.
/// </summary>
internal static class Launches
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>How long the lobby is left to come in before the program's memory is taken.</summary>
    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(2);

    /// <summary>Each launch's times, or none, and why, where there is no X server to start.</summary>
    public static List<(double FirstPictureMs, double LobbyMs, long LobbyBytes)> Time(
        string folder,
        int launches,
        out string? why
    )
    {
        why = null;
        using var server = TryStart("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp -noreset");
        if (server?.StandardOutput.ReadLine() is not { } number)
        {
            why = "Xvfb is not installed.";
            return [];
        }

        string display = $":{number}";
        try
        {
            return
            [
                .. Enumerable
                    .Range(0, launches)
                    .Select(i =>
                        TimeOne(display, Directory.CreateDirectory(Path.Combine(folder, $"launch-{i}")).FullName)
                    ),
            ];
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
        }
    }

    private static (double, double, long) TimeOne(string display, string dataDirectory)
    {
        string program = typeof(Desktop.LaunchOptions).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", dataDirectory])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };

        var launched = DateTime.UtcNow;
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        try
        {
            string window = "";
            Until(game, clock, () => (window = Run("xdotool", $"search --onlyvisible --pid {game.Id}", display)) != "");
            double picture = Until(game, clock, () => IsDrawn(display, window.Split('\n')[0]));
            Until(game, clock, () => LobbyTime(dataDirectory) is not null);
            double lobby = (LobbyTime(dataDirectory)!.Value - launched).TotalMilliseconds;
            Thread.Sleep(SettleTime);
            game.Refresh();
            return (picture, lobby, game.WorkingSet64);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            Directory.Delete(dataDirectory, recursive: true);
        }
    }

    /// <summary>The time on the clock when the condition was first seen to hold.</summary>
    private static double Until(Process game, Stopwatch clock, Func<bool> condition)
    {
        while (!condition())
        {
            if (game.HasExited)
                throw new InvalidOperationException($"The game exited: {game.StandardError.ReadToEnd()}");
            if (clock.Elapsed > Patience)
                throw new TimeoutException("The game did not get there within a minute.");
            Thread.Sleep(5);
        }
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>Whether the middle of the window shows more than the black of a window not yet drawn in.</summary>
    private static bool IsDrawn(string display, string window)
    {
        string geometry = Run("xdotool", $"getwindowgeometry --shell {window}", display);
        var size = geometry
            .Split('\n')
            .Select(line => line.Split('='))
            .Where(pair => pair is ["WIDTH" or "HEIGHT", _])
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        string pixel = Run(
            "import",
            $"-window {window} -crop 1x1+{size["WIDTH"] / 2}+{size["HEIGHT"] / 2} txt:-",
            display
        );
        return pixel.Contains('#') && !pixel.Contains("#000000");
    }

    /// <summary>What a program printed.</summary>
    private static string Run(string program, string arguments, string display)
    {
        using var process =
            TryStart(program, arguments, display)
            ?? throw new InvalidOperationException($"{program} is not installed.");
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    private static DateTime? LobbyTime(string dataDirectory)
    {
        string path = Path.Combine(dataDirectory, "analytics.jsonl");
        if (!File.Exists(path))
            return null;

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        while (reader.ReadLine() is { } line)
        {
            if (line.EndsWith('}') && JsonNode.Parse(line) is { } entry && $"{entry["event"]}" == "navbar_navigation")
                return entry["time"]!.GetValue<DateTime>().ToUniversalTime();
        }
        return null;
    }

    private static Process? TryStart(string program, string arguments, string? display = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        try
        {
            return Process.Start(start);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
