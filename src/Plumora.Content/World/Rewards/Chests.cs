/*
 * Models treasure chests, each as a still trunk and a separate lid, and hands both to a RewardItem
 * that animates them. Royal, Oak and Lagoon differ in wood and gem and share all else through
 * Chest. Trunk builds the planks, fittings, lock and, through Hoard, the coins; Lid builds the
 * barrel top about its own middle. The constants tie the two meshes together, so that the closed
 * lid fits the trunk.
 */
namespace Plumora.Content.World.Rewards;

/// <summary>Treasure chests with a barrel lid on a hinge, full of coins. Their locks face -z.</summary>
internal static class Chests
{
    private const float Size = 0.5f;
    private const float Width = 1;
    private const float Depth = 0.66f;
    private const float Height = 0.48f;
    private const float StrapX = 0.35f;
    private const float StrapWidth = 0.13f;
    private const int Planks = 3;

    private static readonly Color Gold = Palette.Sun;
    private static readonly Color DeepGold = Color.Hex(0xF59A1B);

    public static RewardItem Royal() => Chest(Color.Hex(0xF0476B), Palette.Sky);

    public static RewardItem Oak() => Chest(Color.Hex(0xC9773A), Palette.Green);

    public static RewardItem Lagoon() => Chest(Color.Hex(0x22B4E8), Palette.Coral);

    /// <summary>
    /// The lid's mesh is moved by -Depth / 2, which puts its origin on the rear edge, and the hinge
    /// lies at +Depth / 2. The two cancel, so the closed lid sits squarely on the trunk but turns
    /// about its back edge. Changing one without the other shifts it. Fully open is 95 degrees, a
    /// little past upright.
    /// </summary>
    private static RewardItem Chest(Color wood, Color gem) =>
        new(
            Size,
            MeshBuilder.Build(m => Trunk(m, wood)),
            MeshBuilder.Build(m => Lid(m.At(0, 0, -Depth / 2), wood, gem)),
            hinge: new Vector3(0, Height, Depth / 2),
            static (lid, opened) => lid.LocalRotation = Rotations.Euler(95 * opened, 0, 0)
        );

    private static void Trunk(MeshBuilder m, Color wood)
    {
        const float Plank = Height / Planks;
        for (int i = 0; i < Planks; i++)
            m.At(0, i * Plank, 0).Paint(wood.Darker(0.2f), wood).RoundedBox(Width, Plank, Depth, 0.025f, 1);

        var fitting = m.Paint(DeepGold, Gold);
        // The rim band ends at 0.48 - 0.065 + 0.07 = 0.485, so it just covers the top edge of the
        // planks.
        fitting.At(0, Height - 0.065f, 0).RoundedBox(Width + 0.06f, 0.07f, Depth + 0.06f, 0.02f, 2);
        fitting.RoundedBox(Width + 0.06f, 0.07f, Depth + 0.06f, 0.02f, 2);
        foreach (var side in fitting.BothSides())
        {
            side.At(StrapX, 0, 0).RoundedBox(StrapWidth, Height - 0.01f, Depth + 0.04f, 0.015f, 1);
            side.At(Width / 2 + 0.02f, 0.23f, 0).Turn(z: 90).Torus(0.08f, 0.02f, 16, 6);
        }

        var face = m.At(0, 0.28f, -Depth / 2 - 0.03f);
        face.Paint(DeepGold, Gold).At(0, -0.13f, 0).RoundedBox(0.24f, 0.3f, 0.07f, 0.03f);
        var keyhole = face.At(0, 0, -0.035f).Paint(Palette.Ink);
        keyhole.At(0, 0.03f, 0).Scale(1, 1, 0.3f).Sphere(0.04f, 12);
        keyhole.At(0, -0.07f, 0).Box(0.04f, 0.1f, 0.02f);
        Hoard(m.At(0, Height - 0.02f, 0));
    }

    private static void Hoard(MeshBuilder m)
    {
        const int Coins = 22;
        const float GoldenAngle = 137.5f;
        var mound = new Vector3(0.44f, 0.17f, 0.27f);
        // The mound is a unit dome squashed by the same vector that places the coins, so they lie
        // on its surface.
        m.Paint(DeepGold).Scale(mound.X, mound.Y, mound.Z).Dome(1, 16);
        for (int i = 0; i < Coins; i++)
        {
            // A sunflower pattern: the square root spreads the coins evenly over the area, and the
            // golden angle keeps them out of rows. The radius grows from 0.13 to 0.84; it must
            // stay below 1, or the height in the next step would be the root of a negative number.
            var spot = Outlines.Polar(0.85f * MathF.Sqrt((i + 0.5f) / Coins), i * GoldenAngle);
            m.At(new Vector3(spot.X, MathF.Sqrt(1 - spot.LengthSquared()), spot.Y) * mound)
                .Turn(x: -12 - i % 3 * 10, z: -30 * spot.X + i % 4 * 6 - 9)
                .Paint(Gold, Gold.Lighter(i % 2 * 0.4f))
                .Cylinder(0.07f, 0.025f, 12);
        }
    }

    private static void Lid(MeshBuilder m, Color wood, Color gem)
    {
        const float Radius = Depth / 2;
        Barrel(m.Paint(wood, wood.Lighter(0.2f)), Radius, Width);
        m.Paint(DeepGold, Gold).RoundedBox(Width + 0.06f, 0.07f, Depth + 0.06f, 0.02f, 2);
        // Reaches 0.006 below the band, so that the dark underside is what shows when the lid is
        // open.
        m.At(0, -0.006f, 0).Paint(wood.Darker(0.3f)).Box(Width - 0.1f, 0.01f, Depth - 0.1f);
        foreach (var side in m.Paint(Gold, Gold.Lighter(0.3f)).BothSides())
            Barrel(side.At(StrapX, 0.01f, 0), Radius + 0.02f, StrapWidth);

        // The place is 0.33 from the barrel's axis, which is its radius, and the tilt of 55
        // degrees is close to the slope there, so the jewel lies on the curve.
        var jewel = m.At(0, 0.2f, -0.265f).Turn(x: -55);
        jewel.Paint(Gold).Cylinder(0.11f, 0.025f, 16);
        jewel.At(0, 0.025f, 0).Paint(gem, gem.Lighter(0.5f)).Flat().Frustum(0.085f, 0.045f, 0.05f, 6);
    }

    /// <summary>The upper half of a cylinder that lies along x.</summary>
    private static void Barrel(MeshBuilder m, float radius, float length) =>
        m.Turn(y: 90).Plate(Outlines.Arc(radius, -90, 90, 12), length);
}
