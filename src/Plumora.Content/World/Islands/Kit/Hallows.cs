/*
 * Draws Halloween props onto a mesh builder and holds the palette they share. Each method works
 * about the builder's origin at a fixed size, so callers move, turn and scale the builder
 * beforehand. JackOLantern draws a RibbedPumpkin and bends a flat face onto it, which makes its
 * numbers depend on the pumpkin's profile. The other props stand alone, and mirrored features such
 * as wings, ears and eyes are drawn once for each side.
 */
namespace Plumora.Content.World.Islands.Kit;

/// <summary>The colours and creatures of the Halloween islands. Those with a face look towards -z.</summary>
public static class Hallows
{
    public static readonly Color Rind = Color.Hex(0xFF8420);
    public static readonly Color Vine = Color.Hex(0x3DAA4C);
    public static readonly Color Midnight = Color.Hex(0x38286E);
    public static readonly Color Violet = Color.Hex(0x8A4FE0);
    public static readonly Color Slime = Color.Hex(0x9BF53C);
    public static readonly Color Bone = Color.Hex(0xFFF6E6);

    /// <summary>
    /// The lathe gets twice this many segments, so that corners fall by turns on a rib and in a
    /// groove.
    /// </summary>
    private const int Lobes = 8;
    /// <summary>
    /// Height of the pumpkin's widest point, and the level on which JackOLantern centres its face.
    /// </summary>
    private const float Squat = 0.8f;

    /// <summary>2 across and 1.6 tall, without its stalk.</summary>
    public static void RibbedPumpkin(this MeshBuilder m, Color rind)
    {
        var profile = Outlines.Of((0.5f, 0), (0.9f, 0.35f), (1, Squat), (0.9f, 1.25f), (0.55f, 1.6f), (0.1f, 1.5f));
        // Grooves are drawn in by 13 percent and lowered by 4. Scaling x and z alike keeps a
        // point's bearing, so IsGroove gives the same answer before and after the warp.
        m.Smooth()
            .Warp(point => IsGroove(point) ? point * new Vector3(0.87f, 0.96f, 0.87f) : point)
            .Paint(point => IsGroove(point) ? rind * new Color(0.9f, 0.72f, 0.7f) : rind.Lighter(0.08f * point.Y))
            .Lathe(profile, 2 * Lobes);
        // The stalk starts at 1.4, under the sunken crown, whose grooves come down to 0.96 * 1.5 =
        // 1.44.
        m.Paint(Vine).Tube([new(0, 1.4f, 0), new(0.03f, 1.8f, 0), new(0.25f, 2.05f, 0)], t => 0.2f - 0.1f * t, 5);

        // Corners are 360 / 16 = 22.5 degrees apart. Times 8 that is half a turn, which flips the
        // sign of the cosine from one corner to the next.
        static bool IsGroove(Vector3 point) => MathF.Cos(MathF.Atan2(point.X, point.Z) * Lobes) < 0;
    }

    /// <summary>A carved <see cref="RibbedPumpkin"/>.</summary>
    public static void JackOLantern(this MeshBuilder m, Color rind, Color light)
    {
        m.RibbedPumpkin(rind);
        foreach (var side in m.At(0, Squat, 0).Paint(light).Warp(OntoRind).BothSides())
        {
            side.Plate(Outlines.Of((0.14f, 0.14f), (0.56f, 0.14f), (0.36f, 0.48f)), 0.16f);
            // Half a nose: its edge at x = 0 meets its mirror image, as does that of the mouth
            // below.
            side.Plate(Outlines.Of((0, -0.08f), (0.1f, -0.08f), (0, 0.08f)), 0.16f);
            side.Plate(Outlines.Of((0, -0.3f), (0.14f, -0.18f), (0.3f, -0.27f), (0.3f, -0.45f), (0, -0.52f)), 0.16f);
            // The corner of the mouth shares the edge at x = 0.3 with the piece before, so those
            // two points must change in both.
            side.Plate(Outlines.Of((0.3f, -0.27f), (0.64f, -0.06f), (0.5f, -0.34f), (0.3f, -0.45f)), 0.16f);
        }

        // Pushes a flat point out to a rounded front: the centre moves 0.96 towards -z, the top of
        // an eye at (0.36, 0.48) about 0.8. X * X + 0.8 * Y * Y must not pass 1, or the root is
        // NaN; the mouth's corner comes nearest, at about 0.41.
        static Vector3 OntoRind(Vector3 p) => p with { Z = p.Z - 0.96f * MathF.Sqrt(1 - p.X * p.X - 0.8f * p.Y * p.Y) };
    }

