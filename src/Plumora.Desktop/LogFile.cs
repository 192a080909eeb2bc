using System.Globalization;

namespace Plumora.Desktop;

/// <summary>The log on disk. Every line, those of a stack trace too, begins with its time and level.</summary>
public sealed class LogFile(string path, TimeProvider calendar, long capacity = LogFile.DefaultCapacity)
    : ILogSink,
        IDisposable
{
    private const long DefaultCapacity = 1 << 20;

    private readonly CappedFile file = new(path, capacity);

    public void Write(LogLevel level, string message, Exception? exception)
    {
        string time = calendar.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        string prefix = $"{time} {NameOf(level)} ";

        // A log that cannot be written has nowhere to say so.
        _ = file.TryAppend($"{prefix}{message.ReplaceLineEndings($"\n{prefix}")}\n");
    }

    public void Dispose() => file.Dispose();

    private static string NameOf(LogLevel level) =>
        level switch
        {
            LogLevel.Info => "INFO",
            LogLevel.Warning => "WARN",
            _ => "ERROR",
        };
}
