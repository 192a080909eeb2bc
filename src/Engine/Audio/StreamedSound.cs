namespace Engine.Audio;

/// <summary>
/// The samples of a clip too long to keep whole, music above all, made in order a block at a time as it plays. It is
/// worked out once, and then any number of voices read it through streams of their own.
/// </summary>
public abstract class StreamedSound(int length, float first, float second, float last)
{
    /// <summary>In samples.</summary>
    public int Length => length;

    /// <summary>A stream at the first sample.</summary>
    public abstract SampleStream Open();

    /// <summary>
    /// The first two samples or the last: what a looping voice reads across the seam, where a stream would have to go
    /// back to the start for a sample or two.
    /// </summary>
    internal float Edge(int index) =>
        index switch
        {
            0 => first,
            1 => second,
            _ when index == length - 1 => last,
            _ => throw new ArgumentOutOfRangeException(nameof(index), index, "Only the edges of a stream are kept."),
        };
}

/// <summary>One reading of a <see cref="StreamedSound"/>, which only goes forward or back to the start.</summary>
public abstract class SampleStream
{
    /// <summary>Fills <paramref name="samples"/> with the next ones, and with silence past the last.</summary>
    public abstract void Read(Span<float> samples);

    /// <summary>Goes back to the first sample.</summary>
    public abstract void Rewind();
}
