using System.Collections.ObjectModel;

namespace Plumora.Testing.Fakes;

/// <summary>The events that were sent, in order.</summary>
public sealed class FakeAnalytics : Collection<AnalyticsEvent>, IAnalytics
{
    public List<string> Names => [.. this.Select(sent => sent.Name)];

    /// <summary>Each event as <see cref="AnalyticsEvent.ToString"/> writes it.</summary>
    public List<string> Lines => [.. this.Select(sent => sent.ToString())];

    public List<AnalyticsEvent> Named(string name) => [.. this.Where(sent => sent.Name == name)];

    void IAnalytics.LogEvent(string name, IReadOnlyList<Parameter> parameters) =>
        Add(new AnalyticsEvent(name, [.. parameters]));
}
