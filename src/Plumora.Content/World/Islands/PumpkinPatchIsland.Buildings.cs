/*
 * Draws the pumpkin patch's buildings from simple solids. The Buildings table holds the building
 * methods as delegates and hands each a builder whose origin is the building's foot, with the
 * front towards negative z. At, Turn, Scale and Paint return a derived builder and leave the one
 * they are called on as it was, so later lines can start again from m. A transform governs what
 * follows it in the chain, so swapping At and Turn moves the shape.
 */
using Plumora.Content.World.Islands.Kit;
using static Plumora.Content.World.Islands.Kit.Hallows;

namespace Plumora.Content.World.Islands;

public sealed partial class PumpkinPatchIsland
{
    /// <summary>
    /// Static fields spread over the parts of a partial class have no fixed order of
    /// initialisation, so don't derive this from another of the class's colours.
    /// </summary>
    private static readonly Color Denim = Color.Hex(0x3F86E8);

    private static void Scarecrow(MeshBuilder m)
    {
        m.Paint(Wood).Box(0.1f, 1.2f, 0.1f);
        m.At(0, 1.05f, 0).Paint(Maple).RoundedBox(0.5f, 0.48f, 0.3f, 0.08f, 1);
        // The overalls are slightly wider and deeper than the shirt (0.53 by 0.34 against 0.5 by
        // 0.3), so they hide it where the two overlap.
        m.At(0, 0.85f, 0).Paint(Denim).RoundedBox(0.53f, 0.36f, 0.34f, 0.06f, 1);
        m.At(0.1f, 0.93f, -0.17f).Turn(z: 12).Paint(Straw).Box(0.14f, 0.14f, 0.02f);
        foreach (var side in m.BothSides())
        {
            side.At(0.13f, 1.2f, 0).Paint(Denim).Box(0.08f, 0.345f, 0.33f);
            // A limb grows upwards from its joint, so -85 degrees lays an arm almost level and
            // -165 hangs a leg almost straight down.
            StuffedLimb(side.At(0.2f, 1.38f, 0).Turn(z: -85), Maple);
            StuffedLimb(side.At(0.12f, 0.95f, 0).Turn(z: -165), Denim);
        }
        var head = m.At(0, 1.52f, 0).Turn(z: 8);
        head.Scale(0.36f).JackOLantern(Straw, Midnight);
        head.At(0, 0.52f, 0).Turn(x: 12).Scale(0.5f, 0.4f, 0.5f).WitchHat(Wood, Vine);

        var crow = m.At(-0.6f, 1.66f, 0).Paint(Midnight).Smooth();
        crow.Scale(1.4f, 1, 1).Sphere(0.12f, 6);
        crow.At(-0.1f, 0.15f, 0).Sphere(0.09f, 6).Turn(z: 90).Paint(Straw).Cone(0.05f, 0.22f, 4);
    }

    private static void StuffedLimb(MeshBuilder m, Color cloth)
    {
        m.Paint(cloth).Frustum(0.1f, 0.13f, 0.52f, 6);
        // Wisps start at 0.48, just inside the 0.52 long sleeve, so no gap shows at the cuff.
        foreach (var wisp in m.At(0, 0.48f, 0).Paint(Straw).Around(5))
            wisp.At(0, 0, 0.05f).Turn(x: 22).Cone(0.05f, 0.28f, 3);
    }

    private static void HarvestWagon(MeshBuilder m)
    {
        m.Turn(y: 180).PlankCart(Violet, Straw);
        m.At(0, 0.78f, 0).Scale(2, 0.5f, 1).Flat().Jitter(0.02f).PaintFaces(Land.Facets(Straw, 0.3f)).Dome(0.44f, 10);
        foreach (
            var (i, spot) in m.At(0, 0.85f, 0)
                .Spots((0, -0.05f, 0.4f), (-0.6f, 0.08f, 0.28f), (0.6f, 0.08f, 0.27f))
                .Index()
        )
            spot.RibbedPumpkin(i == 2 ? Bone : Rind);
    }

    private static void LanternStack(MeshBuilder m)
    {
        m.Turn(z: -2).Scale(0.78f).JackOLantern(Rind, Lamplight.Glow);
        // Heights follow from the scales: 1.15 is about 1.48 times 0.78, and the next step of 0.83
        // is about 1.48 times 0.56. Change a scale and the lanterns above must move.
        m.At(0, 1.15f, 0).Turn(y: -15, z: 7).Scale(0.56f).JackOLantern(Slime.Darker(0.15f), Midnight);
        var top = m.At(-0.08f, 1.98f, 0).Turn(y: 12, z: -9);
        top.Scale(0.4f).JackOLantern(Bone, Violet);
        foreach (var side in m.BothSides())
        {
            var candle = side.At(0.55f, 0, -0.75f);
            candle.Paint(Bone).Cylinder(0.07f, 0.25f, 6);
            candle
                .At(0, 0.25f, 0)
                .Paint(Rind, Lamplight.Glow)
                .Lathe(Outlines.Of((0.01f, 0), (0.055f, 0.06f), (0, 0.2f)), 5);
        }
    }

