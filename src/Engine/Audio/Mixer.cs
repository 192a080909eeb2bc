namespace Engine.Audio;

/// <summary>
/// Sums the playing sources into one mono signal at <see cref="AudioClip.SampleRate"/>. Sound advances only as
/// <see cref="Mix"/> is called, so a run that nobody listens to makes no samples at all.
/// </summary>
public sealed class Mixer
{
    /// <summary>A clip started while this many are sounding is not heard.</summary>
    public const int VoiceCount = 96;

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Limiter limiter = new();
    private readonly Lock gate = new();

    /// <summary>Raised on the main thread each time a source starts its clip.</summary>
    public Signal<AudioSource, AudioClip> Started { get; } = new();

    /// <summary>Fills <paramref name="output"/> with what is heard next. Safe from the audio thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
        }

        limiter.Apply(output);
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (gate)
            return VoiceOf(source) is not null;
    }

    internal void Start(AudioSource source, AudioClip clip)
    {
        lock (gate)
        {
            VoiceOf(source)?.Release();
            Array.Find(voices, static voice => voice.IsFree)?.Start(source, clip);
        }

        Started.Raise(source, clip);
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
            VoiceOf(source)?.Release();
    }

    private Voice? VoiceOf(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                return voice;
        }

        return null;
    }
}
