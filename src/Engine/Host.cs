namespace Engine;

/// <summary>What a run needs from the world outside: a real desktop, or a test's stand-ins.</summary>
public sealed record Host
{
    public required IPreferenceStore Preferences { get; init; }

    public required ILogSink Log { get; init; }

    /// <summary>The source of calendar time. Frame time comes from whoever steps the run.</summary>
    public required TimeProvider Calendar { get; init; }

    public required int Seed { get; init; }

    /// <summary>Absent where nothing is shown on a real desktop.</summary>
    public IShell? Shell { get; init; }
}
