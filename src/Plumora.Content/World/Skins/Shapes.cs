/*
 * Sculpts the skins that replace the ball with another object: a property hands one or two
 * modelling methods to SkinModel.Shape, and they draw into the MeshBuilder that they are given.
 * Where a shape has two methods, as the die and the donut do, both begin with the same helper,
 * Rolled or Propped, so that the detail stays on the body. Stripes, belts and facets are coloured
 * by functions of a point's position.
 */
using static Plumora.Content.World.Skins.Skeleton;

namespace Plumora.Content.World.Skins;

/// <summary>The models of the shape skins. Each is about as wide and as deep-seated as the ball that it stands for.</summary>
internal static class Shapes
{
    /// <summary>
    /// Sizes the box and also places the pips, so that they stay on its surface.
    /// </summary>
    private const float DieSide = 0.74f;
    /// <summary>
    /// With the thickness, this makes a hole of radius 0.17 and an outer radius of 0.52.
    /// </summary>
    private const float DonutRadius = 0.345f;
    private const float DonutThickness = 0.175f;

    private static readonly Color[] Candy = [Palette.Coral, Palette.Sun, Palette.Sky, Palette.Green, Toy.Snow];

    public static SkinModel BeachBall { get; } = SkinModel.Shape(ModelBeachBall);

    public static SkinModel Die { get; } = SkinModel.Shape(ModelDie, ModelPips);

    public static SkinModel Donut { get; } = SkinModel.Shape(ModelDough, ModelIcing);

    public static SkinModel Star { get; } = SkinModel.Shape(ModelStar);

    public static SkinModel Spinner { get; } = SkinModel.Shape(ModelSpinner);

    public static SkinModel Urchin { get; } = SkinModel.Shape(ModelUrchin);

    public static SkinModel Planet { get; } = SkinModel.Shape(ModelPlanet);

    public static SkinModel Gem { get; } = SkinModel.Shape(ModelGem);

    private static void ModelBeachBall(MeshBuilder m)
    {
        // Coloured panels alternate with white ones; an even count keeps that true where the last
        // meets the first.
        Color[] panels = [Palette.Coral, Toy.Snow, Palette.Sky, Toy.Snow, Palette.Sun, Toy.Snow];
        // The angle is a turn from -0.5 to 0.5, and adding 1 keeps the index positive: angle 0
        // gives 6, which wraps to 0, and -90 degrees gives 4.
        m.Turn(x: -42, y: 25).PaintFaces(Panel).Sphere(Radius, Toy.Round);

        Color Panel(Vector3 p) =>
            MathF.Abs(p.Y) > 0.483f
                ? Palette.Plum
                : panels[(int)((MathF.Atan2(p.X, p.Z) / MathF.Tau + 1) * panels.Length) % panels.Length];
    }

    private static MeshBuilder Rolled(MeshBuilder m) => m.Turn(x: -22).Turn(y: 33);

    /// <summary>
    /// Lowering the box by half its side centres it on the origin, where ModelPips expects it.
    /// </summary>
    private static void ModelDie(MeshBuilder m) =>
        Rolled(m)
            .Paint(Color.Hex(0xEDE6FF), Color.White)
            .At(0, -DieSide / 2, 0)
            .RoundedBox(DieSide, DieSide, DieSide, 0.12f, 5);

    private static void ModelPips(MeshBuilder m)
    {
        Vector3[] sides = [Vectors.Up, -Vectors.Right, Vectors.Right, -Vectors.Forward, Vectors.Forward, -Vectors.Up];
        // Matched to the sides by position, so that opposite faces add up to 7: 1 and 6, 4 and 3,
        // 5 and 2.
        int[] counts = [1, 4, 3, 5, 2, 6];
        // The order matters: two and three take the first diagonal, four and five take both, and
        // six alone reaches the middle pair.
        Vector2[] pairs = Outlines.Of((0.17f, 0.17f), (0.17f, -0.17f), (0.17f, 0));
        foreach (var (side, count) in sides.Zip(counts))
        {
            var face = Rolled(m).Toward(side).At(0, DieSide / 2, 0).Paint(count == 1 ? Palette.Coral : Palette.Grape);
            // Each pair gives a pip and its mirror image, and an odd count adds one zero vector,
            // the centre. Five is thus two pairs and a centre; one is just the centre.
            var pips = pairs.Take(count / 2).SelectMany(pip => new[] { pip, -pip }).Concat(new Vector2[count % 2]);
            foreach (var pip in pips)
                face.At(pip.X, 0, pip.Y).Scale(1, 0.12f, 1).Dome(count == 1 ? 0.12f : 0.068f);
        }
    }

