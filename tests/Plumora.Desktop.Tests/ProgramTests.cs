/*
 * Runs the game as a separate process and judges it from outside, by its exit code, output, log
 * lines and the files it leaves. Tests that need a running game use GameProcess.Open, while those
 * that expect an early exit construct a GameProcess and wait for it to end. The data folder is not
 * created beforehand, so its absence afterwards shows that a start left nothing behind.
 */
using System.Runtime.InteropServices;

namespace Plumora.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string DataDirectory => folder.PathOf("data");

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void ClosingTheWindowAndBothSignalsQuitCleanly()
    {
        using var display = new VirtualDisplay();
        Action<GameProcess>[] ways =
        [
            game => game.CloseWindow(),
            game => game.Send(PosixSignal.SIGTERM),
            game => game.Send(PosixSignal.SIGINT),
        ];
        foreach (var quit in ways)
        {
            // Disposed at the end of each pass, because the next pass opens the same data
            // directory and a second copy there is refused.
            using var game = GameProcess.Open(display, DataDirectory);
            quit(game);

            // The two empty strings are standard output and errors: a normal run prints nothing
            // and speaks only through its log.
            Assert.Equal(new GameProcess.Exit(0, "", ""), game.WaitForExit());
            Assert.EndsWith("INFO Quit.", game.LogLines[^1]);
            Assert.DoesNotContain(game.LogLines, line => line.Contains(" ERROR "));
        }
    }

    [WindowFact]
    public void WithoutASoundCardTheGameRunsAndOnlyItsLogSaysSo()
    {
        using var display = new VirtualDisplay { HasSound = false };
        using var game = GameProcess.Open(display, DataDirectory);

        game.WaitUntil(() => game.LogLines.Any(line => line.Contains("WARN No audio device")));
        game.CloseWindow();

        Assert.Equal(new GameProcess.Exit(0, "", ""), game.WaitForExit());
    }

    [WindowFact]
    public void ASecondCopyIsTurnedAwayUntilTheFirstIsKilled()
    {
        using var display = new VirtualDisplay();
        using var first = GameProcess.Open(display, DataDirectory);

        AssertRefused(display, DataDirectory, "Another copy");
        Assert.False(first.HasExited);
        // Still a single start line, so the refused copy did not log a start of its own.
        Assert.Single(first.LogLines, line => line.Contains("started with seed"));

        // A killed game cannot tidy up, so its claim on the directory must end with the process.
        // The seed -7 tells the new copy's start line from the first one's.
        first.Kill();
        using var next = GameProcess.Open(display, DataDirectory, "--seed", "-7");
        Assert.Contains(next.LogLines, line => line.EndsWith("started with seed -7."));
    }

    [WindowFact]
    public void AFailedStartSaysWhyInOneLineAndTouchesNothing()
    {
        using var display = new VirtualDisplay();
        using var plainDisplay = new VirtualDisplay(openGL: false);
        // A plain file cannot hold a subfolder, so creating file/data is bound to fail.
        File.WriteAllText(folder.PathOf("file"), "");

        AssertRefused(display: null, DataDirectory, "display");
        AssertRefused(plainDisplay, DataDirectory, "OpenGL 3.3");
        AssertRefused(display, DataDirectory, "Unknown option '--fast'", "--fast");
        AssertRefused(display, folder.PathOf("file/data"), "cannot be written");
        // Only the file made above remains, so no refused start created the data directory.
        Assert.Equal(["file"], folder.Entries);
    }

    [WindowFact]
    public void HelpAndVersionNeedNoDisplay()
    {
        using var help = new GameProcess(display: null, DataDirectory, "--help");
        using var version = new GameProcess(display: null, DataDirectory, "--version");

        Assert.Equal(new GameProcess.Exit(0, LaunchOptions.Usage + "\n", ""), help.WaitForExit());
        Assert.Matches(@"^Plumora \d+\.\d+\.\d+\n$", version.WaitForExit().Output);
        Assert.Empty(folder.Entries);
    }

    private static void AssertRefused(
        VirtualDisplay? display,
        string directory,
        string reason,
        params string[] arguments
    )
    {
        using var game = new GameProcess(display, directory, arguments);
        var exit = game.WaitForExit();

        Assert.Equal(1, exit.Code);
        // TrimEnd drops the final newline, which Split would otherwise turn into a second, empty
        // entry and so fail Single.
        Assert.Contains(reason, Assert.Single(exit.Errors.TrimEnd().Split('\n')));
    }
}
