/*
 * Models the buildings named in CandyIsland's list, from a plate of doughnuts to a castle of cake
 * tiers. Each method gets a builder standing at ground level, turns doors and hatches towards
 * negative z, and stacks its parts by offsets worked out by hand, so resizing a lower part means
 * moving what rests on it. Repeated pieces such as doughnuts, tiers and spires have their own
 * methods, called with a shifted and scaled builder. Sprinkles, flavours and colours are shared
 * with the island's ground.
 */
using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

public sealed partial class CandyIsland
{
    private static void Doughnuts(MeshBuilder m)
    {
        m.Paint(Cream).Frustum(0.8f, 0.98f, 0.08f, 14);
        Doughnut(m.At(0, 0.3f, 0).Scale(1.1f), Chocolate);
        Doughnut(m.At(0.04f, 0.7f, 0).Scale(0.95f), Mint);
        Doughnut(m.At(0, 1.4f, 0.1f).Turn(x: -68, y: -15).Scale(0.9f), Berry);
    }

    private static void Doughnut(MeshBuilder m, Color glaze)
    {
        m.Paint(Sponge).Smooth().Torus(0.46f, 0.22f, 12, 6);
        // The glaze ring is slightly thinner than the sponge but sits 0.06 higher, so it breaks
        // through only on top: it reaches 0.265 against the sponge's 0.22, while the sponge covers
        // it at the sides and below.
        m.At(0, 0.06f, 0).Paint(glaze).Smooth().Torus(0.46f, 0.205f, 12, 6);
        foreach (var (i, spoke) in m.Around(9).Index())
            Sprinkle(spoke.At(0, 0.23f, 0.42f + i % 2 * 0.09f).Scale(0.8f), i);
    }

    private static void CupcakeCottage(MeshBuilder m)
    {
        m.Flat().PaintFaces(Patterns.Wedges(20, Bubblegum, Bubblegum.Lighter(0.5f))).Frustum(0.72f, 0.92f, 0.95f, 20);
        m.At(0, 0, -0.73f).Turn(x: -11).ArchedDoor(0.36f, 0.66f, Chocolate, Cream);
        // The first of the six directions is skipped because the door stands there. At height 0.5
        // the leaning wall has a radius of about 0.825, hence the 0.82, and the turn of -11
        // follows its slope.
        foreach (var wall in m.Around(6)[1..])
            wall.At(0, 0.5f, -0.82f).Turn(x: -11).Porthole(0.12f, Lemon);

        var swirl = m.Paint(Grape.Lighter(0.25f), Cream).Smooth();
        for (int tier = 0; tier < 3; tier++)
            swirl.At(0, 1.05f + 0.29f * tier, 0).Turn(z: tier % 2 * 6).Torus(0.74f - 0.25f * tier, 0.25f, 12, 6);
        m.At(0, 1.98f, 0).Paint(Cherry).Smooth().Sphere(0.22f, 10);
        m.Paint(Mint.Darker(0.15f)).Tube(Paths.Bow(new(0, 2.1f, 0), new(0, 2.4f, 0), new(0.2f, 2.5f, 0), 3), 0.025f, 4);
        // Odd sprinkles sit 0.29 higher and 0.25 further in, the same step as from one swirl to
        // the next, so they alternate between the two lower swirls.
        foreach (var (i, spoke) in m.Around(10).Index())
            Sprinkle(spoke.At(0, 1.27f + i % 2 * 0.29f, 0.82f - i % 2 * 0.25f), i);
    }

    private static void GumballMachine(MeshBuilder m)
    {
        const int Gumballs = 34;
        m.Paint(Cherry, Cherry.Lighter(0.15f))
            .Lathe(Outlines.Of((0.85f, 0), (0.85f, 0.14f), (0.7f, 0.22f), (0.55f, 1.2f), (0.66f, 1.3f)), 12);
        m.At(0, 1.3f, 0).Paint(Lemon).Cylinder(0.68f, 0.1f, 12);
        m.At(0, 0.2f, -0.68f)
            .Turn(x: 8)
            .Paint(Cream)
            .Plate(Joinery.Archway(0.46f, 0.42f), 0.1f)
            .Paint(Chocolate)
            .Plate(Joinery.Archway(0.32f, 0.34f), 0.13f);
        m.At(0, 0.92f, -0.6f)
            .Paint(Cream)
            .Plate(Outlines.Circle(0.2f, 10), 0.1f)
            .Turn(z: 30)
            .At(0, -0.04f, -0.06f)
            .Paint(Lemon)
            .Box(0.36f, 0.08f, 0.1f);
        m.At(0.1f, 0.17f, -1).Paint(Mint).Smooth().Sphere(0.17f, 8);

        var globe = m.At(0, 2.1f, 0).Smooth();
        globe.Paint(Bubblegum.Lighter(0.55f), Cream).Sphere(0.86f, 14);
        for (int i = 0; i < Gumballs; i++)
        {
            // Spreads the gumballs evenly: 137.5 degrees of turn per ball keeps them from lining
            // up, and equal steps in the cosine give equal areas of sphere. The cosine runs from
            // 0.55 to about -0.61, or 57 to 128 degrees from the top, leaving room for cap and
            // collar. It must stay within -1 and 1, or Acos returns NaN.
            var outwards = globe
                .Turn(y: 137.5f * i)
                .Turn(x: float.RadiansToDegrees(MathF.Acos(0.55f - 1.2f * i / Gumballs)));
            outwards.At(0, 0.79f, 0).Scale(1, 0.75f, 1).Paint(Flavour(i)).Dome(0.2f, 7);
        }
        m.At(0, 2.83f, 0).Paint(Cherry).Lathe(Outlines.Of((0.48f, 0), (0.4f, 0.16f), (0.08f, 0.26f)), 12);
        m.At(0, 3.15f, 0).Paint(Lemon).Smooth().Sphere(0.12f, 6);
    }