    private static void OldMill(MeshBuilder m)
    {
        m.Flat().PaintFaces(Land.Facets(Violet.Lighter(0.45f), 0.3f)).Frustum(1.08f, 1, 0.4f, 8);
        m.At(0, 0.4f, 0).Flat().BandedTower(0.95f, 0.6f, 2.4f, 6, Violet, Violet.Lighter(0.15f));
        m.At(0, 2.8f, 0)
            .Flat()
            .Paint(Midnight, Violet.Darker(0.2f))
            .Lathe(Outlines.Of((0.82f, 0), (0.55f, 0.5f), (0.15f, 0.85f), (0, 1.3f)), 8);
        m.At(0, 0, -1.02f).Turn(x: 5).ArchedDoor(0.46f, 0.85f, Rind, Midnight);
        // The tower narrows from 0.95 to 0.6 over 2.4, a slope of about 8 degrees, hence the turn.
        // One unit up its wall the radius is about 0.8, hence z.
        foreach (var side in m.Around(4))
            side.At(0, 1.4f, -0.8f).Turn(x: 8).LitWindow(0.26f, 0.45f, Midnight);

        var hub = m.At(0, 2.85f, -1).Turn(x: 8);
        hub.Paint(Wood).Rod(new(0, 0, -0.1f), new(0, 0, 0.5f), 0.14f);
        var torn = Outlines.Of(
            (0.04f, 0.35f),
            (0.45f, 0.4f),
            (0.5f, 0.8f),
            (0.3f, 0.92f),
            (0.52f, 1),
            (0.58f, 1.6f),
            (0.4f, 1.45f),
            (0.25f, 1.62f),
            (0.04f, 1.55f)
        );
        // Sails stand at 40, 130, 220 and 310 degrees. The cloth lies to one side of its arm and
        // ends at 1.62, short of the arm's 1.7.
        for (int i = 0; i < 4; i++)
        {
            var arm = hub.Turn(z: 40 + 90 * i);
            arm.Paint(Wood).Box(0.09f, 1.7f, 0.08f);
            arm.Paint(Bone).Plate(torn, 0.03f);
            arm.At(0.28f, 1.1f - i % 2 * 0.6f, 0).Turn(z: 10).Paint(i % 2 == 0 ? Rind : Slime).Box(0.2f, 0.2f, 0.05f);
        }
        m.At(-0.5f, 4.5f, 0).Turn(z: 15).Bat();
    }

    private static void PumpkinCottage(MeshBuilder m)
    {
        m.Scale(1.7f, 1.75f, 1.6f).RibbedPumpkin(Rind);
        m.At(0, 2.72f, 0).Turn(x: 3, z: -3).Scale(1.55f).WitchHat(Color.Hex(0x4B2C9E), Slime);
        m.At(0, 0, -1.15f).Paint(Wood).Plate(Joinery.Archway(1, 1.25f), 1);
        // The porch is 1 deep and centred on -1.15, so its front face, where the door goes, is at
        // -1.65.
        m.At(0, 0, -1.65f).ArchedDoor(0.6f, 1, Violet, Bone);
        // Steps of 45 degrees start at the back. Dropping 2 and 6 clears the sides and dropping 4
        // clears the door, which leaves windows at 0, 1, 3, 5 and 7.
        foreach (var spoke in m.Around(8).Where((_, i) => i % 4 != 2 && i != 4))
            spoke.At(0, 1.25f, 1.56f).Scale(1, 1, 2.5f).LitWindow(0.46f, 0.65f, Midnight);
        foreach (var side in m.BothSides())
        {
            // The curl's centre moves 0.5 out and up while its radius grows from 0 to 0.3 over 600
            // degrees, one and two thirds turns.
            side.Paint(Vine)
                .Tube(
                    Paths.Trace(
                        16,
                        t =>
                            new Vector3(1.2f + 0.5f * t, 0.08f + 0.5f * t, -0.9f)
                            + Outlines.Polar(0.3f * t, 600 * t).WithZ(0)
                    ),
                    0.04f,
                    4
                );
            for (int i = 0; i < 3; i++)
                side.Turn(y: 45 + 48 * i).At(0, 0.12f, 1.05f).Scale(2, 1, 1).Frond(Vine, 0.8f);
        }
        m.Paint(Violet).Tube([new(-1.3f, 1.9f, 0.2f), new(-1.75f, 2.2f, 0.2f), new(-1.75f, 2.9f, 0.2f)], 0.13f, 6);
        m.At(-1.75f, 2.95f, 0.2f).Paint(Slime.Lighter(0.5f)).Puffs();
    }
}
