namespace Engine.Audio;

/// <summary>A mono sound at <see cref="SampleRate"/>. Its samples are made on first use, on whichever thread asks.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> synthesize)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesize);

    public string Name => name;

    /// <summary>Seconds; known without making the samples.</summary>
    public float Length => length;

    public float[] Samples => samples.Value;
}
