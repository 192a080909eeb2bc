namespace Plumora.Platform;

public interface IAnalytics
{
    /// <summary>Returns at once, and never fails towards the caller.</summary>
    void LogEvent(string name, IReadOnlyList<Parameter> parameters);
}
