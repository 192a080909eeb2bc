/*
 * Checks the file that analytics events are written to, one line of JSON for each, with a fixed
 * clock so that whole lines can be compared.
 */
using Microsoft.Extensions.Time.Testing;
using Plumora.Desktop.Services;

namespace Plumora.Desktop.Tests.Services;

public sealed class AnalyticsFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly RecordedLog log = new();
    private readonly FakeTimeProvider calendar = new(new DateTimeOffset(2026, 3, 4, 5, 6, 7, TimeSpan.Zero));

    public void Dispose() => folder.Dispose();

    [Fact]
    public void WritesEachEventAsALineOfOrderedPairsWithoutWaitingForTheQuit()
    {
        string path = folder.PathOf("analytics.jsonl");
        var analytics = new AnalyticsFile(path, calendar, log);
        using (analytics)
        {
            // The name "item" comes twice, which is why the parameters are expected as a list of
            // pairs: an object could not reliably keep both, nor their order.
            analytics.LogEvent("purchase", [("item", "a\nb"), ("price", 1.5), ("item", -2)]);
            // The log is still open here, so the text can only appear if writing does not wait for
            // Dispose.
            Poll.Until(() => new FileInfo(path) is { Exists: true, Length: > 0 });
            // JSON has no number for NaN and UTF-8 no form for a lone surrogate, so they become a
            // string and U+FFFD.
            analytics.LogEvent("odd", [("real", double.NaN), ("text", "\ud800")]);
            analytics.LogEvent("bare", []);
        }
        analytics.LogEvent("after the quit", []);

        Assert.Equal(
            [
                """{"time":"2026-03-04T05:06:07.000Z","event":"purchase","parameters":[["item","a\nb"],["price",1.5],["item",-2]]}""",
                """{"time":"2026-03-04T05:06:07.000Z","event":"odd","parameters":[["real","NaN"],["text","\uFFFD"]]}""",
                """{"time":"2026-03-04T05:06:07.000Z","event":"bare","parameters":[]}""",
            ],
            File.ReadAllLines(path)
        );
    }

    [Fact]
    public void AFileThatCannotBeWrittenCostsOneWarning()
    {
        // The folder "gone" does not exist, so both events fail, yet only the first failure may be
        // reported.
        using (var analytics = new AnalyticsFile(folder.PathOf("gone/analytics.jsonl"), calendar, log))
        {
            analytics.LogEvent("first", []);
            analytics.LogEvent("second", []);
        }

        Assert.Single(log.Warnings);
    }
}
