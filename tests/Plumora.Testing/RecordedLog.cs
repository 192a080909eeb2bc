using System.Collections.Concurrent;

namespace Plumora.Testing;

/// <summary>What a run has logged.</summary>
public sealed class RecordedLog : ILogSink
{
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> lines = new();
    private readonly ConcurrentQueue<Exception> unhandled = new();

    /// <summary>The messages of every level, in order.</summary>
    public List<string> Messages => [.. lines.Select(line => line.Message)];

    public List<string> Warnings => At(LogLevel.Warning);

    public List<string> Errors => At(LogLevel.Error);

    void ILogSink.Write(LogLevel level, string message, Exception? exception)
    {
        lines.Enqueue((level, message));
        if (exception is not null)
            unhandled.Enqueue(exception);
    }

    /// <summary>Throws the first failure since the last call; those after it are most often its consequences.</summary>
    internal void ThrowUnhandled()
    {
        if (!unhandled.TryDequeue(out var first))
            return;

        unhandled.Clear();
        throw new HarnessException($"The game failed: {first.Message}", first);
    }

    private List<string> At(LogLevel level) =>
        [.. lines.Where(line => line.Level == level).Select(line => line.Message)];
}
