namespace Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines go. May be called from any thread.</summary>
public interface ILogSink
{
    /// <summary><paramref name="exception"/> is set for a failure that nothing handled.</summary>
    void Write(LogLevel level, string message, Exception? exception);
}

/// <summary>The log of the current run.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Records an unhandled failure with its stack.</summary>
    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString(), exception);

    private static void Write(LogLevel level, string message, Exception? exception = null) =>
        Runtime.CurrentOrNull?.Host.Log.Write(level, message, exception);
}
