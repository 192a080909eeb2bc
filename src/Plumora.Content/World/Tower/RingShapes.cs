namespace Plumora.Content.World.Tower;

/// <summary>
/// The forms of a ring. Each is a rim around the same sectors, and no rim cuts in under the ball, so that what is drawn
/// beneath the ball is exactly what it hits. More than five pieces would leave too little time to pass a lone gap.
/// </summary>
public static class RingShapes
{
    private const float Pitch = 0.5f;
    private const float Thickness = 0.37f;
    private const float Bevel = 0.055f;
    private const float HoleRadius = 0.5f;
    private const float ShardScale = 0.6f;

    /// <summary>Shards start this far up, clear of the ball's face.</summary>
    private const float ShardLift = 0.85f;

    private static readonly Color Underside = Color.Hex(0xDDD2E2);
    internal static Material Plastic { get; } = new() { Gloss = 0.55f, Rim = 0.22f };

    public static StackShape Disc { get; } = Shape(pieces: 5, steps: 8, _ => 2);

    public static StackShape Square { get; } =
        Shape(pieces: 4, steps: 10, across => MathF.Min(1.76f / MathF.Cos(across * MathF.PI / 4), 2.24f));

    public static StackShape Flower { get; } =
        Shape(pieces: 5, steps: 10, across => 1.76f + 0.48f * MathF.Pow(1 - across * across, 0.8f));

    public static StackShape Star { get; } =
        Shape(pieces: 4, steps: 6, across => 2.04f - 0.22f * MathF.Cos((across + 1) * 3 * MathF.PI));

    /// <param name="pieces">The pieces of a ring.</param>
    /// <param name="steps">The straight stretches of one piece's rim; an even number.</param>
    /// <param name="rimAt">The rim's distance from the axis, across a piece from -1 to 1.</param>
    private static StackShape Shape(int pieces, int steps, Func<float, float> rimAt)
    {
        var whole = MeshBuilder.Build(m => m.Slab(Sector(-1, 1, steps)));
        return new StackShape
        {
            PieceCount = pieces,
            PieceHeight = Pitch,
            StackPiece = new(() =>
                new SceneObject("Piece")
                {
                    Children = [new SceneObject("Visual").With(new MeshRenderer(whole, Plastic))],
                }
            ),
            Fracture = MeshBuilder.Build(m =>
            {
                m.Shard(Sector(-1, 0, steps / 2), tilt: 16);
                m.Shard(Sector(0, 1, steps / 2), tilt: -22);
            }),
        };

        Vector2[] Sector(float from, float to, int stretches) =>
            [
                .. Enumerable
                    .Range(0, stretches + 1)
                    .Select(i => float.Lerp(from, to, (float)i / stretches))
                    .Select(across => Point(rimAt(across), across)),
                Point(HoleRadius, to),
                Point(HoleRadius, from),
            ];

        Vector2 Point(float radius, float across) => Outlines.Polar(radius, 180 + across * 180 / pieces);
    }

    /// <summary>Only the upper edge is bevelled: the lower one is never seen, and a tower has many pieces.</summary>
    private static void Slab(this MeshBuilder m, Vector2[] outline) =>
        m.Paint(Underside, Color.White)
            .Smooth(32)
            .Loft([Level(outline, -Thickness), Level(outline, -Bevel), Level(outline.Inset(Bevel), 0)]);

    private static void Shard(this MeshBuilder m, Vector2[] outline, float tilt)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        m.At(middle.X, ShardLift, middle.Y)
            .Turn(x: tilt, z: tilt)
            .Scale(ShardScale)
            .Slab(Array.ConvertAll(outline, point => point - middle));
    }

    private static IEnumerable<Vector3> Level(Vector2[] outline, float y) =>
        outline.Select(point => new Vector3(point.X, y, point.Y));
}
