/*
 * Builds a nest and three dinosaurs from overlapping spheres, tubes and lathes. Each animal takes
 * a smooth, painted builder from Skin, sets body, neck and tail along the middle plane, and then
 * loops over Flanks so that legs, eyes and teeth are written once and appear on both sides. Head
 * serves both plant-eaters and the hatchling, while the Tyrannosaurus has Jaws. Parts are held
 * together only by sinking into one another, so a body that is moved or resized needs its legs,
 * neck and spikes moved with it.
 */
using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

// Every dinosaur heads towards +x.
public sealed partial class DinoIsland
{
    private static readonly Color Pupil = Color.Hex(0x2B1B5A);
    private static readonly Color Violet = Color.Hex(0xA271F5);
    private static readonly Color Rust = Color.Hex(0xFF6B4A);
    private static readonly Color Azure = Color.Hex(0x3FA9F5);

    private static void Nest(MeshBuilder m)
    {
        m.Paint(Earth).Cylinder(0.7f, 0.16f, 10);
        m.At(0, 0.17f, 0).Flat().Jitter(0.04f).PaintFaces(Land.Facets(Bark, 0.35f)).Torus(0.72f, 0.18f, 14, 5);
        // The sticks are 30 degrees apart, about 0.4 at this radius, but each spans 0.7 and climbs
        // from 0.16 to 0.38. Neighbours therefore cross, which makes the rim look woven.
        foreach (var (i, spoke) in m.Around(12).Index())
            spoke.Paint(i % 2 == 0 ? Earth : Bark).Rod(new(-0.35f, 0.16f, 0.88f), new(0.35f, 0.38f, 0.72f), 0.03f, 3);
        Egg(m.At(-0.36f, 0.46f, 0.1f).Turn(z: 14), Azure);
        Egg(m.At(0.36f, 0.46f, 0.22f).Turn(z: -12), Pink);

        var hatchling = m.At(0.02f, 0.16f, -0.22f);
        hatchling.Paint(Ivory).Lathe(Outlines.Of((0.15f, 0), (0.28f, 0.14f), (0.29f, 0.32f)), 8);
        // Eight small gables on the shell's upper edge, at 0.31 of its 0.32 height, give it a
        // broken rim.
        foreach (var spoke in hatchling.Paint(Ivory).Around(8))
            spoke.At(0, 0.31f, 0.26f).Roof(0.2f, 0.12f, 0.02f);
        var skin = Skin(hatchling, Pool.Darker(0.1f));
        skin.Frustum(0.2f, 0.11f, 0.65f, 8);
        Head(skin.At(0, 0.75f, 0).Turn(y: 70).Scale(0.8f));
        hatchling.At(0, 0.9f, 0.04f).Turn(x: 20).Paint(Ivory).Dome(0.17f, 8);
    }

    private static void Egg(MeshBuilder m, Color spots)
    {
        var shell = m.Scale(1, 1.35f, 1).Smooth();
        shell.Paint(Ivory).Sphere(0.27f, 10);
        // Steps of 137 degrees, close to the golden angle, keep the spots from lining up while
        // they move down from 30 to 90 degrees off the top. The turns come after the stretch in
        // `shell`, so the spots follow the egg's surface. A spot starts at 0.25 and is 0.028 high,
        // which just clears the shell's 0.27.
        for (int i = 0; i < 7; i++)
            Spot(shell.Turn(y: 137 * i).Turn(x: 30 + 10 * i).At(0, 0.25f, 0), 0.07f, spots);
    }

    private static void Stegosaurus(MeshBuilder m)
    {
        var skin = Skin(m, Violet);
        skin.At(0, 0.72f, 0).Scale(1.55f, 1, 0.9f).Sphere(0.52f, 12);
        skin.Tube(Paths.Bow(new(0.5f, 0.72f, 0), new(0.85f, 0.55f, 0), new(1.1f, 0.6f, 0), 3), t => 0.3f - 0.14f * t);
        skin.Tube(
            Paths.Bow(new(-0.5f, 0.75f, 0), new(-1.1f, 0.5f, 0), new(-1.6f, 0.85f, 0), 5),
            t => 0.33f - 0.29f * t
        );
        Head(skin.At(1.12f, 0.64f, 0).Turn(y: 25).Scale(0.9f));
        foreach (var flank in Flanks(skin))
        {
            Leg(flank.At(0.42f, 0, 0.27f), 0.15f, 0.6f);
            Leg(flank.At(-0.38f, 0, 0.28f), 0.18f, 0.7f);
            // These spikes start on the middle plane, and only the 45 degree tilt parts each from
            // its mirror image: two per flank make four.
            for (int i = 0; i < 2; i++)
                flank
                    .At(-1.48f + 0.17f * i, 0.76f - 0.08f * i, 0)
                    .Turn(x: 45, z: 15)
                    .Paint(Ivory)
                    .Cone(0.055f, 0.4f, 5);
            // Counting from -2 to 2 puts the largest plate in the middle. Towards the ends they
            // sink with the square of i, fan outwards by 17 degrees a step and shrink: at i = 2 a
            // plate sits at 0.892, at 0.7 of full size. The tilt about x splays the two rows
            // apart.
            for (int i = -2; i <= 2; i++)
            {
                flank
                    .At(0.33f * i, 1.14f - 0.062f * i * i, 0.08f)
                    .Turn(x: 14, z: -17 * i)
                    .Scale(1 - 0.15f * Math.Abs(i))
                    .Paint(Lava, Ember)
                    .Plate(
                        Outlines.Of((-0.1f, -0.1f), (0.1f, -0.1f), (0.22f, 0.28f), (0, 0.6f), (-0.22f, 0.28f)),
                        0.06f
                    );
            }
        }
    }

