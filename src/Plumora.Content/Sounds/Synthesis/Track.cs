namespace Plumora.Content.Sounds.Synthesis;

/// <summary>A stretch of silence on which waves are laid. Treatments affect what has been laid so far.</summary>
internal sealed class Track
{
    /// <summary>Room past the end of a loop for its last notes and echoes to die away in.</summary>
    public const float LoopTail = 4;
    private const float ClosingFade = 0.2f;

    private readonly float[] samples;

    private Track(float seconds) => samples = new float[Wave.SampleCount(seconds)];

    /// <summary>A clip that is played once, and fades out over its last fifth.</summary>
    public static AudioClip OneShot(string name, float seconds, float peak, Action<Track> record) =>
        new(name, seconds, () => Record(seconds, record).Faded(0, seconds * ClosingFade).Normalized(peak));

    /// <summary>A seamless clip: whatever rings past its end is heard under its beginning.</summary>
    public static AudioClip Loop(string name, float seconds, float peak, Action<Track> record) =>
        new(name, seconds, () => Fold(Record(seconds + LoopTail, record), seconds).Normalized(peak));

    public Track Add(float at, float[] wave, float level = 1)
    {
        int start = Wave.SampleCount(at);
        int count = Math.Min(wave.Length, samples.Length - start);
        for (int i = 0; i < count; i++)
            samples[start + i] += level * wave[i];

        return this;
    }

    /// <summary>Plays named notes one after another, <paramref name="gap"/> seconds apart; a gap of 0 makes a chord.</summary>
    public Track Play(float at, Instrument instrument, string notes, float hold, float gap = 0, float level = 1)
    {
        foreach (var (index, hertz) in Note.Row(notes).Index())
            Add(at + index * gap, instrument.Play(hertz, hold), level);

        return this;
    }

    public Track Echo(float seconds, float feedback)
    {
        new Room.Echo(seconds, feedback).Apply(samples);
        return this;
    }

    public Track Reverb(float seconds, float level)
    {
        new Room.Reverb(seconds, level).Apply(samples);
        return this;
    }

    private static float[] Record(float seconds, Action<Track> record)
    {
        var track = new Track(seconds);
        record(track);
        return track.samples;
    }

    private static float[] Fold(float[] wave, float seconds)
    {
        float[] loop = wave[..Wave.SampleCount(seconds)];
        for (int i = loop.Length; i < wave.Length; i++)
            loop[i % loop.Length] += wave[i];

        return loop;
    }
}
