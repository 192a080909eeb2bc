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
            Ring(wave, hertz, overtone);

        return wave.Faded(Attack, Release);
    }

    /// <summary>Each sample of a dying sine follows from the two before it, far cheaper than calling Sin.</summary>
    private static void Ring(float[] wave, float hertz, Overtone overtone)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * hertz * overtone.Ratio / Wave.Rate);
        double decay = Math.Pow(0.5, 1.0 / (overtone.HalfLife * Wave.Rate));
        double push = 2 * decay * cos;
        double pull = decay * decay;
        double current = 0;
        double next = overtone.Level * decay * sin;
        int count = Math.Min(wave.Length, Wave.SampleCount(overtone.HalfLife * AudibleHalfLives));
        for (int i = 0; i < count; i++)
        {
            wave[i] += (float)current;
            (current, next) = (next, push * next - pull * current);
        }
    }
}
