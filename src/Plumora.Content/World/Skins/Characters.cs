/*
 * Sculpts the character skins in code: a property hands a modelling method, a colour and a face to
 * SkinModel.Character, and the method draws into the MeshBuilder that it is given. Most methods
 * begin with Ball and then add ears, hats, wings or tails, with the loose parts on bones named by
 * Skeleton. Builders such as m are used again after calls are chained from them, so the methods
 * rely on chaining to leave them unchanged. The front is towards negative z.
 */
using static Plumora.Content.World.Skins.Skeleton;

namespace Plumora.Content.World.Skins;

/// <summary>The models of the character skins.</summary>
internal static class Characters
{
    /// <summary>
    /// Static initializers run from top to bottom, so these colours must stay above the properties
    /// that pass them to Character.
    /// </summary>
    private static readonly Color Violet = Color.Hex(0xA566F5);
    private static readonly Color Ginger = Color.Hex(0xFFA548);
    private static readonly Color Frog = Color.Hex(0x55C94B);
    private static readonly Color Steel = Color.Hex(0x86AADB);
    private static readonly Color Scarlet = Color.Hex(0xFA4D6E);
    private static readonly Color Blush = Color.Hex(0xFFA9BC);
    private static readonly Color Midnight = Color.Hex(0x54468F);

    public static SkinModel Plum { get; } = SkinModel.Character(ModelPlum, Violet, Faces.Smile);

    public static SkinModel Tabby { get; } = SkinModel.Character(ModelTabby, Palette.Cream, Faces.Purr);

    /// <summary>
    /// Tapered is also the warp that ModelBerry puts on the fruit, as Squared is for Bolt; keep the
    /// two uses the same.
    /// </summary>
    public static SkinModel Berry { get; } = SkinModel.Character(ModelBerry, Scarlet, Faces.Wink, Tapered);

    public static SkinModel Prince { get; } = SkinModel.Character(ModelPrince, Frog, Faces.Smile);

    public static SkinModel Bolt { get; } = SkinModel.Character(ModelBolt, Palette.Sun, Faces.Grin, Squared);

    public static SkinModel Frost { get; } = SkinModel.Character(ModelFrost, Palette.Sky, Faces.Smile);

    public static SkinModel Imp { get; } = SkinModel.Character(ModelImp, Scarlet, Faces.Cheeky);

    public static SkinModel Buzz { get; } = SkinModel.Character(ModelBuzz, Palette.Sun, Faces.Grin);

    /// <summary>
    /// Draws with the builder as handed over, so a scale or warp put on it beforehand shapes the
    /// ball too.
    /// </summary>
    private static void Ball(MeshBuilder m, Color color) =>
        m.Paint(color, color.Lighter(0.3f)).Sphere(Radius, Toy.Round);

    /// <summary>
    /// Widens a point with its height and flattens the upper half: (0.3, 0.4, 0) has a girth of
    /// 1.138 and moves to about (0.341, 0.344, 0). Both height factors give 0 at Y = 0, so the
    /// halves meet without a step.
    /// </summary>
    private static Vector3 Tapered(Vector3 point)
    {
        float girth = 0.97f + 0.42f * point.Y;
        return new Vector3(point.X * girth, point.Y * (point.Y > 0 ? 0.86f : 1.04f), point.Z * girth);
    }

    /// <summary>Pushes a ball out to a soft cube.</summary>
    private static Vector3 Squared(Vector3 point)
    {
        // The dot product is the sum of the fourth powers, and its fourth root replaces the usual
        // length. So (0.5, 0, 0) shrinks to 0.47, while a point on the cube's diagonal at the same
        // distance moves out to about 0.62. The origin must not come in, as it would divide 0 by
        // 0.
        var squares = point * point;
        return point * (0.94f * point.Length() / MathF.Pow(Vector3.Dot(squares, squares), 0.25f));
    }

    private static void ModelPlum(MeshBuilder m)
    {
        Ball(m, Violet);
        var top = m.Bones(Springy);
        top.Paint(Color.Hex(0x6B4A7A))
            .Tube(Paths.Bow(new(0, 0.46f, 0), new(-0.02f, 0.6f, 0), new(0.04f, 0.68f, 0)), 0.016f);
        top.Paint(Palette.Green, Palette.Green.Lighter(0.25f)).At(0.03f, 0.62f, 0).Turn(z: -74).Leaf(0.36f, 0.17f);
    }

