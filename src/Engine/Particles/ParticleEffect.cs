namespace Engine.Particles;

/// <summary>What an emitter throws out and how it moves. Times are in seconds, angles in degrees.</summary>
public sealed record ParticleEffect
{
    /// <summary>Null draws plain squares in the world, and nothing on a canvas.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>The particles thrown at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, until it is stopped.</summary>
    public float Rate { get; init; }

    /// <summary>Particles move with the emitter instead of staying behind in the world.</summary>
    public bool Local { get; init; }

    /// <summary>The middle of <see cref="Box"/>, from the emitter.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Particles start anywhere in a box of this size...</summary>
    public Vector3 Box { get; init; }

    /// <summary>...and this far from there, along the way they fly.</summary>
    public Interval Radius { get; init; }

    public Vector3 Direction { get; init; } = Vectors.Up;

    /// <summary>The angle between a particle's way and <see cref="Direction"/>: (0, 180) is a ball, 90 a ring.</summary>
    public Interval Spread { get; init; }

    public Interval Speed { get; init; }

    public Interval Lifetime { get; init; } = 1;

    /// <summary>A steady acceleration, in world space.</summary>
    public Vector3 Gravity { get; init; }

    /// <summary>How fast the air takes speed away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The width.</summary>
    public Interval Size { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Multiplies the size, over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    public Interval Rotation { get; init; }

    /// <summary>Degrees a second, in the plane of the screen.</summary>
    public Interval Spin { get; init; }

    /// <summary>Degrees a second of turning over, like a scrap of paper.</summary>
    public Interval Tumble { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Evenly spaced tints that a particle passes through.</summary>
    public IReadOnlyList<Color> ColorOverLife { get; init; } = [Color.White];

    /// <summary>The last share of its life, over which a particle fades away.</summary>
    public float FadeOut { get; init; } = 0.3f;

    /// <summary>Room for all that can be alive at once, with a second burst on top of the first.</summary>
    internal int Capacity => 2 * Burst + (int)(Rate * (Lifetime.Max + Time.MaxDelta)) + 1;

    internal Color TintAt(float life)
    {
        float place = life * (ColorOverLife.Count - 1);
        int index = (int)place;
        var next = ColorOverLife[Math.Min(index + 1, ColorOverLife.Count - 1)];
        var tint = Color.Lerp(ColorOverLife[index], next, place - index);
        return life > 1 - FadeOut ? tint.WithAlpha(tint.A * (1 - life) / FadeOut) : tint;
    }
}
