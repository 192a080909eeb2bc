using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

public sealed partial class FarmIsland
{
    private static void HenHouse(MeshBuilder m)
    {
        foreach (var leg in m.Paint(Wood).Around(4))
            leg.At(0.4f, 0, 0.4f).Box(0.09f, 0.4f, 0.09f);
        m.At(0, 0.36f, 0).Paint(White).Box(1.12f, 0.07f, 1.12f);
        var floor = m.At(0, 0.43f, 0);
        floor.StripedSlab(new(1, 0.68f, 1), 5, Straw, Straw.Lighter(0.3f));
        floor.At(0, 0.68f, 0).TiledRoof(new(1, 0.45f, 1), White, Teal);
        var walls = floor.Walls(1, 1);
        walls[0].ArchedDoor(0.32f, 0.48f, Red, White);
        foreach (var wall in walls[1..])
            wall.At(0, 0.3f, 0).Porthole(0.12f, White);
        m.At(0, 0.18f, -0.85f).Turn(y: 90, z: -32).StripedSlab(new(0.76f, 0.04f, 0.34f), 7, Wood, Wood.Lighter(0.35f));
        Hen(floor.At(0, 1.24f, -0.4f).Turn(y: -50).Scale(1.2f));
    }

    private static void Tractor(MeshBuilder m)
    {
        m.At(0.1f, 0.22f, 0).Paint(Slate).Box(1.4f, 0.16f, 0.4f);
        m.At(0.42f, 0.36f, 0).Paint(Red, Red.Lighter(0.2f)).RoundedBox(0.9f, 0.46f, 0.52f, 0.1f, 2);
        m.At(0.87f, 0.44f, 0).Turn(y: 90).StripedSlab(new(0.3f, 0.28f, 0.04f), 5, White, Slate);
        m.At(0.55f, 0.8f, 0.12f).Paint(Slate).Lathe(Outlines.Of((0.035f, 0), (0.06f, 0.15f), (0.04f, 0.45f)), 6);
        m.At(-0.35f, 0.36f, 0).Paint(Red).Box(0.7f, 0.45f, 0.6f);
        m.At(-0.35f, 0.81f, 0).Paint(Joinery.Glazing, White).Box(0.6f, 0.48f, 0.52f);
        m.At(-0.35f, 1.28f, 0).Paint(White).RoundedBox(0.82f, 0.1f, 0.72f, 0.04f, 1);
        foreach (var corner in Framing.Oblong(0.62f, 0.54f))
            m.At(corner.X - 0.35f, 0.8f, corner.Y).Paint(Red).Box(0.06f, 0.5f, 0.06f);
        foreach (var side in new[] { m, m.Scale(1, 1, -1) })
        {
            TractorWheel(side.At(-0.4f, 0, 0.31f), 0.42f);
            TractorWheel(side.At(0.58f, 0, 0.22f), 0.24f);
            side.At(0.84f, 0.72f, 0.2f).Paint(Straw).Smooth().Sphere(0.07f, 6);
        }
    }

    private static void TractorWheel(MeshBuilder m, float radius)
    {
        var hub = m.At(0, radius, 0).Turn(x: 90);
        hub.Paint(Traffic.Rubber).Extrude(Outlines.Star(radius * 1.04f, radius * 0.93f, 10), 0.22f);
        hub.Paint(Straw).Cylinder(radius * 0.58f, 0.24f, 10);
        hub.Paint(Red).Cylinder(radius * 0.2f, 0.28f, 6);
    }

    private static void Silo(MeshBuilder m)
    {
        m.BandedTower(0.68f, 0.68f, 2.8f, 7, Color.Hex(0xBFE6F5), White);
        foreach (var hoop in m.Paint(Teal).Storeys(3, 1.38f))
            hoop.Cylinder(0.72f, 0.1f, 12);
        m.At(0, 2.86f, 0).Flat().PaintFaces(Patterns.Wedges(12, Teal, Teal.Lighter(0.25f))).Dome(0.72f, 12);
        m.At(0, 3.52f, 0).Pennant(0.55f, Red);
        m.At(0, 0.1f, -0.66f).ArchedDoor(0.34f, 0.6f, Red, White);
        m.At(0, 2.25f, -0.67f).Porthole(0.14f, Red);
        m.Turn(y: 60).At(0, 0, -0.74f).Paint(Orange).Ladder(2.9f);
    }