    private static void ModelTabby(MeshBuilder m)
    {
        var stripe = Color.Hex(0xE26A24);
        Ball(m, Ginger);
        m.Paint(stripe).Spot(0.085f, 0.34f, new(45, 0, 0));
        foreach (var side in m.BothSides())
        {
            var ear = side.Bones(Springy).At(0.25f, 0.33f, 0).Turn(z: -24).Smooth();
            var outline = Outlines.Of((-0.2f, -0.08f), (0.2f, -0.08f), (0, 0.39f)).Rounded(2, 0.12f);
            ear.Paint(Ginger.Lighter(0.25f), stripe).Plate(outline, 0.14f, 0.025f, 2);
            // The inner ear is a triangle, since its width falls from 0.34 at v = 0 to nothing at
            // v = 1. Its z lies just past half of the 0.14 given to Plate, which keeps it in front
            // of the ear.
            ear.Paint(Blush)
                .At(0, 0.09f, -0.072f)
                .Scale(0.5f)
                .Patch(1, 1, (u, v) => new Vector3((u - 0.5f) * 0.34f * (1 - v), v * 0.36f, 0));
            side.Turn(z: -17).Paint(stripe).Spot(0.07f, 0.24f, new(48, 0, 0));
            side.Paint(Palette.Ink)
                .Stroke(new(0.33f, -0.04f), new(0.47f, 0.01f), 0.018f)
                .Stroke(new(0.34f, -0.08f), new(0.48f, -0.08f), 0.018f);
        }

        m.Paint(Palette.Coral).Spot(0.075f, 0.05f, new(-11, 0, 0));
        var tail = Paths.Bow(new(0.15f, -0.3f, 0.3f), new(0.78f, -0.25f, 0.35f), new(0.62f, 0.2f, 0.3f), 12);
        // Stripes are 1/9 high: Y = -0.3 gives 6 and is ginger, Y = 0.1 gives 9 and is striped.
        // Adding 9 keeps the number positive, because the cast rounds towards zero and would make
        // a double stripe there.
        m.PaintFaces(point => (int)(point.Y * 9 + 9) % 2 == 0 ? Ginger : stripe).Tube(tail, 0.065f, 12);
        m.Paint(Palette.Cream).At(tail[^1]).Sphere(0.075f);
    }

    private static void ModelBerry(MeshBuilder m)
    {
        // Ball and seeds share the warped builder, so the seeds stay on the tapered surface; the
        // leaves and stalk use m and keep their shape.
        var fruit = m.Warp(Tapered);
        Ball(fruit, Scarlet);
        foreach (
            var (pitch, count, shift) in (ReadOnlySpan<(int, int, float)>)
                [(30, 10, 0), (2, 10, 0.5f), (-24, 10, 0), (-50, 6, 0.5f)]
        )
        {
            // A shift of 0.5 moves a row by half a gap, so its seeds sit between those of its
            // neighbours: ten seeds start at 18 degrees instead of 0.
            var yaws = Enumerable.Range(0, count).Select(i => 360 * (i + shift) / count);
            // The two middle rows leave the front bare for the face: the row at pitch 2 loses yaws
            // 18 and 342, and the one at -24 loses 0, 36 and 324.
            foreach (float yaw in yaws.Where(yaw => Math.Abs(pitch) >= 30 || yaw is > 50 and < 310))
                fruit.Paint(Palette.Butter).Spot(0.04f, 0.065f, new(pitch, yaw, 0));
        }

        var green = m.Paint(Palette.Green, Palette.Green.Lighter(0.2f));
        // The warp bends a petal by the square of its height, so the root stays put while a point
        // at 0.4 moves 0.352 along z. It acts on the leaf before the turn lays it down.
        foreach (var petal in green.At(0, 0.45f, 0).Around(7))
            petal.Warp(p => p with { Z = p.Z + p.Y * p.Y * 2.2f }).Turn(x: 80).Leaf(0.42f, 0.2f);
        green
            .Bones(Springy)
            .Tube(Paths.Bow(new(0, 0.42f, 0), new(0, 0.6f, 0), new(-0.08f, 0.68f, 0)), t => 0.028f + 0.02f * t);
    }