    private static void GingerbreadHouse(MeshBuilder m)
    {
        m.Paint(Biscuit, Biscuit.Lighter(0.15f)).Box(1.7f, 1.1f, 1.5f);
        m.At(0, 1.1f, 0).TiledRoof(new(1.7f, 1, 1.5f), Biscuit.Lighter(0.15f), Chocolate);
        m.At(0, 0, -0.75f).ArchedDoor(0.42f, 0.75f, Cherry, Cream);
        m.At(-0.45f, 1.4f, 0.3f).BandedTower(0.14f, 0.14f, 0.9f, 5, Cream, Berry);
        // Two half turns, each mirrored, give the four corners, so the details below are placed
        // once and appear four times.
        foreach (var corner in m.Around(2).SelectMany(end => end.BothSides()))
        {
            corner.At(0.85f, 0, 0.75f).Paint(Cream).Cylinder(0.08f, 1.05f, 6);
            corner.At(0.54f, 0.6f, -0.75f).PanedWindow(0.26f, 0.32f, Cream);
            // Icing drops follow the gable's edge: 0.21 down for 0.18 out matches the roof, which
            // falls 1 over half its 1.7 width. The sweets on the tiles use nearly the same slope,
            // and their turn of -50 stands them square to it.
            for (int i = 0; i < 6; i++)
                corner.At(0.09f + 0.18f * i, 2.07f - 0.21f * i, -0.95f).Paint(Cream).Smooth().Sphere(0.14f, 5);
            for (int i = 0; i < 3; i++)
                corner
                    .At(0.25f + 0.27f * i, 1.92f - 0.32f * i, 0.2f + i % 2 * 0.35f)
                    .Turn(z: -50)
                    .Paint(Flavour(i + 1))
                    .Smooth()
                    .Dome(0.13f, 6);
        }
        foreach (var end in m.Around(2))
        {
            end.At(0, 1.35f, -0.74f)
                .Turn(x: -90)
                .PaintFaces(Patterns.Wedges(10, Cherry, Cream))
                .Cylinder(0.22f, 0.08f, 10);
            end.Turn(y: 90).At(0, 0.52f, -0.85f).PanedWindow(0.55f, 0.34f, Cream);
        }
    }

    private static void CakeCastle(MeshBuilder m)
    {
        // The tiers are 1.15, 0.95 and 0.8 high, which gives the bases 1.15 and 2.1 and the top at
        // 2.9. Windows, portholes and tower are set to these levels by hand.
        CakeTier(m, 1.45f, 1.15f, Mint.Lighter(0.3f));
        CakeTier(m.At(0, 1.15f, 0), 1.02f, 0.95f, Berry);
        CakeTier(m.At(0, 2.1f, 0), 0.62f, 0.8f, Lemon.Lighter(0.3f));
        m.At(0, 2.9f, 0).BandedTower(0.34f, 0.34f, 0.5f, 2, Cream, Berry);
        Spire(m.At(0, 3.4f, 0).Scale(1.15f), Grape);
        m.At(0, 0, -1.43f).ArchedDoor(0.6f, 0.85f, Chocolate, Cream);
        foreach (var wall in m.Around(6))
            wall.At(0, 1.35f, -1)
                .Paint(Cream)
                .Plate(Joinery.Archway(0.32f, 0.46f), 0.08f)
                .At(0, 0.05f, 0)
                .Paint(Grape)
                .Plate(Joinery.Archway(0.2f, 0.35f), 0.11f);
        foreach (var wall in m.Around(4))
        {
            wall.At(0, 2.45f, -0.6f).Porthole(0.11f, Cherry);
            var turret = wall.At(1.12f, 0, 1.12f);
            turret.BandedTower(0.33f, 0.3f, 1.6f, 5, Cream, Cherry);
            Spire(turret.At(0, 1.6f, 0), Bubblegum);
        }
    }

    private static void CakeTier(MeshBuilder m, float radius, float height, Color frosting)
    {
        m.Paint(frosting, frosting.Lighter(0.2f)).Cylinder(radius, height, 16);
        m.At(0, height - 0.1f, 0).Paint(Cream).Cylinder(radius + 0.05f, 0.12f, 16);
        // Scaling the count with the radius keeps the spacing near 0.54: the three tiers get 17,
        // 12 and 7 dollops. The cast drops the fraction.
        foreach (var spoke in m.Around((int)(radius * 12)))
            spoke.At(0, height - 0.08f, radius).Turn(x: 90).Scale(1.2f, 0.45f, 1).Paint(Cream).Smooth().Dome(0.19f, 6);
    }

    /// <summary>A twist of soft ice with a flag in it.</summary>
    private static void Spire(MeshBuilder m, Color flavour)
    {
        // Turning points about the vertical axis by 90 degrees per unit of height winds the
        // straight wedges into a spiral, about 83 degrees over a height of 0.92.
        m.Warp(point => point.Rotated(Rotations.Euler(0, 90 * point.Y, 0)))
            .PaintFaces(Patterns.Wedges(10, flavour, flavour.Lighter(0.6f)))
            .Smooth()
            .Lathe(Outlines.Of((0.3f, 0), (0.46f, 0.16f), (0.4f, 0.38f), (0.16f, 0.62f), (0, 0.92f)), 10);
        m.At(0, 0.85f, 0).Scale(0.7f).Pennant(0.55f, Cherry);
    }
}
