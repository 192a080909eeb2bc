using Plumora.Content.Sounds.Synthesis;

namespace Plumora.Content.Sounds;

/// <summary>The toy orchestra that plays both the music and the effects. Ratios just off a whole number shimmer.</summary>
internal static class Instruments
{
    public static readonly Instrument Marimba = new(
        Attack: 0.003f,
        Release: 0.12f,
        [new(1, 1, 0.13f), new(2, 0.12f, 0.08f), new(4, 0.3f, 0.03f), new(9.8f, 0.06f, 0.008f)]
    );

    public static readonly Instrument Vibes = new(
        Attack: 0.004f,
        Release: 0.3f,
        [new(1, 0.85f, 0.45f), new(1.006f, 0.15f, 0.7f), new(2, 0.16f, 0.25f), new(4, 0.18f, 0.08f)]
    );

    public static readonly Instrument Bell = new(
        Attack: 0.002f,
        Release: 0.35f,
        [new(1, 1, 0.16f), new(2.004f, 0.3f, 0.1f), new(3, 0.12f, 0.06f), new(5.4f, 0.08f, 0.02f)]
    );

    public static readonly Instrument CoinClink = new(
        Attack: 0.001f,
        Release: 0.12f,
        [new(1, 1, 0.05f), new(2, 0.25f, 0.04f), new(2.76f, 0.3f, 0.025f), new(4.1f, 0.12f, 0.012f)]
    );

    public static readonly Instrument WoodBlock = new(
        Attack: 0.001f,
        Release: 0.03f,
        [new(1, 1, 0.011f), new(1.58f, 0.4f, 0.006f), new(2.57f, 0.25f, 0.004f)]
    );

    public static readonly Instrument Keys = new(
        Attack: 0.006f,
        Release: 0.12f,
        [new(1, 1, 0.5f), new(2.002f, 0.4f, 0.3f), new(3, 0.18f, 0.16f), new(4, 0.08f, 0.1f), new(7, 0.03f, 0.03f)]
    );

    public static readonly Instrument Pad = new(
        Attack: 0.35f,
        Release: 0.45f,
        [new(1, 0.8f, 6), new(1.004f, 0.3f, 6), new(1.996f, 0.3f, 4), new(3.005f, 0.12f, 3), new(4, 0.05f, 2)]
    );

    /// <summary>Strong in its second and third harmonics, which is all that a laptop's speakers play of it.</summary>
    public static readonly Instrument Bass = new(
        Attack: 0.006f,
        Release: 0.05f,
        [new(1, 1, 0.6f), new(2, 0.6f, 0.3f), new(3, 0.32f, 0.16f), new(4, 0.16f, 0.1f), new(5, 0.08f, 0.06f)]
    );

    /// <summary>A square wave's odd harmonics, rounded off.</summary>
    public static readonly Instrument Lead = new(
        Attack: 0.006f,
        Release: 0.07f,
        [
            new(1, 0.85f, 0.6f),
            new(1.006f, 0.2f, 0.9f),
            new(2, 0.2f, 0.4f),
            new(3, 0.3f, 0.3f),
            new(5, 0.14f, 0.18f),
            new(7, 0.07f, 0.1f),
        ]
    );

    /// <summary>A saw wave that mellows as it is held.</summary>
    public static readonly Instrument Brass = new(
        Attack: 0.015f,
        Release: 0.1f,
        [new(1.005f, 0.25f, 0.8f), .. Enumerable.Range(1, 8).Select(n => new Overtone(n, 0.9f / n, 0.9f / n))]
    );
}