    private static void ModelPrince(MeshBuilder m)
    {
        const int Points = 5;
        Ball(m, Frog);
        // The half turn brings positive z to the front, and with it the jewel and the crown point
        // at angle 0.
        var crown = m.Bone(TopBone).Turn(z: -8).At(0, 0.41f, 0).Turn(y: 180);
        var gold = crown.Paint(Color.Hex(0xFFB420), Color.Hex(0xFFE066));
        // Eight segments for each point put a vertex on every tip and in every valley.
        gold.Warp(Pointed).Revolve(Outlines.Of((0.21f, 0), (0.25f, 0), (0.3f, 0.2f), (0.27f, 0.2f)), 8 * Points);
        gold.At(0, 0.03f, 0).Torus(0.25f, 0.035f, 28);
        crown.Paint(Palette.Coral).At(0, 0.02f, 0).Dome(0.21f);
        crown.Paint(Palette.Sky).At(0, 0.15f, 0.275f).Scale(1, 1.25f, 0.6f).Sphere(0.04f, 10);
        foreach (var point in gold.Around(Points))
            point.At(0, 0.35f, 0.285f).Sphere(0.035f, 10);

        // The outline runs down the outside and back up the inside, which gives the cloth a
        // thickness. The sweep from -82 to 82 leaves the front open.
        var cape = Outlines.Of(
            (0.4f, 0.24f),
            (0.46f, 0.24f),
            (0.6f, -0.05f),
            (0.68f, -0.46f),
            (0.62f, -0.46f),
            (0.52f, -0.05f)
        );
        m.Paint(Palette.Coral, Palette.Coral.Lighter(0.15f)).Revolve(cape, 16, from: -82, sweep: 164);

        static Vector3 Pointed(Vector3 p)
        {
            // Gives the distance to the nearest crown point, from 0 on it to 0.5 halfway between
            // two. The rim at 0.2 thus rises to 0.34 at a tip and drops to 0.16 in a valley, while
            // the base at 0 stays level.
            float fromPoint = MathF.Abs(MathF.IEEERemainder(MathF.Atan2(p.X, p.Z) / MathF.Tau * Points, 1));
            return p with { Y = p.Y * (1.7f - 1.8f * fromPoint) };
        }
    }

    private static void ModelBolt(MeshBuilder m)
    {
        // Squared keeps proportions, so the casing ends up at 0.985 of full size, under the screen
        // at 0.988 and the face at 1.
        Ball(m.Scale(0.985f).Warp(Squared), Steel);
        var screen = Outlines.Of((-0.4f, -0.32f), (0.4f, -0.32f), (0.4f, 0.24f), (-0.4f, 0.24f)).Rounded(3);
        // Here u walks backwards round the outline and v goes from the middle to the edge. The
        // remainder sends both u = 0 and u = 1 to index 0, which closes the loop.
        m.Warp(Squared).Paint(Color.Hex(0xDFFFFA)).Patch(screen.Length, 12, ScreenPoint);
        foreach (var side in m.BothSides())
        {
            side.Paint(Palette.Coral).At(0.45f, 0.1f, 0).Turn(z: -90).Cylinder(0.13f, 0.1f, bevel: 0.03f);
            side.Paint(Steel).At(0.5f, 0.1f, 0).Turn(z: -90).Cylinder(0.06f, 0.11f, 6);
        }

        m.Paint(Midnight).At(0, 0.45f, 0).Dome(0.1f);
        m.Bones(Springy).Paint(Midnight).Tube(Paths.Trace(4, t => new Vector3(0, 0.5f + 0.22f * t, 0)), 0.014f);
        // The ball reaches down to 0.695, so it covers the end of the aerial at 0.72.
        m.Bone(TopBone).Paint(Palette.Coral, Blush).At(0, 0.77f, 0).Sphere(0.075f);

        // A hair closer to the casing than the face, which is drawn over it.
        Vector3 ScreenPoint(float u, float v) =>
            Toy.OnFront(screen[(screen.Length - (int)MathF.Round(u * screen.Length)) % screen.Length] * v) * 0.988f;
    }