    private static MeshBuilder Propped(MeshBuilder m) => m.Turn(x: -66, y: 14);

    private static void ModelDough(MeshBuilder m) =>
        Propped(m).Paint(Color.Hex(0xE89A4A), Color.Hex(0xFFD58E)).Torus(DonutRadius, DonutThickness, 40, 20);

    private static void ModelIcing(MeshBuilder m)
    {
        const int Sprinkles = 22;
        var donut = Propped(m);
        // The outer edge waves between 39 and 65 degrees, seven times round, with 12 of the 84
        // columns to a wave.
        donut
            .Paint(Color.Hex(0xFF7DB1))
            .Patch(84, 12, (u, v) => OnDough(360 * u, float.Lerp(-62, 52 + 13 * MathF.Sin(u * 7 * MathF.Tau), v)));
        for (int i = 0; i < Sprinkles; i++)
        {
            var sprinkle = donut.Paint(Candy[1 + i % (Candy.Length - 1)]).Turn(y: 360f * i / Sprinkles);
            // Cycles through -30, -1 and 28 degrees, all inside the icing's narrowest edge at 39.
            float slope = i % 3 * 29 - 30;
            // The first turn tilts the sprinkle to the slope of the dough; the second lays it flat
            // and varies its heading.
            sprinkle.At(OnDough(0, slope)).Turn(x: slope).Turn(x: 90, y: i * 67).Capsule(0.017f, 0.095f, 8);
        }

        // Finds a point 0.008 above the dough, so the icing isn't buried. Zero outwards is the top
        // of the ring, and positive angles lead away from the hole.
        static Vector3 OnDough(float around, float outwards)
        {
            var section = Outlines.Polar(DonutThickness + 0.008f, outwards);
            return new Vector3(0, section.Y, DonutRadius + section.X).Rotated(Rotations.Euler(0, around, 0));
        }
    }

    private static void ModelStar(MeshBuilder m)
    {
        var outline = Outlines.Star(0.68f, 0.33f).Rounded(3, 0.16f);
        // Walks a half circle: X scales the outline from nothing to full size and back, while Y
        // moves it from 0.24 to -0.24, which gives a pillowed star.
        var slices = Outlines
            .Arc(1, 0, 180, 14)
            .Select(arc => outline.Select(point => (point * arc.X).WithZ(arc.Y * 0.24f)));
        m.At(0, -0.02f, 0).Paint(Color.Hex(0xFFC02E), Color.Hex(0xFFEC70)).Smooth().Loft(slices);
    }

    private static void ModelSpinner(MeshBuilder m)
    {
        var top = m.Turn(x: -12, z: -10);
        var profile = Outlines.Of(
            (0.02f, -0.5f),
            (0.12f, -0.36f),
            (0.28f, -0.23f),
            (0.44f, -0.12f),
            (0.5f, -0.04f),
            (0.5f, 0.04f),
            (0.45f, 0.12f),
            (0.33f, 0.19f),
            (0.2f, 0.23f),
            (0.07f, 0.25f)
        );
        top.PaintFaces(Stripe).Smooth(60).Lathe(profile, 40);
        // The second offset counts from the first, so the knob sits at 0.5 and covers the end of
        // the handle.
        top.Paint(Palette.Sun).At(0, 0.22f, 0).Cylinder(0.055f, 0.24f).At(0, 0.28f, 0).Sphere(0.095f);

        // The limits match heights in the profile, so colours change along its rings. Above 0.12
        // the top is cut into ten wedges of alternating colour.
        static Color Stripe(Vector3 p) =>
            p.Y switch
            {
                < -0.36f => Palette.Sun,
                < -0.23f => Palette.Sky,
                < -0.12f => Toy.Snow,
                < 0.12f => Palette.Coral,
                _ => (int)((MathF.Atan2(p.X, p.Z) / MathF.Tau + 1) * 10) % 2 == 0 ? Toy.Snow : Palette.Sky,
            };
    }

