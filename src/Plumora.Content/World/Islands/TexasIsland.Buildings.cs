using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

public sealed partial class TexasIsland
{
    private static void CoveredWagon(MeshBuilder m)
    {
        m.PlankCart(Turquoise, Red);
        var bed = m.At(-0.1f, 0.8f, 0).Turn(y: 90);
        bed.Paint(Cream.Darker(0.05f), Color.White).Plate(Joinery.Archway(0.96f, 0.85f), 1.5f);
        bed.Paint(Shade).Plate(Joinery.Archway(0.55f, 0.62f), 1.58f);
        for (int hoop = 0; hoop < 4; hoop++)
            bed.At(0, -0.02f, 0.49f * (hoop - 1.5f))
                .Paint(Earth.Lighter(0.3f))
                .Plate(Joinery.Archway(1.02f, 0.9f), 0.06f);
        m.At(0.82f, 0.8f, 0).Paint(Wood).Box(0.26f, 0.12f, 0.8f);
        Keg(m.At(0, 0.42f, -0.55f).Scale(0.6f));
    }

    private static void SheriffsOffice(MeshBuilder m)
    {
        Storefront(m, new(1.8f, 1.35f, 1.4f), Turquoise);
        m.At(-0.38f, 0.1f, -0.75f).ArchedDoor(0.42f, 0.78f, Walnut, Cream);
        foreach (
            var wall in new[]
            {
                m.At(0.42f, 0, -0.75f),
                m.At(0.9f, 0.2f, 0).Turn(y: -90),
                m.At(-0.9f, 0.2f, 0).Turn(y: 90),
                m.At(0, 0.2f, 0.7f),
            }
        )
        {
            wall.At(0, 0.36f, 0)
                .Paint(Cream)
                .Box(0.56f, 0.48f, 0.06f)
                .At(0, 0.05f, 0)
                .Paint(Shade)
                .Box(0.46f, 0.38f, 0.08f);
            for (int bar = -1; bar <= 1; bar++)
                wall.At(0.12f * bar, 0.41f, 0).Paint(Cream).Box(0.03f, 0.38f, 0.1f);
        }

        var badge = m.At(0, 1.72f, -0.8f).Paint(Gold);
        badge.Plate(Outlines.Star(0.38f, 0.21f, 6), 0.08f).Paint(Walnut).Plate(Outlines.Circle(0.1f, 8), 0.11f);
        foreach (var point in Outlines.Circle(0.38f, 6))
            badge.At(point.WithZ(0)).Sphere(0.06f, 6);
    }

    private static void GoldMine(MeshBuilder m)
    {
        Butte(m.At(0, 0, 0.3f), 1.25f, 1.9f);
        var adit = m.At(0, 0, -0.75f);
        adit.Paint(Shade).Box(0.8f, 1, 0.8f);
        adit.At(0, 1, 0).Paint(Wood).Box(1.2f, 0.17f, 1);
        foreach (var side in adit.BothSides())
        {
            side.At(0.46f, 0, 0).Paint(Wood).Box(0.15f, 1, 0.92f);
            side.At(0.18f, 0.03f, -0.95f).Paint(Shade.Lighter(0.25f)).Box(0.04f, 0.04f, 1.3f);
            var pick = side.At(0, 1.44f, -0.3f).Turn(z: 45);
            pick.Paint(Cream).Rod(new(0, -0.4f, 0), new(0, 0.52f, 0), 0.035f, 4);
            pick.Paint(Turquoise)
                .Tube(
                    Paths.Bow(new(-0.26f, 0.42f, 0), new(0, 0.6f, 0), new(0.26f, 0.42f, 0), 4),
                    t => 0.065f - 0.1f * MathF.Abs(t - 0.5f),
                    4
                );
        }
        for (int sleeper = 0; sleeper < 5; sleeper++)
            adit.At(0, 0, -0.5f - 0.26f * sleeper).Paint(Walnut).Box(0.6f, 0.03f, 0.1f);

        var cart = adit.At(0, 0.06f, -1.05f);
        cart.At(0, 0.14f, 0)
            .Turn(y: 45)
            .Flat()
            .Paint(Turquoise.Darker(0.2f), Turquoise)
            .Frustum(0.33f, 0.46f, 0.36f, 4);
        foreach (var end in cart.Turn(y: 90).BothSides())
            end.At(0.16f, 0, 0).Axle(0.1f, 0.16f);
        foreach (var spot in cart.At(0, 0.5f, 0).Spots((-0.12f, -0.1f, 0.5f), (0.13f, -0.08f, 0.45f), (0, 0.12f, 0.6f)))
            spot.Rock(Gold);
        foreach (var spot in m.At(0, 1.9f, 0.3f).Spots((-0.3f, 0, 0.9f), (0.15f, -0.3f, 0.55f), (0.35f, 0.2f, 0.7f)))
            spot.Rock(Gold);
    }

