namespace Plumora.Content.Sounds.Synthesis;

/// <summary>
/// A note of an instrument that is made as it sounds, sample for sample what <see cref="Instrument.Play"/> makes.
/// Its overtones' state is the player's, so that one tone can sound in several places and streams at once.
/// </summary>
internal sealed class Tone(Instrument.Ringing[] overtones, int length, float attack, float release)
{
    private readonly int rising = Math.Min(Wave.SampleCount(attack), length);
    private readonly int falling = Math.Min(Wave.SampleCount(release), length);

    public int Length => length;

    public int OvertoneCount => overtones.Length;

    /// <summary>
    /// Adds the samples from <paramref name="first"/> on to <paramref name="wave"/> at <paramref name="level"/>, carrying
    /// on from the ringing left in <paramref name="state"/> by the samples before; at the first, it starts afresh.
    /// </summary>
    public void AddTo(Span<float> wave, int first, float level, Span<Instrument.Ringing> state)
    {
        if (first == 0)
            overtones.CopyTo(state);

        for (int i = 0; i < wave.Length; i++)
        {
            int at = first + i;
            float sample = 0;
            for (int o = 0; o < state.Length; o++)
            {
                if (at < state[o].Count)
                    sample += state[o].Next();
            }

            if (at < rising)
                sample *= Wave.Rising(at, rising);
            if (length - 1 - at < falling)
                sample *= Wave.Falling(length - 1 - at, falling);
            wave[i] += level * sample;
        }
    }
}
