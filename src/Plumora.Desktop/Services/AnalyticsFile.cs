using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plumora.Desktop.Services;

/// <summary>Analytics that stay on the machine: one JSON object a line, written by a thread of its own.</summary>
public sealed class AnalyticsFile : IAnalytics, IDisposable
{
    private const long Capacity = 4 << 20;

    /// <summary>Events beyond these are dropped while the disk is stalled, rather than making the game wait.</summary>
    private const int MaxWaiting = 10_000;

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly BlockingCollection<Line> waiting = new(MaxWaiting);
    private readonly TimeProvider calendar;
    private readonly Thread writer;

    public AnalyticsFile(string path, TimeProvider calendar, ILogSink log)
    {
        this.calendar = calendar;
        writer = new Thread(() => WriteAll(path, log)) { Name = "Analytics", IsBackground = true };
        writer.Start();
    }

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters)
    {
        string time = calendar.GetUtcNow().ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture);
        var line = new Line(time, name, [.. parameters.Select(pair => new[] { pair.Name, pair.Value })]);
        try
        {
            waiting.TryAdd(line);
        }
        catch (InvalidOperationException)
        {
            // The file was closed at the quit; what is sent after that is dropped.
        }
    }

    /// <summary>Writes what is still waiting.</summary>
    public void Dispose()
    {
        waiting.CompleteAdding();
        writer.Join();
    }

    private void WriteAll(string path, ILogSink log)
    {
        using var file = new CappedFile(path, Capacity);
        bool wasFailing = false;
        foreach (var line in waiting.GetConsumingEnumerable())
        {
            bool isFailing = !file.TryAppend(JsonSerializer.Serialize(line, Json) + "\n");
            if (isFailing && !wasFailing)
                log.Write(LogLevel.Warning, $"Analytics events cannot be written to '{path}'.", null);
            wasFailing = isFailing;
        }
    }

    private sealed record Line(string Time, string Event, object[][] Parameters);
}
