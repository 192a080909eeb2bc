namespace Plumora.Content.Sounds.Synthesis;

/// <summary>
/// Echo and reverberation, applied in place. Each carries on from the samples it was last given, so a wave treated a
/// block at a time comes out as if treated whole.
/// </summary>
internal abstract class Room
{
    /// <summary>How much treble each reflection loses.</summary>
    private const float Damping = 0.55f;
    private const float Diffusion = 0.6f;

    // Delays in samples; all prime, so that no pitch rings out above the others.
    private static readonly int[] Walls = [1327, 1601, 1873, 2153];
    private static readonly int[] Diffusers = [211, 523];

    /// <summary>Treats the samples that follow those it was given before.</summary>
    public abstract void Apply(Span<float> wave);

    /// <summary>Repeats the wave every <paramref name="seconds"/>, quieter and duller each time.</summary>
    public sealed class Echo(float seconds, float feedback) : Room
    {
        private readonly Reflection reflection = new(Wave.SampleCount(seconds), feedback, feedback);

        public override void Apply(Span<float> wave) => reflection.Run(wave, wave);
    }

    /// <summary>Adds a tail that falls by 60 dB in <paramref name="seconds"/>.</summary>
    public sealed class Reverb(float seconds, float level) : Room
    {
        private readonly Reflection[] walls =
        [
            .. Walls.Select(delay => new Reflection(
                delay,
                MathF.Pow(0.001f, delay / (seconds * Wave.Rate)),
                level / Walls.Length
            )),
        ];

        private readonly Diffuser[] diffusers = [.. Diffusers.Select(delay => new Diffuser(delay))];
        private float[] tail = [];

        public override void Apply(Span<float> wave)
        {
            if (tail.Length < wave.Length)
                tail = new float[wave.Length];

            var treated = tail.AsSpan(0, wave.Length);
            treated.Clear();
            foreach (var wall in walls)
                wall.Run(wave, treated);

            foreach (var diffuser in diffusers)
                diffuser.Run(treated);

            for (int i = 0; i < wave.Length; i++)
                wave[i] += treated[i];
        }
    }

    private sealed class Reflection(int delay, float feedback, float level)
    {
        private readonly float[] line = new float[delay];
        private float dulled;
        private int at;

        /// <summary>Reads each input sample before the output sample in its place, which may be the same.</summary>
        public void Run(ReadOnlySpan<float> input, Span<float> output)
        {
            for (int i = 0; i < input.Length; i++)
            {
                ref float slot = ref line[at];
                dulled = slot + Damping * (dulled - slot);
                slot = input[i] + feedback * dulled;
                output[i] += level * dulled;
                at = at + 1 == delay ? 0 : at + 1;
            }
        }
    }

    /// <summary>An all-pass filter: it smears single reflections without colouring them.</summary>
    private sealed class Diffuser(int delay)
    {
        private readonly float[] line = new float[delay];
        private int at;

        public void Run(Span<float> wave)
        {
            for (int i = 0; i < wave.Length; i++)
            {
                ref float slot = ref line[at];
                float delayed = slot;
                slot = wave[i] + Diffusion * delayed;
                wave[i] = delayed - Diffusion * slot;
                at = at + 1 == delay ? 0 : at + 1;
            }
        }
    }
}