    private static void Tyrannosaurus(MeshBuilder m)
    {
        var skin = Skin(m, Rust);
        skin.At(0, 1.25f, 0).Turn(z: 45).Scale(1.45f, 1, 0.9f).Sphere(0.55f, 12);
        // A slightly smaller ellipsoid, set forward and down, so that it breaks through the skin
        // only as a pale belly.
        m.At(0.14f, 1.18f, 0).Turn(z: 50).Scale(1.45f, 1, 0.85f).Paint(Earth, Ivory).Smooth().Sphere(0.46f, 10);
        skin.Rod(new(0.3f, 1.5f, 0), new(0.5f, 2.15f, 0), 0.3f);
        var tail = Paths.Bow(new(-0.2f, 1.05f, 0), new(-0.9f, 0.5f, 0), new(-1.6f, 0.95f, 0), 6);
        skin.Tube(tail, t => 0.42f - 0.4f * t);
        // The ends of the tail are skipped, as one is inside the body and the other too thin for a
        // spike. The offset drops by 0.07 a step because the tail tapers.
        foreach (var (i, point) in tail[1..^1].Index())
            m.At(point).At(-0.05f, 0.3f - 0.07f * i, 0).Paint(Ember).Cone(0.1f, 0.22f, 4);
        for (int i = 0; i < 4; i++)
            m.At(-0.46f + 0.2f * i, 1.42f + 0.22f * i, 0).Turn(z: 50).Paint(Ember).Cone(0.12f, 0.26f, 4);
        foreach (var flank in Flanks(skin))
        {
            flank.At(-0.1f, 0.85f, 0.38f).Scale(1, 1.25f, 0.65f).Sphere(0.34f, 8);
            Leg(flank.At(-0.1f, 0, 0.42f), 0.17f, 0.7f);
            flank.Tube([new(0.4f, 1.55f, 0.3f), new(0.65f, 1.35f, 0.42f), new(0.85f, 1.45f, 0.38f)], 0.07f, 5);
        }
        Jaws(skin.At(0.45f, 2.15f, 0).Turn(y: -20));
    }

    /// <summary>
    /// Skull and lower jaw turn about nearly the same point by 14 and -20 degrees, so the mouth
    /// gapes by 34. Teeth and tongue hang on the turned builders and follow when an angle is
    /// changed.
    /// </summary>
    private static void Jaws(MeshBuilder skin)
    {
        var skull = skin.Turn(z: 14);
        var jaw = skin.At(0, -0.1f, 0).Turn(z: -20);
        skull.At(0.32f, 0, 0).RoundedBox(1.15f, 0.5f, 0.66f, 0.17f, 2);
        jaw.At(0.32f, -0.2f, 0).RoundedBox(0.95f, 0.22f, 0.56f, 0.09f, 2);
        jaw.At(0.35f, 0, 0).Paint(Pink).RoundedBox(0.65f, 0.06f, 0.3f, 0.02f, 1);
        foreach (var cheek in Flanks(skull))
        {
            Eye(cheek.At(0.15f, 0.4f, 0.26f).Scale(1.5f));
            cheek.At(0.76f, 0.46f, 0.12f).Paint(Pupil).Sphere(0.04f, 4);
            // The half turn about x points the upper teeth down. Their distance from the middle
            // shrinks from 0.23 to 0.158, ever faster, to follow the rounded snout.
            for (int i = 0; i < 4; i++)
                cheek
                    .At(0.3f + 0.16f * i, 0.05f, 0.23f - 0.008f * i * i)
                    .Turn(x: 180)
                    .Paint(Ivory)
                    .Cone(0.06f, 0.2f, 4);
        }
        foreach (var cheek in Flanks(jaw))
        {
            for (int i = 0; i < 3; i++)
                cheek.At(0.4f + 0.15f * i, 0, 0.2f).Paint(Ivory).Cone(0.045f, 0.13f, 4);
        }
    }