    private static void ModelUrchin(MeshBuilder m)
    {
        const int Spikes = 26;
        const float GoldenAngle = 137.508f;
        var teal = Color.Hex(0x1FC7B2);
        m.Paint(teal, teal.Lighter(0.3f)).Sphere(0.37f, 32);
        // The spike starts at 0.33, inside the body of radius 0.37, so no gap shows at its foot.
        var spike = Outlines.Of((0.1f, 0.33f), (0.03f, 0.54f), (0.018f, 0.562f), (0, 0.57f));
        for (int i = 0; i < Spikes; i++)
        {
            // Equal steps in height spread the spikes evenly over the sphere. The half step keeps
            // them off the poles: the first is about 16 degrees from the top, the last as far from
            // the bottom.
            float fromTop = float.RadiansToDegrees(MathF.Acos(1 - (2f * i + 1) / Spikes));
            m.Turn(fromTop, i * GoldenAngle).Paint(teal.Lighter(0.2f), Color.Hex(0xFFF7A8)).Smooth(70).Lathe(spike, 12);
        }
    }

    private static void ModelPlanet(MeshBuilder m)
    {
        Color[] belts =
        [
            Color.Hex(0x5B7CFA),
            Color.Hex(0x8FB4FF),
            Color.Hex(0x6C8DFF),
            Color.Hex(0xC9DEFF),
            Color.Hex(0x7C6CF5),
            Color.Hex(0x9DBEFF),
        ];
        var tilted = m.At(0, -0.05f, 0).Turn(z: 18).Turn(x: -14);
        // Twelve belts of 15 degrees use the six colours twice; the remainder also catches the
        // bottom pole, where the number reaches 12.
        tilted
            .PaintFaces(p => belts[(int)(MathF.Acos(p.Y / p.Length()) / MathF.PI * 12) % belts.Length])
            .Sphere(0.43f, Toy.Round);
        var ring = Outlines.Of((0.51f, -0.02f), (0.68f, -0.02f), (0.68f, 0.02f), (0.51f, 0.02f)).Rounded();
        // The blend runs from 0.51 to 0.66, and the clamp holds the last colour out to the rim at
        // 0.68.
        tilted
            .Paint(p => Color.Lerp(Palette.Orange, Palette.Butter, ((p.Length() - 0.51f) / 0.15f).Clamp01()))
            .Smooth()
            .Revolve(ring, Toy.Round);
    }

    private static void ModelGem(MeshBuilder m)
    {
        const int Facets = 8;
        var tiers = Outlines.Of((0.3f, 0.4f), (0.54f, 0.14f), (0.29f, -0.2f), (0, -0.52f));
        // Each tier is turned by half a facet, 22.5 degrees, against the one above, so triangles
        // join them. The arc's last point repeats its first and is dropped.
        var rings = tiers.Select(
            (tier, i) =>
                Outlines
                    .Arc(tier.X, -180f / Facets * i, 360 - 180f / Facets * i, Facets)[..^1]
                    .Select(p => new Vector3(p.X, tier.Y, p.Y))
        );
        m.Turn(x: -8).Flat().PaintFaces(Fire).Loft(rings);

        // Height brightens the colour and the sine varies it from facet to facet; the clamp is
        // needed because the sum can leave 0 to 1, as near the lower tip.
        static Color Fire(Vector3 p) =>
            Color.Lerp(
                Color.Hex(0x1FA6F5),
                Color.Hex(0xD9FCFF),
                (0.35f + 0.8f * p.Y + 0.25f * MathF.Sin(p.X * 23 + p.Z * 11)).Clamp01()
            );
    }
}
