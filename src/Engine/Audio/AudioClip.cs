namespace Engine.Audio;

/// <summary>
/// A mono sound at <see cref="SampleRate"/>. Its samples are made once, when first needed, or for a streamed clip are
/// worked out once and then made again, a block at a time, each time it plays.
/// </summary>
public sealed class AudioClip : IThreadPoolWorkItem
{
    public const int SampleRate = 44100;

    private readonly string name;
    private readonly float length;
    private readonly Lazy<float[]>? samples;
    private readonly Lazy<StreamedSound>? streamed;
    private bool queued;

    public AudioClip(string name, float length, Func<float[]> synthesize)
        : this(name, length) => samples = new(synthesize);

    private AudioClip(string name, float length, Func<StreamedSound> prepare)
        : this(name, length) => streamed = new(prepare);

    private AudioClip(string name, float length) => (this.name, this.length) = (name, length);

    public string Name => name;

    /// <summary>Seconds; known without making the samples.</summary>
    public float Length => length;

    /// <summary>
    /// The samples of a clip kept whole. Made on the calling thread, or waited for on the thread that is making them.
    /// </summary>
    public float[] Samples =>
        samples?.Value ?? throw new InvalidOperationException($"The clip '{name}' is made as it plays.");

    /// <summary>A clip made as it plays; it is worked out, as <see cref="Samples"/> are made, on first need.</summary>
    public StreamedSound? Streamed => streamed?.Value;

    public bool IsStreamed => streamed is not null;

    public bool IsReady => samples?.IsValueCreated ?? streamed!.IsValueCreated;

    /// <summary>A clip whose samples are never held whole, from what <paramref name="prepare"/> works out.</summary>
    public static AudioClip Stream(string name, float length, Func<StreamedSound> prepare) =>
        new(name, length, prepare);

    /// <summary>Every sample at once: those kept, or for a streamed clip all made afresh, as a check needs them.</summary>
    public float[] Render()
    {
        if (Streamed is not { } sound)
            return Samples;

        var whole = new float[sound.Length];
        sound.Open().Read(whole);
        return whole;
    }

    /// <summary>Has the samples made, or the stream worked out, in the background, and returns at once.</summary>
    public void Prepare()
    {
        if (!IsReady && !Interlocked.Exchange(ref queued, true))
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute() => Guard.Run(this, static clip => clip.Make());

    private void Make()
    {
        _ = samples?.Value;
        _ = streamed?.Value;
    }
}
