using Plumora.Content.Sounds.Synthesis;
using static Plumora.Content.Sounds.Instruments;

namespace Plumora.Content.Sounds;

/// <summary>The sounds of things that move, hit and break.</summary>
internal static class ActionEffects
{
    private const int BreakVariants = 4;
    private const int BuildVariants = 3;
    private const float BoostLoopSeconds = 2;
    private const float SpinSeconds = 8;

    /// <summary>The pegs that pass the pointer in a usual spin: eight to a turn.</summary>
    private const int SpinTicks = 208;

    /// <summary>Above this speed only every second peg is heard, or the ticks would run together into a buzz.</summary>
    private const float BlurSpeed = 0.45f;

    /// <summary>The variants differ in their debris but share one note, so that the climbing pitch is heard as a run.</summary>
    public static AudioClip[] StackBreaks { get; } = Variants("Stack_Break", BreakVariants, 0.11f, 0.55f, Break);

    /// <summary>Written an octave high: it is played at half speed.</summary>
    public static AudioClip Jump { get; } =
        Track.OneShot(
            "Jump",
            seconds: 0.08f,
            peak: 0.34f,
            track => track.Add(0, Wave.Glide(340, 700, 0.08f)).Add(0, Wave.Glide(680, 1400, 0.04f), 0.2f)
        );

    public static AudioClip Death { get; } = Track.OneShot("Death", seconds: 1.2f, peak: 0.7f, Splat);

    public static AudioClip BoostIgnite { get; } = Track.OneShot("Boost_Ignite", seconds: 1.2f, peak: 0.6f, Ignite);

    public static AudioClip BoostLoop { get; } = Track.Loop("Boost_Loop", BoostLoopSeconds, peak: 0.26f, Burn);

    /// <summary>Hammer taps, written high: they are played at about half speed.</summary>
    public static AudioClip[] IslandBuilds { get; } = Variants("Island_Build", BuildVariants, 0.05f, 0.48f, Tap);

    public static AudioClip SpinningWheel { get; } = Track.OneShot("Spinning_Wheel", SpinSeconds, peak: 0.5f, Spin);

    public static AudioClip Pop { get; } = Track.OneShot("Pop", seconds: 0.3f, peak: 0.55f, PopCork);

    public static AudioClip Click { get; } =
        Track.OneShot(
            "Click",
            seconds: 0.07f,
            peak: 0.36f,
            track => track.Add(0, Wave.Glide(520, 800, 0.07f)).Play(0, WoodBlock, "G6", hold: 0.01f, level: 0.3f)
        );

    private static AudioClip[] Variants(string name, int count, float seconds, float peak, Action<Track, int> record) =>
        [.. Enumerable.Range(1, count).Select(n => Track.OneShot(name, seconds, peak, track => record(track, n)))];

    private static void Break(Track track, int variant)
    {
        track
            .Add(0, Wave.Glide(1150, 880, 0.09f, attack: 0.001f), 0.8f)
            .Add(0, Wave.Glide(420, 220, 0.05f), 0.55f)
            .Add(0, Wave.Noise(4800, 2400, 0.035f, attack: 0.001f, seed: variant), 0.9f);

        var random = new Random(variant);
        for (int shard = 1; shard <= 3; shard++)
        {
            float at = 0.016f * (shard + random.NextSingle() - 0.5f);
            track.Add(at, WoodBlock.Play(float.Lerp(2200, 3800, random.NextSingle()), 0.01f), 0.28f / shard);
        }
    }

    private static void Tap(Track track, int variant) =>
        track
            .Add(0, WoodBlock.Play(1100 + 110 * variant, 0.02f))
            .Add(0, Wave.Noise(5200, 3600, 0.012f, attack: 0.001f, seed: variant), 0.5f);

    /// <summary>A thud, a splash, and a little sigh down the scale.</summary>
    private static void Splat(Track track) =>
        track
            .Add(0, Wave.Glide(300, 55, 0.32f))
            .Add(0, Wave.Noise(2400, 260, 0.35f), 0.9f)
            .Play(0.2f, Lead, "E4 D#4 D4", hold: 0.1f, gap: 0.14f, level: 0.36f)
            .Play(0.62f, Lead, "A3", hold: 0.38f, level: 0.42f)
            .Reverb(0.6f, 0.3f);

    private static void Ignite(Track track) =>
        track
            .Add(0, Wave.Glide(220, 60, 0.35f), 0.8f)
            .Add(0, Wave.Noise(300, 4200, 1.1f, attack: 0.25f))
            .Add(0, Wave.Glide(160, 880, 0.9f, attack: 0.12f), 0.25f)
            .Play(0.08f, Lead, "A4 C5 E5 A5 C6 E6", hold: 0.04f, gap: 0.055f, level: 0.22f)
            .Reverb(0.7f, 0.35f);

    /// <summary>Overlapping gusts over the flutter of a flame.</summary>
    private static void Burn(Track track)
    {
        const int Gusts = 8;
        const int Flutters = 32;
        for (int i = 0; i < Gusts; i++)
        {
            float at = i * BoostLoopSeconds / Gusts;
            track.Add(at, Wave.Noise(260, 420, 1.2f, attack: 0.5f, seed: i));
            track.Add(at, Wave.Noise(1100, 2600, 1.2f, attack: 0.5f, seed: Gusts + i), 0.35f);
        }

        float[] flutter = Wave.Glide(150, 110, 0.09f, attack: 0.02f);
        for (int i = 0; i < Flutters; i++)
            track.Add(i * BoostLoopSeconds / Flutters, flutter, 0.5f);
    }

    /// <summary>Evenly spaced pegs passing the pointer of a wheel that slows with a cubic ease-out.</summary>
    private static void Spin(Track track)
    {
        track.Add(0, Wave.Noise(1500, 400, 1.5f, attack: 0.1f), 0.35f);
        for (int peg = 0; peg < SpinTicks; peg++)
        {
            float speed = MathF.Cbrt(1 - (peg + 0.5f) / SpinTicks);
            if (speed > BlurSpeed && peg % 2 == 1)
                continue;

            float[] tick = WoodBlock.Play(float.Lerp(900, 1400, speed), 0.02f);
            track.Add(SpinSeconds * (1 - speed), tick, float.Lerp(1, 0.55f, speed));
        }
    }

    private static void PopCork(Track track) =>
        track
            .Add(0, Wave.Glide(260, 920, 0.07f, attack: 0.001f))
            .Add(0, Wave.Noise(1800, 1200, 0.025f, attack: 0.001f), 0.7f)
            .Add(0.02f, Wave.Noise(5000, 7000, 0.26f, attack: 0.02f, seed: 1), 0.16f);
}