    private static void WaterTower(MeshBuilder m)
    {
        const float Deck = 2.4f;
        foreach (var face in m.Paint(Walnut).Around(4))
        {
            face.Rod(new(0.75f, -0.02f, 0.75f), new(0.52f, Deck, 0.52f), 0.08f, 4);
            foreach (var half in face.Paint(Wood).BothSides())
            {
                half.Rod(new(0.73f, 0.2f, 0.73f), new(-0.63f, 1.25f, 0.63f), 0.04f, 4);
                half.Rod(new(0.63f, 1.25f, 0.63f), new(-0.53f, 2.3f, 0.53f), 0.04f, 4);
            }
        }
        var tank = m.At(0, Deck, 0);
        tank.Paint(Walnut).Cylinder(1, 0.1f, 8);
        tank.Flat().PaintFaces(Patterns.Wedges(16, Wood, Wood.Lighter(0.25f))).Cylinder(0.8f, 1.35f);
        foreach (float y in new[] { 0.22f, 1.12f })
            tank.At(0, y, 0).Paint(Shade).Cylinder(0.82f, 0.06f);
        foreach (var end in tank.Around(2))
            end.At(0, 0.7f, -0.78f).Paint(Cream).Plate(Outlines.Star(0.34f, 0.14f), 0.1f);
        tank.At(0, 1.35f, 0).Flat().Paint(Red, Red.Lighter(0.2f)).Cone(0.98f, 0.6f, 8);
        tank.At(0, 1.9f, 0).Pennant(0.55f, Turquoise);
    }

    private static void Saloon(MeshBuilder m)
    {
        const float Front = -1;
        Storefront(m, new(2.7f, 2.4f, 1.9f), Red);
        m.At(0, 0.1f, Front).Paint(Cream).Box(0.8f, 0.88f, 0.06f).Paint(Shade).Box(0.66f, 0.82f, 0.08f);
        foreach (var side in m.BothSides())
        {
            side.At(0.33f, 0.28f, Front - 0.05f)
                .Turn(y: -20)
                .Paint(Gold)
                .Plate(Outlines.Of((0, 0), (-0.3f, 0.05f), (-0.3f, 0.52f), (0, 0.38f)), 0.04f);
            foreach (float y in new[] { 0.62f, 1.8f })
            {
                side.At(0.88f, y, Front).PanedWindow(0.42f, 0.5f, Cream);
                side.At(0.7f, y, 0.95f).PanedWindow(0.42f, 0.5f, Cream);
                side.At(1.35f, y, 0).Turn(y: -90).PanedWindow(0.7f, 0.5f, Cream);
            }
            side.At(0, 1.16f, 0)
                .Paint(Cream)
                .PostAndRail(
                    0.34f,
                    new(0, 0, -1.55f),
                    new(0.65f, 0, -1.55f),
                    new(1.3f, 0, -1.55f),
                    new(1.3f, 0, -1.05f)
                );
            Keg(side.At(1.65f, 0, -1.2f));
        }
        m.At(0, 1.16f, Front).ArchedDoor(0.42f, 0.9f, Turquoise, Cream);

        var sign = m.At(0, 2.36f, Front - 0.06f);
        sign.Paint(Walnut).Box(2.3f, 0.6f, 0.08f).At(0, 0.05f, 0).Paint(Cream).Box(2.2f, 0.5f, 0.11f);
        SaloonLettering(sign.At(-0.98f, 0.13f, -0.06f).Scale(0.115f, 0.085f, 0.1f).Paint(Shade));
        Stetson(m.At(0, 3.3f, Front + 0.05f).Turn(z: 8));
    }