    private static void ModelFrost(MeshBuilder m)
    {
        m.Paint(Color.Hex(0xD3DEFF), Color.White).Sphere(Radius, Toy.Round);
        m.Paint(Palette.Orange).At(0, -0.085f, -0.47f).Toward(new(0.7f, -0.1f, -1)).Cone(0.052f, 0.26f, 12);

        var hat = m.Bone(TopBone).Turn(x: -7, z: 9).At(0, 0.385f, 0);
        hat.Paint(Midnight).Cylinder(0.45f, 0.055f, 32, bevel: 0.025f);
        hat.Paint(Midnight, Midnight.Lighter(0.15f)).Lathe(Outlines.Of((0.28f, 0), (0.3f, 0.36f), (0.28f, 0.39f)), 32);
        // The ribbon's radius of 0.3 clears the hat, which is less than 0.29 wide at that height.
        hat.Paint(Palette.Coral).At(0, 0.05f, 0).Cylinder(0.3f, 0.1f, 32);

        var scarf = m.Paint(Palette.Coral);
        scarf.At(0, -0.37f, 0).Torus(0.345f, 0.075f, 32);
        scarf.At(0.22f, -0.37f, -0.35f).Turn(y: -25, z: -128).RoundedBox(0.13f, 0.24f, 0.06f, 0.028f);
    }

    private static void ModelImp(MeshBuilder m)
    {
        var hide = Color.Hex(0xA8306E);
        var wing = Outlines.Of(
            (0, 0),
            (0.12f, 0.3f),
            (0.42f, 0.36f),
            (0.36f, 0.2f),
            (0.4f, 0.06f),
            (0.27f, 0.06f),
            (0.22f, -0.07f),
            (0.12f, -0.01f)
        );
        Ball(m, Scarlet);
        foreach (var side in m.BothSides())
        {
            var horn = Paths.Bow(new(0.2f, 0.36f, -0.05f), new(0.44f, 0.52f, -0.05f), new(0.33f, 0.78f, -0.05f));
            // The radius falls from 0.1155 at the root to 0.0055 at the tip; the 1.05 keeps it
            // above zero.
            side.Bones(Springy).Paint(Palette.Sand, Toy.Snow).Smooth().Tube(horn, t => 0.11f * (1.05f - t * t), 14);
            side.Bones(Springy).Paint(hide, hide.Lighter(0.2f)).At(0.36f, 0.03f, 0.2f).Plate(wing, 0.04f, 0.012f);
        }

        var tail = Paths.Bow(new(0, -0.3f, 0.35f), new(-0.3f, -0.5f, 0.5f), new(-0.56f, -0.38f, 0.3f));
        m.Paint(hide).Tube(tail, 0.025f).At(tail[^1]).Turn(z: 70).Cone(0.07f, 0.15f, 10);
    }

    private static void ModelBuzz(MeshBuilder m)
    {
        var band = Color.Hex(0x6A4478);
        Ball(m, Palette.Sun);
        // Degrees from the top: the first pair makes a cap, and the gap from 56 to 128 leaves room
        // for the face.
        foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(0, 22), (39, 56), (128, 146)])
            m.Paint(band).Patch(Toy.Round, 3, (u, v) => Latitude(float.Lerp(to, from, v), -360 * u));

        foreach (var side in m.Bones(Springy).BothSides())
        {
            var feeler = Paths.Bow(new(0.1f, 0.46f, -0.08f), new(0.1f, 0.68f, -0.1f), new(0.24f, 0.72f, -0.1f));
            side.Paint(band).Tube(feeler, 0.012f).Paint(Palette.Sun).At(feeler[^1]).Sphere(0.055f, 14);
            var wing = side.Paint(Palette.Ice, Color.White).At(0.3f, 0.12f, 0.25f);
            // The offset equals the radius, so the wing starts at its root; the scale of 0.14
            // flattens it.
            wing.Turn(z: -52).At(0, 0.28f, 0).Scale(0.56f, 1, 0.14f).Sphere(0.28f, 24);
            wing.Turn(z: -96).At(0, 0.26f, 0.05f).Scale(0.56f, 1, 0.14f).Sphere(0.18f, 20);
        }

        m.Paint(band).At(0, -0.15f, 0.45f).Turn(x: 100).Cone(0.08f, 0.2f);

        // Tips the front point up by 90 - fromTop, so 0 is the top and 128 is 38 degrees below the
        // middle.
        static Vector3 Latitude(float fromTop, float yaw) =>
            Toy.OnFront(default).Rotated(Rotations.Euler(90 - fromTop, yaw, 0));
    }
}
