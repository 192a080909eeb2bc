using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Plumora.Desktop.Tests.Fixtures;

/// <summary>The real program, in a process of its own, on a data folder.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly VirtualDisplay? display;
    private readonly string dataDirectory;
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;
    private string window = "";

    /// <summary>Starts the program and does not wait. Without a display it is given none.</summary>
    public GameProcess(VirtualDisplay? display, string dataDirectory, params string[] arguments)
    {
        (this.display, this.dataDirectory) = (display, dataDirectory);
        string program = typeof(LaunchOptions).Assembly.Location;

        // A test run in the background ignores SIGINT, and its children would inherit that.
        process = Processes.Start(
            new("env", ["--default-signal=INT", "dotnet", program, "--data-dir", dataDirectory, .. arguments])
            {
                Environment =
                {
                    ["DISPLAY"] = display?.Name,
                    ["WAYLAND_DISPLAY"] = null,
                    ["XDG_RUNTIME_DIR"] = null,
                    ["SDL_VIDEO_DRIVER"] = null,
                    ["SDL_AUDIO_DRIVER"] = display is { HasSound: false } ? "alsa" : "dummy",
                    ["ALSA_CONFIG_PATH"] = "/dev/null",
                },
            }
        );
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => process.HasExited;

    /// <summary>What has been committed to the save.</summary>
    public Dictionary<string, string> Saved => Sql.ReadPrefs(Path.Combine(dataDirectory, "save.db"));

    public string[] LogLines => WholeLinesOf("plumora.log");

    /// <summary>The names of the analytics events on disk, those of earlier runs too.</summary>
    public List<string> Events =>
        [.. WholeLinesOf("analytics.jsonl").Select(line => $"{JsonNode.Parse(line)?["event"]}")];

    private VirtualDisplay Display => display ?? throw new InvalidOperationException("This process has no display.");

    /// <summary>Starts the program and waits until its window shows and its run has begun.</summary>
    public static GameProcess Open(VirtualDisplay display, string dataDirectory, params string[] arguments)
    {
        string log = Path.Combine(dataDirectory, "plumora.log");
        int earlierLines = File.Exists(log) ? File.ReadAllLines(log).Length : 0;
        var game = new GameProcess(display, dataDirectory, arguments);
        try
        {
            game.WaitUntil(() => game.LogLines.Length > earlierLines && game.FindWindow());
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Polls, and fails at once with the program's own words if it exits meanwhile.</summary>
    public void WaitUntil(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    ) =>
        Poll.Until(
            () => HasExited ? throw new InvalidOperationException($"The game exited: {WaitForExit()}") : condition(),
            description
        );

    /// <summary>As <see cref="WaitUntil"/>, doing something each time that the condition does not hold yet.</summary>
    public void Repeat(
        Action action,
        Func<bool> until,
        [CallerArgumentExpression(nameof(until))] string description = ""
    ) =>
        WaitUntil(
            () =>
            {
                bool done = until();
                if (!done)
                    action();
                return done;
            },
            description
        );

    /// <summary>A press and a release with no time between them, at a point in screen units.</summary>
    public void Click(Vector2 point) => Display.Xdotool($"{MoveTo(point)} mousedown 1 mouseup 1");

    public void PointerDown(Vector2 point) => Display.Xdotool($"{MoveTo(point)} mousedown 1");

    public void PointerUp() => Display.Xdotool("mouseup 1");

    /// <summary>Keys by xdotool's names, as in "ctrl+a Return". They reach a window that has the focus.</summary>
    public void PressKeys(string keys) => Display.Xdotool($"key {keys}");

    public void Focus() => Display.Xdotool($"windowfocus --sync {window}");

    /// <summary>Gives the focus to the root window, and waits out the delay with which SDL reports that.</summary>
    public void LoseFocus() => Display.Xdotool("search --maxdepth 0 --name ^$ windowfocus sleep 1");

    public void CloseWindow() => WindowManager.AskToClose(Display.Name, nint.Parse(window));

    public void Send(PosixSignal signal) => process.Send(signal);

    /// <summary>Ends the process with SIGKILL.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public Exit WaitForExit()
    {
        Assert.True(process.WaitForExit(Poll.Limit), "The game did not exit.");
        return new Exit(process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private bool FindWindow()
    {
        window = Display.Xdotool($"search --all --onlyvisible --pid {process.Id} --name ^Plumora$");
        return window != "";
    }

    private string MoveTo(Vector2 point)
    {
        var geometry = Display
            .Xdotool($"getwindowgeometry --shell {window}")
            .Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        var size = new Vector2(geometry["WIDTH"], geometry["HEIGHT"]);
        float scale = MathF.Min(size.X / Screen.Width, size.Y / Screen.Height);
        var pixel = size / 2 + (point - Screen.Center) * new Vector2(scale, -scale);
        return $"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y}";
    }

    /// <summary>The last line may be half written, and is left for the next look.</summary>
    private string[] WholeLinesOf(string fileName)
    {
        string path = Path.Combine(dataDirectory, fileName);
        return File.Exists(path) ? File.ReadAllText(path).Split('\n')[..^1] : [];
    }

    public sealed record Exit(int Code, string Output, string Errors);
}