    private static void Barn(MeshBuilder m)
    {
        const float Depth = 2.2f;
        var gambrel = Outlines.Of((-1.2f, 1.3f), (-0.82f, 2.1f), (0, 2.55f), (0.82f, 2.1f), (1.2f, 1.3f));
        m.StripedSlab(new(2.4f, 1.3f, Depth), 11, Red, Red.Lighter(0.12f));
        m.Paint(Red, Red.Lighter(0.15f)).Plate(gambrel, Depth);
        m.Paint(White).Plate(Eaves(1.04f, 0.98f), Depth + 0.36f);
        m.Paint(Slate, Slate.Lighter(0.3f)).Flat().Plate(Eaves(1.14f, 1.03f), Depth + 0.3f);
        foreach (var corner in Framing.Oblong(2.38f, Depth - 0.02f))
            m.At(corner.X, 0, corner.Y).Paint(White).Box(0.1f, 1.3f, 0.1f);
        foreach (var end in m.Around(2))
        {
            var gable = end.At(0, 0, -Depth / 2);
            foreach (var leaf in gable.Abreast(2, 0.66f))
                BarnDoor(leaf);
            gable.At(0, 1.2f, 0).Paint(White).Box(2.4f, 0.09f, 0.08f);
            gable.At(0, 1.5f, 0).Paint(White).Plate(Joinery.Archway(0.68f, 0.72f), 0.08f);
            gable.At(0, 1.57f, 0).Paint(Traffic.Rubber).Plate(Joinery.Archway(0.52f, 0.57f), 0.1f);
            gable.At(0, 1.55f, -0.05f).Paint(Straw).RoundedBox(0.44f, 0.24f, 0.24f, 0.04f, 1);
            foreach (var window in end.Turn(y: 90).At(0, 0.7f, -1.2f).Abreast(3, 0.65f))
                window.PanedWindow(0.3f, 0.34f, White);
        }
        m.At(0, 2.6f, 0).Paint(White).Box(0.4f, 0.42f, 0.4f);
        m.At(0, 2.85f, -0.2f).Porthole(0.07f, Red);
        m.At(0, 3.02f, 0).Turn(y: 45).Flat().Paint(Red).Cone(0.42f, 0.32f, 4);

        // A band that follows the roof's line, between two enlargements of it.
        Vector2[] Eaves(float outer, float inner) =>
            [.. gambrel.Select(p => Grown(p, outer)), .. gambrel.Select(p => Grown(p, inner)).Reverse()];

        static Vector2 Grown(Vector2 point, float factor) => new(point.X * factor, (point.Y - 1.35f) * factor + 1.35f);
    }

    private static void BarnDoor(MeshBuilder m)
    {
        m.Paint(White).Box(0.65f, 1.1f, 0.08f);
        m.At(0, 0.07f, 0).Paint(Red.Darker(0.15f)).Box(0.51f, 0.96f, 0.1f);
        foreach (var brace in m.At(0, 0, -0.05f).Paint(White).BothSides())
            brace.Rod(new(-0.25f, 0.07f, 0), new(0.25f, 1.03f, 0), 0.04f, 4);
    }

    private static void Windmill(MeshBuilder m)
    {
        var octagon = m.Turn(y: 22.5f).Flat();
        octagon.PaintFaces(Land.Facets(Color.Hex(0xB5A8D8), 0.3f)).Frustum(1.02f, 0.96f, 0.35f, 8);
        octagon.Paint(Track, White).Frustum(0.95f, 0.56f, 2.7f, 8);
        octagon.At(0, 1.05f, 0).Paint(Wood).Cylinder(0.92f, 0.08f, 8);
        octagon
            .At(0, 2.65f, 0)
            .Paint(Red, Red.Lighter(0.2f))
            .Lathe(Outlines.Of((0.74f, 0), (0.55f, 0.45f), (0, 0.9f)), 8);
        m.At(0, 0, -0.94f).Turn(x: 5).ArchedDoor(0.4f, 0.78f, Teal, White);
        foreach (var side in m.Around(4))
            side.At(0, 1.6f, -0.67f).Turn(x: 8).PanedWindow(0.22f, 0.32f, Teal);

        var hub = m.At(0, 2.8f, -0.88f).Turn(x: 8);
        hub.Paint(Wood).Rod(new(0, 0, 0), new(0, 0, 0.5f), 0.08f, 6);
        hub.At(0, 0, -0.04f).Paint(Red).Smooth().Sphere(0.15f, 8);
        for (int i = 0; i < 4; i++)
        {
            var sail = hub.Turn(z: 35 + 90 * i);
            sail.Paint(Soil).Box(0.07f, 1.75f, 0.08f);
            sail.At(0.46f, 1.05f, 0).Turn(z: 90).StripedSlab(new(1.35f, 0.44f, 0.03f), 5, White, Teal);
        }
    }
}
