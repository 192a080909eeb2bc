using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Plumora.Desktop.Tests.Fixtures;

/// <summary>Waits for what another process or thread does.</summary>
public static class Poll
{
    /// <summary>Generous, as only a failing test ever waits this long.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(25);

    public static void Until(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Limit, $"Still not so after {Limit.TotalSeconds} s: {description}");
            Thread.Sleep(Interval);
        }
    }
}
