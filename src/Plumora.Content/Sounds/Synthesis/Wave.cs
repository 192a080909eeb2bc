namespace Plumora.Content.Sounds.Synthesis;

/// <summary>Raw material for sounds. Every wave begins and ends at zero, so it can be laid anywhere without a click.</summary>
internal static class Wave
{
    public const int Rate = AudioClip.SampleRate;

    private const float StruckAttack = 0.002f;

    public static int SampleCount(float seconds) => (int)Math.Round((double)seconds * Rate);

    /// <summary>A sine that slides from one frequency to another as it dies away: drums, bubbles and thuds.</summary>
    public static float[] Glide(float from, float to, float seconds, float attack = StruckAttack)
    {
        var wave = new float[SampleCount(seconds)];
        double phase = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            // Most of the slide comes early, while the wave is still loud.
            float left = 1 - (float)i / wave.Length;
            phase += Math.Tau * (to + (from - to) * left * left * left * left) / Rate;
            wave[i] = (float)Math.Sin(phase);
        }

        return wave.Faded(attack, seconds - attack);
    }

    /// <summary>A band of noise whose centre moves from one frequency to another: cracks, cymbals and wind.</summary>
    public static float[] Noise(float from, float to, float seconds, float attack = StruckAttack, int seed = 0)
    {
        var random = new Random(seed);
        var wave = new float[SampleCount(seconds)];
        var first = new BandPass();
        var second = new BandPass();
        for (int i = 0; i < wave.Length; i++)
        {
            float tuning = MathF.Tan(MathF.PI * from * MathF.Pow(to / from, (float)i / wave.Length) / Rate);
            wave[i] = second.Next(first.Next(random.NextSingle() * 2 - 1, tuning), tuning);
        }

        return wave.Faded(attack, seconds - attack).Normalized(1);
    }

    /// <summary>Eases the first and last seconds of the wave to silence, in place.</summary>
    public static float[] Faded(this float[] wave, float attack, float release)
    {
        int rising = Math.Min(SampleCount(attack), wave.Length);
        for (int i = 0; i < rising; i++)
            wave[i] *= Rising(i, rising);

        int falling = Math.Min(SampleCount(release), wave.Length);
        for (int i = 0; i < falling; i++)
            wave[^(i + 1)] *= Falling(i, falling);

        return wave;
    }

    /// <summary>The share of the sound let through <paramref name="i"/> samples into an attack of <paramref name="rising"/>.</summary>
    public static float Rising(int i, int rising) => float.SinPi(0.5f * i / rising);

    /// <summary>The share of the sound let through <paramref name="i"/> samples before the end of a fade.</summary>
    public static float Falling(int i, int falling)
    {
        float left = (float)i / falling;
        return left * left;
    }

    /// <summary>Scales the wave, in place, so that its loudest sample is <paramref name="peak"/>.</summary>
    public static float[] Normalized(this float[] wave, float peak)
    {
        float loudest = 0;
        foreach (float sample in wave)
            loudest = Math.Max(loudest, Math.Abs(sample));

        float scale = peak / loudest;
        for (int i = 0; i < wave.Length; i++)
            wave[i] *= scale;

        return wave;
    }

    /// <summary>A state-variable filter about an octave wide, which stays stable while it is retuned.</summary>
    private struct BandPass
    {
        private float band;
        private float low;

        public float Next(float input, float tuning)
        {
            float output = (band + tuning * (input - low)) / (1 + tuning * (tuning + 1));
            band = 2 * output - band;
            low += 2 * tuning * output;
            return output;
        }
    }
}
