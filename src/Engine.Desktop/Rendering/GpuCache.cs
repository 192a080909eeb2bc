/*
 * Pairs each source object with one uploaded copy, made by Get when missing. EndFrame counts
 * frames and at intervals sweeps out the copies that Get has not returned since the previous
 * sweep.
 */
namespace Engine.Desktop.Rendering;

/// <summary>The GPU's copies of things, made on first use and freed once they have gone unused for a while.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, Action<TCopy> free)
    where TSource : class
{
    private const int FramesBetweenSweeps = 1800;

    private readonly Dictionary<TSource, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private int frames;

    public TCopy Get(TSource source)
    {
        if (!entries.TryGetValue(source, out var entry))
            entries[source] = entry = new Entry(upload(source));

        entry.Used = true;
        return entry.Copy;
    }

    public void EndFrame()
    {
        // A copy thus outlives its last use by roughly 1800 to 3600 frames.
        if (++frames < FramesBetweenSweeps)
            return;

        frames = 0;
        foreach (var (source, entry) in entries)
        {
            // Removing from a Dictionary while enumerating it is allowed in modern .NET.
            if (!entry.Used && entries.Remove(source))
                free(entry.Copy);
            entry.Used = false;
        }
    }

    private sealed record Entry(TCopy Copy)
    {
        public bool Used { get; set; }
    }
}
