namespace Engine.Audio;

/// <summary>Turns a loud signal down, rather than bending its wave, so that it stays under full scale.</summary>
internal sealed class Limiter
{
    /// <summary>Anything quieter passes untouched.</summary>
    private const float Knee = 0.7f;
    private const float Headroom = 0.28f;
    private const float RecoverySeconds = 0.2f;
    private const float Recovery = 1 - 1 / (RecoverySeconds * AudioClip.SampleRate);

    private float peak;

    public void Apply(Span<float> samples)
    {
        foreach (ref float sample in samples)
        {
            peak = Math.Max(Math.Abs(sample), Math.Max(peak * Recovery, Knee));
            if (peak > Knee)
                sample *= (Knee + Headroom * MathF.Tanh((peak - Knee) / Headroom)) / peak;
        }
    }
}