    /// <summary>Centred on the origin, 1 from tip to tip.</summary>
    public static void Bat(this MeshBuilder m)
    {
        m.Paint(Midnight).Smooth().Sphere(0.11f, 6);
        foreach (var side in m.Paint(Midnight).BothSides())
        {
            // Swept by 15 degrees, a wing tip at 0.52 reaches 0.52 * cos 15, or about 0.5, to the
            // side. The root at 0.05 lies inside the body.
            side.Turn(y: 15)
                .Plate(
                    Outlines.Of(
                        (0.05f, 0.03f),
                        (0.27f, 0.22f),
                        (0.52f, 0.03f),
                        (0.37f, 0.04f),
                        (0.3f, -0.08f),
                        (0.2f, -0.01f),
                        (0.08f, -0.08f)
                    ),
                    0.025f
                );
            side.At(0.055f, 0.06f, 0).Cone(0.04f, 0.14f, 3);
            side.At(0.04f, 0.02f, -0.09f).Paint(Lamplight.Glow).Sphere(0.028f, 4);
        }
    }

    /// <summary>A bare, crooked tree, 2 tall, in the builder's paint.</summary>
    public static void GnarledTree(this MeshBuilder m)
    {
        m.Flat()
            .Tube(
                [new(0, -0.05f, 0), new(0, 0.2f, 0), new(0.1f, 0.7f, 0), new(-0.08f, 1.3f, 0), new(0.12f, 2, 0)],
                t => 0.21f - 0.19f * t,
                5
            );
        foreach (var (i, spoke) in m.Flat().Turn(y: 90).Around(4).Index())
        {
            // Boughs go round by quarter turns and up in steps, from 0.7 at full size to 1.21 at
            // 0.7 of it.
            var fork = spoke.At(0, 0.7f + 0.17f * i, 0).Scale(1 - 0.1f * i);
            fork.Tube(
                [default, new(0, 0.15f, 0.4f), new(0, 0.5f, 0.55f), new(0, 0.65f, 0.85f)],
                t => 0.09f - 0.08f * t,
                4
            );
            // The twig starts on the bough's second point, so the two must move together.
            fork.Tube([new(0, 0.15f, 0.4f), new(0.1f, 0.1f, 0.8f)], t => 0.05f - 0.04f * t, 3);
        }
    }

    /// <summary>A pointed hat with a bent tip: 2 across its brim, and 1.5 tall.</summary>
    public static void WitchHat(this MeshBuilder m, Color felt, Color band)
    {
        m.Paint(felt).Lathe(Outlines.Of((1, 0), (1, 0.05f), (0.5f, 0.14f)), 12);
        // The cone's foot, 0.54 wide in radius, covers the inner edge of the brim at 0.5.
        m.Paint(felt, felt.Lighter(0.2f))
            .Tube(
                [new(0, 0.1f, 0), new(0, 0.5f, 0), new(0.05f, 0.95f, 0), new(0.25f, 1.35f, 0), new(0.65f, 1.45f, 0)],
                t => 0.54f - 0.52f * t,
                10
            );
        // Slightly wider than the cone at its foot, so that the band shows outside the felt.
        m.At(0, 0.1f, 0).Paint(band).Frustum(0.58f, 0.5f, 0.26f, 10);
        m.At(0, 0.12f, -0.54f).Turn(x: 15).Paint(Lamplight.Glow).Box(0.26f, 0.26f, 0.1f);
    }

    /// <summary>Sitting, 0.7 tall.</summary>
    public static void BlackCat(this MeshBuilder m)
    {
        var fur = m.Paint(Midnight, Midnight.Lighter(0.12f)).Smooth();
        fur.Lathe(Outlines.Of((0.16f, 0), (0.18f, 0.15f), (0.07f, 0.44f)), 8);
        // The head reaches down to 0.34 and so covers the narrow neck, which ends at 0.44.
        fur.At(0, 0.5f, -0.02f).Sphere(0.16f, 8);
        fur.Tube(Paths.Bow(new(0.1f, 0.05f, 0.05f), new(0.45f, 0.05f, 0.05f), new(0.32f, 0.48f, 0.05f), 4), 0.035f, 4);
        foreach (var side in fur.BothSides())
        {
            side.At(0.09f, 0.58f, -0.02f).Turn(z: -15).Cone(0.065f, 0.17f, 4);
            side.At(0.06f, 0.53f, -0.15f).Paint(Slime).Sphere(0.04f, 5);
        }
    }

    /// <summary>0.35 tall.</summary>
    public static void PaleToadstool(this MeshBuilder m, Color cap)
    {
        m.Paint(Bone).Frustum(0.06f, 0.04f, 0.22f, 4);
        // The cap starts 0.02 below the top of the stem, to leave no gap.
        m.At(0, 0.2f, 0).Paint(cap, cap.Lighter(0.4f)).Smooth(70).Dome(0.16f, 6);
    }
}
