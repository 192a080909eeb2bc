/*
 * Condenses the measured frames of one scene into a row of percentiles, with times rounded to
 * three decimals. SceneRow.Of picks the figures and Stats does the sorting and ranking; both throw
 * on an empty input rather than report zeros.
 */
namespace Plumora.Tools.Bench;

/// <summary>The figures of one scene, as the JSON has them.</summary>
internal sealed record SceneRow(
    string Scene,
    double UpdateP99Ms,
    double FrameP50Ms,
    double FrameP95Ms,
    long BytesPerFrame
)
{
    public static SceneRow Of(string scene, IReadOnlyList<FrameCost> frames) =>
        frames.Count == 0
            ? throw new InvalidOperationException($"No frame of the scene '{scene}' was measured.")
            : new(
                scene,
                Stats.Round(Stats.Percentile(frames.Select(frame => frame.UpdateMs), 99)),
                Stats.Round(Stats.Percentile(frames.Select(frame => frame.FrameMs), 50)),
                Stats.Round(Stats.Percentile(frames.Select(frame => frame.FrameMs), 95)),
                (long)Stats.Percentile(frames.Select(frame => (double)frame.Bytes), 50)
            );
}

internal static class Stats
{
    /// <summary>The nearest-rank percentile: the smallest value that at least that share of the values do not exceed.</summary>
    public static double Percentile(IEnumerable<double> values, double percent)
    {
        double[] sorted = [.. values.Order()];
        if (sorted.Length == 0)
            throw new InvalidOperationException("There are no values.");

        // For 30 values and 95 percent, 28.5 rounds up to rank 29, which is index 28. The clamp
        // matters at 0 percent, where rank 0 would give index -1.
        int rank = (int)Math.Ceiling(percent / 100 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public static double Round(double milliseconds) => Math.Round(milliseconds, 3);
}