    /// <summary>A boarded house behind a tall false front, with a covered boardwalk.</summary>
    private static void Storefront(MeshBuilder m, Vector3 size, Color paint)
    {
        int boards = (int)(size.Y / 0.22f);
        for (int i = 0; i < boards; i++)
            m.At(0, size.Y * i / boards, 0).Paint(paint.Darker(0.12f), paint).Box(size.X, size.Y / boards, size.Z);
        m.At(0, size.Y + 0.08f, 0.08f)
            .Turn(x: 5)
            .StripedSlab(new(size.X + 0.15f, 0.08f, size.Z + 0.1f), 9, Wood, Wood.Lighter(0.2f));
        m.At(0, size.Y, 0)
            .Turn(y: 90)
            .Paint(Walnut)
            .Plate(Outlines.Of((-size.Z / 2, 0), (size.Z / 2, 0), (size.Z / 2, 0.18f)), size.X);

        var front = m.At(0, 0, -size.Z / 2);
        front.StripedSlab(new(size.X + 0.1f, size.Y + 0.6f, 0.1f), 9, paint, paint.Lighter(0.14f));
        front.At(0, size.Y + 0.6f, 0).Paint(Cream).Box(size.X + 0.24f, 0.07f, 0.16f);
        front
            .At(0, size.Y + 0.67f, 0)
            .Paint(paint)
            .Box(size.X / 2, 0.18f, 0.1f)
            .At(0, 0.18f, 0)
            .Paint(Cream)
            .Box(size.X / 2 + 0.14f, 0.07f, 0.16f);

        var porch = front.At(0, 0, -0.35f);
        foreach (float y in new[] { 0, 1.08f })
            porch.At(0, y, 0).StripedSlab(new(size.X + 0.06f, 0.09f, 0.6f), 11, Wood, Wood.Lighter(0.25f));
        foreach (var side in porch.Paint(Cream).BothSides())
            side.At(size.X / 2 - 0.05f, 0.09f, -0.24f).Box(0.08f, 1, 0.08f);
    }

    /// <summary>Each letter is one stroke on a grid 2 wide and 4 tall.</summary>
    private static void SaloonLettering(MeshBuilder m)
    {
        var o = Outlines.Of((1, 0), (0, 0.8f), (0, 3.2f), (1, 4), (2, 3.2f), (2, 0.8f), (1, 0));
        Vector2[][] letters =
        [
            Outlines.Of((0, 0.6f), (1, 0), (2, 0.6f), (2, 1.6f), (0, 2.4f), (0, 3.4f), (1, 4), (2, 3.4f)),
            Outlines.Of((0, 0), (1, 4), (2, 0), (1.7f, 1.2f), (0.3f, 1.2f)),
            Outlines.Of((0.2f, 4), (0.2f, 0), (2, 0)),
            o,
            o,
            Outlines.Of((0, 0), (0, 4), (2, 0), (2, 4)),
        ];
        foreach (var (i, letter) in letters.Index())
        {
            foreach (var (from, to) in letter.Zip(letter.Skip(1)))
                m.At(3 * i, 0, 0).Rod(from.WithZ(0), to.WithZ(0), 0.32f, 4);
        }
    }

    private static void Stetson(MeshBuilder m)
    {
        m.Warp(p => p with { Y = p.Y + 0.9f * p.X * p.X * MathF.Abs(p.X) })
            .Smooth(70)
            .Paint(Wood)
            .Lathe(Outlines.Of((0.3f, 0), (0.55f, 0), (0.72f, 0.03f), (0.55f, 0.06f), (0.3f, 0.06f)), 14);
        m.Smooth()
            .Paint(Wood, Wood.Lighter(0.2f))
            .Lathe(Outlines.Of((0.36f, 0.04f), (0.31f, 0.5f), (0.2f, 0.6f), (0, 0.48f)), 12);
        m.At(0, 0.06f, 0).Paint(Turquoise).Cylinder(0.37f, 0.13f, 12);
    }

    private static void Keg(MeshBuilder m)
    {
        m.Flat()
            .PaintFaces(Patterns.Wedges(8, Wood, Wood.Lighter(0.2f)))
            .Lathe(Outlines.Of((0.17f, 0), (0.23f, 0.25f), (0.17f, 0.5f)), 8);
        foreach (float y in new[] { 0.1f, 0.36f })
            m.At(0, y, 0).Paint(Shade).Cylinder(0.215f, 0.04f, 8);
    }
}
