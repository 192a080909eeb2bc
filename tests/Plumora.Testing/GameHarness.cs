using System.Globalization;
using System.Runtime.CompilerServices;
using Engine.Desktop.Storage;
using Microsoft.Extensions.Time.Testing;
using Plumora.Content.Catalog;
using Plumora.Testing.Fakes;

namespace Plumora.Testing;

/// <summary>
/// The real game with its real content, without a window, stepped by hand. What a player sees and does is in
/// <see cref="Sight"/>, <see cref="Gestures"/> and <see cref="Clicks"/>. The log, the sounds and the services are those
/// of the latest run; the store and the calendar last through restarts.
/// </summary>
public sealed class GameHarness : IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly CultureInfo outerCulture = CultureInfo.CurrentCulture;
    private readonly Dictionary<string, string> memory = [];
    private readonly FakeTimeProvider calendar = new();
    private readonly GameOptions options;
    private GameRun run;

    private GameHarness(GameOptions options)
    {
        this.options = options;
        Now = options.Now;
        run = NewRun();
    }

    public Runtime Runtime => run.Runtime;

    public GameCatalog Catalog => run.Game.Catalog;

    public FakeServices Services => run.Services;

    /// <summary>Every analytics event so far, in order.</summary>
    public FakeAnalytics Analytics => Services.Analytics;

    public FakeShell Shell => run.Shell;

    public RecordedLog Log => run.Log;

    /// <summary>The names of the clips started so far, in order.</summary>
    public List<string> Sounds => run.Sounds;

    public IPreferenceStore Store => run.Store;

    /// <summary>Raised just before the engine runs each frame, in this run and those that follow.</summary>
    public Signal Stepping { get; } = new();

    /// <summary>Raised after every frame, in this run and those that follow.</summary>
    public Signal Stepped { get; } = new();

    /// <summary>Draws the frames that are stepped without a display of their own, as a window would.</summary>
    public IDisplay? Display { get; set; }

    /// <summary>The local date and time. It moves on with the frames, and may be set either way.</summary>
    public DateTime Now
    {
        get => calendar.GetLocalNow().DateTime;
        set => calendar.AdjustTime(new DateTimeOffset(value.Ticks, TimeSpan.Zero));
    }

    public static GameHarness Start(GameOptions? options = null)
    {
        var game = new GameHarness(options ?? new GameOptions());
        try
        {
            CultureInfo.CurrentCulture = game.options.Culture;
            game.options.Fill(game.Store);
            game.Launch();
            return game;
        }
        catch
        {
            game.Close();
            throw;
        }
    }

    /// <summary>Runs frames. A failure that the engine caught and logged in one of them is thrown from here.</summary>
    public void Step(int frames = 1, IDisplay? display = null)
    {
        if (run.HasEnded)
            throw new HarnessException("The game has ended; restart it first.");

        for (int i = 0; i < frames; i++)
        {
            calendar.Advance(TimeSpan.FromSeconds(FrameTime));
            Services.BeginFrame();
            Stepping.Raise();
            Runtime.Step(FrameTime, display ?? Display);
            Log.ThrowUnhandled();
            Stepped.Raise();
        }
    }

    public void StepSeconds(float seconds) => Step(FramesIn(seconds));

    /// <summary>How many steps make up that time.</summary>
    public static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameTime);

    /// <summary>Steps until the condition holds, and fails if that takes more than <paramref name="limit"/> seconds.</summary>
    public void StepUntil(
        Func<bool> condition,
        float limit = 10,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        if (!TryStepUntil(condition, limit))
            throw new HarnessException($"Still not so after {limit} s: {description}");
    }

    /// <summary>As <see cref="StepUntil"/>, but reports whether the condition came to hold.</summary>
    public bool TryStepUntil(Func<bool> condition, float limit)
    {
        for (int left = FramesIn(limit); !condition(); left--)
        {
            if (left == 0)
                return false;

            Step();
        }
        return true;
    }

    /// <summary>Runs game code inside the next frame, as is needed by code that awaits.</summary>
    public void Do(Action action)
    {
        Runtime.Post(action);
        Step();
    }

    /// <summary>Steps through the splash and the first frames of the main scene.</summary>
    public void StepToLobby()
    {
        int mainScene = run.Game.Application.Scenes.Count - 1;
        StepUntil(() => Scene.Index == mainScene, description: "the main scene is loaded");
        Step(2);
    }

    /// <summary>Ends the run as closing the window does.</summary>
    public void Quit()
    {
        if (!run.HasEnded)
            Runtime.Quit();
        Kill();
    }

    /// <summary>Ends the run with no notice. What was not committed is lost.</summary>
    public void Kill()
    {
        run.Dispose();
        Log.ThrowUnhandled();
    }

    /// <summary>Starts a new run on the same store, quitting first unless the game has already ended.</summary>
    public void Restart()
    {
        Quit();
        run = NewRun();
        Launch();
    }

    public void Dispose()
    {
        Close();
        Log.ThrowUnhandled();
    }

    private GameRun NewRun() =>
        new(
            options,
            calendar,
            log => options.SaveFile is { } path ? new SqlitePreferenceStore(path, log) : new CommitOnlyStore(memory)
        );

    private void Launch()
    {
        options.Arrange?.Invoke(this);
        Runtime.Start(run.Game.Application);
        Log.ThrowUnhandled();
        if (!options.StopAtSplash)
            StepToLobby();
    }

    private void Close()
    {
        run.Dispose();
        CultureInfo.CurrentCulture = outerCulture;
    }
}
