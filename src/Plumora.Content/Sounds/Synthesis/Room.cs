namespace Plumora.Content.Sounds.Synthesis;

/// <summary>Echo and reverberation, applied in place.</summary>
internal static class Room
{
    /// <summary>How much treble each reflection loses.</summary>
    private const float Damping = 0.55f;
    private const float Diffusion = 0.6f;

    // Delays in samples; all prime, so that no pitch rings out above the others.
    private static readonly int[] Walls = [1327, 1601, 1873, 2153];
    private static readonly int[] Diffusers = [211, 523];

    /// <summary>Repeats the wave every <paramref name="seconds"/>, quieter and duller each time.</summary>
    public static void Echo(float[] wave, float seconds, float feedback) =>
        Reflect(wave, wave, Wave.SampleCount(seconds), feedback, feedback);

    /// <summary>Adds a tail that falls by 60 dB in <paramref name="seconds"/>.</summary>
    public static void Reverb(float[] wave, float seconds, float level)
    {
        var tail = new float[wave.Length];
        foreach (int delay in Walls)
            Reflect(wave, tail, delay, MathF.Pow(0.001f, delay / (seconds * Wave.Rate)), level / Walls.Length);

        foreach (int delay in Diffusers)
            Diffuse(tail, delay);

        for (int i = 0; i < wave.Length; i++)
            wave[i] += tail[i];
    }

    private static void Reflect(float[] input, float[] output, int delay, float feedback, float level)
    {
        var line = new float[delay];
        float dulled = 0;
        for (int i = 0; i < input.Length; i++)
        {
            ref float slot = ref line[i % delay];
            dulled = slot + Damping * (dulled - slot);
            slot = input[i] + feedback * dulled;
            output[i] += level * dulled;
        }
    }

    /// <summary>An all-pass filter: it smears single reflections without colouring them.</summary>
    private static void Diffuse(float[] wave, int delay)
    {
        var line = new float[delay];
        for (int i = 0; i < wave.Length; i++)
        {
            ref float slot = ref line[i % delay];
            float delayed = slot;
            slot = wave[i] + Diffusion * delayed;
            wave[i] = delayed - Diffusion * slot;
        }
    }
}
