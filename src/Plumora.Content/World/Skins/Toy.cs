namespace Plumora.Content.World.Skins;

/// <summary>The finish and the small parts that all skins share.</summary>
internal static class Toy
{
    /// <summary>The sides of a ball that stays round when the lobby shows it large.</summary>
    public const int Round = 48;

    /// <summary>How far a decal floats over the ball: enough to clear its facets.</summary>
    private const float DecalLift = 0.006f;

    public static readonly Color Snow = Color.Hex(0xFFFDF8);

    /// <summary>Brighter than white: the ball must stand out from whatever shares its light.</summary>
    private static readonly Color Spotlit = new(1.14f, 1.14f, 1.14f);

    public static Material Inked { get; } =
        new()
        {
            Color = Spotlit,
            Gloss = 0.9f,
            Rim = 0.3f,
            OutlineWidth = 0.026f,
            OutlineColor = Palette.Ink,
        };

    /// <summary>For details too fine to carry an outline.</summary>
    public static Material Plain { get; } = new() { Color = Spotlit, Gloss = 0.6f };

    /// <summary>The point just over the ball that is seen at (x, y) from the front.</summary>
    public static Vector3 OnFront(Vector2 at)
    {
        const float Reach = Skeleton.Radius + DecalLift;
        return at.WithZ(-MathF.Sqrt(MathF.Max(Reach * Reach - at.LengthSquared(), 0))).Normalized() * Reach;
    }

    /// <summary>Prints an oval on the front of the ball, then turns it over the ball by Euler angles.</summary>
    public static MeshBuilder Spot(this MeshBuilder m, float width, float height, Vector3 turn) =>
        m.Patch(
            12,
            4,
            (u, v) =>
                OnFront(Outlines.Polar(v / 2, 360 * u) * new Vector2(width, height)).Rotated(Rotations.Euler(turn))
        );

    /// <summary>Prints a line on the front of the ball.</summary>
    public static MeshBuilder Stroke(this MeshBuilder m, Vector2 from, Vector2 to, float width)
    {
        var across = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * width;
        return m.Patch(6, 1, (u, v) => OnFront(Vector2.Lerp(from, to, u) + across * (v - 0.5f)));
    }

    /// <summary>A plump pointed leaf along y.</summary>
    public static MeshBuilder Leaf(this MeshBuilder m, float length, float width) =>
        m.Scale(1, 1, 0.4f)
            .Smooth()
            .Tube(Paths.Trace(10, t => new Vector3(0, t * length, 0)), t => width * 2 * t * (1 - t), 12);
}
