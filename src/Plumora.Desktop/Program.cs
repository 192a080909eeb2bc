/*
 * Runs the game from the command line to the exit code. Main parses the options and either prints
 * a text or calls Launch, which sets up the quit signals, the window and the data folder. Play
 * then builds the services and the runtime on top of these and stays in the window's loop until
 * the game ends. Each stage holds its resources in using declarations, so they are released in
 * reverse order: runtime, services, folder, window, signals.
 */
using System.Runtime.InteropServices;
using Engine.Desktop;
using Plumora.Content;
using Plumora.Content.Art;
using Plumora.Content.Sounds;
using Plumora.Content.Theme;
using Plumora.Desktop.Services;

namespace Plumora.Desktop;

internal static class Program
{
    private const string Title = "Plumora";

    private static string NameAndVersion => $"{Title} {typeof(Program).Assembly.GetName().Version?.ToString(3)}";

    private static int Main(string[] args)
    {
        try
        {
            var options = LaunchOptions.Parse(args);
            if (options.ShowHelp)
                Console.WriteLine(LaunchOptions.Usage);
            else if (options.ShowVersion)
                Console.WriteLine(NameAndVersion);
            else
                Launch(options);
            return 0;
        }
        catch (Exception exception) when (exception is LaunchException or DesktopException)
        {
            // Line breaks become spaces, so that a failure is reported as a single line.
            Console.Error.WriteLine($"{Title}: {exception.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static void Launch(LaunchOptions options)
    {
        NativeHeap.ReturnLargeBlocks();
        using var quitRequest = new CancellationTokenSource();
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestQuit);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestQuit);

        // The window, still hidden, comes first: a machine that cannot show the game is left untouched.
        using var window = new DesktopWindow(Title, letterbox: Palette.Ink) { Icon = Icons.Skins };
        using var folder = new DataFolder(options.DataDirectory ?? DataFolder.DefaultDirectory, TimeProvider.System);
        // Registered only now because the window has to exist first. A signal that came earlier is
        // not lost: registering on a token that is already cancelled runs the callback at once.
        quitRequest.Token.Register(window.RequestClose);
        Play(window, folder, options.Seed ?? Random.Shared.Next());

        void RequestQuit(PosixSignalContext signal)
        {
            // Cancels the default handling, which would end the process at once, so that the
            // window can close and the finally block and the disposals still run.
            signal.Cancel = true;
            quitRequest.Cancel();
        }
    }

    private static void Play(DesktopWindow window, DataFolder folder, int seed)
    {
        Artwork.Preload();
        SoundBank.Preload();
        Scene.ReturnsMemoryOnLoad = true;
        // Declared before the runtime and so disposed after it, which keeps the analytics file
        // open until the runtime is gone.
        using var services = new LocalServices(folder, TimeProvider.System);
        using var runtime = new Runtime(
            new Host
            {
                Preferences = folder.Save,
                Log = folder.Log,
                Calendar = TimeProvider.System,
                Seed = seed,
                Shell = window,
            }
        );

        Log.Info(FormattableString.Invariant($"{NameAndVersion} started with seed {seed}."));
        try
        {
            var game = new PlumoraGame(services.Platform);
            // The links are replaced before the game starts, so it starts with the operator's
            // addresses.
            OperatorLinks.Apply(game.Links, Environment.GetEnvironmentVariable);
            runtime.Start(game.Application);
            window.Run(runtime);
        }
        catch (Exception exception)
        {
            // Only the engine's own failures get this far. The player's progress is still worth saving.
            Log.Exception(exception);
            throw;
        }
        finally
        {
            runtime.Quit();
            Log.Info("Quit.");
        }
    }
}
