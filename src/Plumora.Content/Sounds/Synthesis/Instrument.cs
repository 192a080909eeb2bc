namespace Plumora.Content.Sounds.Synthesis;

/// <summary>One sine of a timbre: a multiple of the note's frequency, its level, and the seconds in which it halves.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float HalfLife);

/// <summary>A timbre built by adding sines, which cannot alias.</summary>
internal sealed record Instrument(float Attack, float Release, Overtone[] Overtones)
{
    /// <summary>Overtones above this are left out, which keeps high notes from turning shrill.</summary>
    private const float HighestHertz = 9000;
    private const float AudibleHalfLives = 14;

    /// <summary>A note held for <paramref name="seconds"/>, followed by its release.</summary>
    public float[] Play(float hertz, float seconds)
    {
        var wave = new float[Wave.SampleCount(seconds + Release)];
        foreach (var overtone in Overtones.Where(overtone => overtone.Ratio * hertz < HighestHertz))
        {
            var ringing = new Ringing(hertz, overtone);
            int count = Math.Min(wave.Length, ringing.Count);
            for (int i = 0; i < count; i++)
                wave[i] += ringing.Next();
        }

        return wave.Faded(Attack, Release);
    }

    /// <summary>The note that <see cref="Play"/> makes, to be made a sample at a time as it sounds.</summary>
    public Tone Tone(float hertz, float seconds) =>
        new(
            [.. Overtones.Where(overtone => overtone.Ratio * hertz < HighestHertz).Select(o => new Ringing(hertz, o))],
            Wave.SampleCount(seconds + Release),
            Attack,
            Release
        );

    /// <summary>A dying sine, each sample of which follows from the two before it: far cheaper than calling Sin.</summary>
    public struct Ringing
    {
        private readonly double push;
        private readonly double pull;
        private double current;
        private double next;

        public Ringing(float hertz, Overtone overtone)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * hertz * overtone.Ratio / Wave.Rate);
            double decay = Math.Pow(0.5, 1.0 / (overtone.HalfLife * Wave.Rate));
            (push, pull) = (2 * decay * cos, decay * decay);
            (current, next) = (0, overtone.Level * decay * sin);
            Count = Wave.SampleCount(overtone.HalfLife * AudibleHalfLives);
        }

        /// <summary>The samples after which it is too quiet to hear, and is left out.</summary>
        public int Count { get; }

        public float Next()
        {
            float sample = (float)current;
            (current, next) = (next, push * next - pull * current);
            return sample;
        }
    }
}
