namespace Engine.Audio;

/// <summary>A mono sound at <see cref="SampleRate"/>. Its samples are made once, when first needed.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> synthesize) : IThreadPoolWorkItem
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesize);
    private bool queued;

    public string Name => name;

    /// <summary>Seconds; known without making the samples.</summary>
    public float Length => length;

    /// <summary>Makes the samples on the calling thread, or waits for the thread that is making them.</summary>
    public float[] Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Has the samples made in the background, and returns at once.</summary>
    public void Prepare()
    {
        if (!IsReady && !Interlocked.Exchange(ref queued, true))
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute() => Guard.Run(this, static clip => _ = clip.Samples);
}
