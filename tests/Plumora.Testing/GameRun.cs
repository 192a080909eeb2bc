using Plumora.Content;
using Plumora.Testing.Fakes;

namespace Plumora.Testing;

/// <summary>All that lives and dies with one run of the game, as it would with its process.</summary>
internal sealed class GameRun : IDisposable
{
    public GameRun(GameOptions options, TimeProvider calendar, Func<ILogSink, IPreferenceStore> openStore)
    {
        Store = openStore(Log);
        Runtime = new Runtime(
            new Host
            {
                Preferences = Store,
                Log = Log,
                Calendar = calendar,
                Seed = options.Seed,
                Shell = Shell,
            }
        );
        Runtime.Mixer.Started.Add((_, clip) => Sounds.Add(clip.Name));
        try
        {
            Game = new PlumoraGame(options.ReplaceServices(Services.ToPlatform()));
        }
        catch
        {
            // A run left going would fail every later test in the process.
            Dispose();
            throw;
        }
    }

    public RecordedLog Log { get; } = new();

    public FakeServices Services { get; } = new();

    public FakeShell Shell { get; } = new();

    public List<string> Sounds { get; } = [];

    public IPreferenceStore Store { get; }

    public Runtime Runtime { get; }

    public PlumoraGame Game { get; }

    public bool HasEnded { get; private set; }

    public void Dispose()
    {
        HasEnded = true;
        Runtime.Dispose();
        (Store as IDisposable)?.Dispose();
    }
}