    private static void Brachiosaurus(MeshBuilder m)
    {
        var skin = Skin(m, Azure);
        var body = skin.At(0, 1.25f, 0).Turn(z: 12).Scale(1.4f, 1, 0.9f);
        body.Sphere(0.7f, 12);
        // Spread like the spots of an egg, in the frame of the tilted and stretched body, so they
        // stay on its surface.
        for (int i = 0; i < 10; i++)
            Spot(body.Turn(y: 137 * i).Turn(x: 18 + 6 * i).At(0, 0.67f, 0), 0.12f, Azure.Lighter(0.65f));
        // The square root thins the neck quickly at the shoulder and slowly after that: 0.43 at
        // the start, 0.31 after a quarter, 0.19 at the head.
        skin.Tube(
            Paths.Bow(new(0.45f, 1.35f, 0), new(1.15f, 1.8f, 0), new(0.85f, 3.6f, 0), 7),
            t => 0.43f - 0.24f * MathF.Sqrt(t),
            10
        );
        skin.Tube(
            Paths.Bow(new(-0.6f, 1.15f, 0), new(-1.6f, 0.7f, 0), new(-1.6f, 0.7f, -0.9f), 6),
            t => 0.42f - 0.39f * t
        );
        Head(skin.At(0.88f, 3.68f, 0).Turn(y: 25).Scale(1.35f));
        m.At(1.35f, 3.53f, -0.22f).Turn(y: 160).Frond(Fern, 0.55f);
        foreach (var flank in Flanks(skin))
        {
            // The front legs are longer because the body is tilted up by 12 degrees at the chest.
            Leg(flank.At(0.5f, 0, 0.33f), 0.22f, 1.25f);
            Leg(flank.At(-0.5f, 0, 0.33f), 0.23f, 1.05f);
        }
    }

    private static MeshBuilder Skin(MeshBuilder m, Color color) => m.Smooth(60).Paint(color, color.Lighter(0.12f));

    /// <summary>
    /// The second builder mirrors the first in z. Anything symmetrical about the middle plane
    /// belongs outside the loop, or it is drawn twice in the same place.
    /// </summary>
    private static MeshBuilder[] Flanks(MeshBuilder m) => [m, m.Scale(1, 1, -1)];

    /// <summary>The mild head of a plant-eater.</summary>
    private static void Head(MeshBuilder skin)
    {
        skin.Sphere(0.25f, 10);
        skin.At(0.2f, -0.06f, 0).Scale(1.2f, 0.85f, 1).Sphere(0.2f, 10);
        foreach (var cheek in Flanks(skin))
        {
            Eye(cheek.At(0.11f, 0.1f, 0.15f));
            cheek.At(0.39f, 0.02f, 0.06f).Paint(Pupil).Sphere(0.02f, 4);
            // The line ends at z 0, where it meets its mirror image and closes the mouth across
            // the snout.
            cheek
                .Paint(Pupil)
                .Tube(
                    [
                        new(0.15f, -0.07f, 0.205f),
                        new(0.29f, -0.11f, 0.175f),
                        new(0.4f, -0.11f, 0.085f),
                        new(0.43f, -0.11f, 0),
                    ],
                    0.012f,
                    3
                );
        }
    }

    /// <summary>
    /// The pupil's centre is about 0.048 from the eye's, so with its radius of 0.05 it bulges some
    /// 0.013 out of the white, forwards and to the outside.
    /// </summary>
    private static void Eye(MeshBuilder m) =>
        m.Smooth().Paint(Ivory).Sphere(0.085f, 8).At(0.03f, 0.008f, 0.036f).Paint(Pupil).Sphere(0.05f, 6);

    /// <summary>
    /// The profile goes on to 1.15 times `height`, so that the tapered top disappears into the
    /// body. The three toes point forwards, 40 degrees apart.
    /// </summary>
    private static void Leg(MeshBuilder skin, float radius, float height)
    {
        skin.Lathe(
            Outlines.Of(
                (1.15f * radius, 0),
                (0.9f * radius, 0.3f * height),
                (1.15f * radius, 0.8f * height),
                (0.5f * radius, 1.15f * height)
            ),
            8
        );
        for (int toe = -1; toe <= 1; toe++)
            skin.Turn(y: 40 * toe).At(radius, 0, 0).Paint(Ivory).Dome(radius * 0.42f, 5);
    }

    private static void Spot(MeshBuilder m, float radius, Color color) =>
        m.Scale(1, 0.4f, 1).Paint(color).Dome(radius, 6);
}
