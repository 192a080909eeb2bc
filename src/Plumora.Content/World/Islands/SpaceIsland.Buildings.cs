using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

public sealed partial class SpaceIsland
{
    private static readonly Color Cell = Color.Hex(0x2F6FF0);

    private static void Rover(MeshBuilder m)
    {
        for (int axle = -1; axle <= 1; axle++)
            m.At(0.52f * axle, 0, 0).Axle(0.22f, 0.36f);
        m.At(0, 0.25f, 0).Paint(Orange).RoundedBox(1.55f, 0.24f, 0.7f, 0.06f, 1);
        m.At(0, 0.47f, 0).Paint(Hull).RoundedBox(1.45f, 0.22f, 0.85f, 0.08f, 1);
        m.At(0.33f, 0.68f, 0).Paint(Neon, Neon.Lighter(0.6f)).Smooth().Dome(0.35f, 12);
        m.At(-0.4f, 0.68f, 0).Paint(Steel).Cylinder(0.05f, 0.26f, 5);
        SolarPanel(m.At(-0.4f, 0.94f, 0).Scale(0.75f));
        m.Paint(Steel).Tube([new(0.7f, 0.5f, 0), new(1, 0.85f, 0), new(1.25f, 0.5f, 0)], 0.04f, 4);
        m.At(1.25f, 0.52f, 0).Turn(x: 180).Paint(Yellow).Cone(0.11f, 0.32f, 6);
        Beacon(m.At(-0.05f, 0.68f, 0.3f), 0.75f);
    }

    private static void Saucer(MeshBuilder m)
    {
        m.Paint(Lime, Lamplight.Glow.Lighter(0.4f)).Frustum(0.6f, 0.25f, 1.25f, 14);
        foreach (float y in new[] { 0.05f, 0.45f, 0.85f })
            m.At(0, y, 0).Paint(Hull).Torus(0.68f - 0.28f * y, 0.025f, 14, 3);

        var craft = m.At(0, 1.5f, 0).Turn(x: 10, z: 8);
        craft.Paint(Steel).Lathe(Outlines.Of((0.45f, -0.32f), (1.2f, -0.05f)), 18);
        craft.At(0, -0.05f, 0).Paint(Pink).Cylinder(1.25f, 0.12f, 18);
        craft.Paint(Neon.Lighter(0.4f), Hull).Lathe(Outlines.Of((1.2f, 0.07f), (0.55f, 0.32f)), 18);
        craft.At(0, 0.32f, 0).Paint(Pink).Torus(0.55f, 0.06f, 14, 4);
        craft.At(0, 0.3f, 0).Paint(Neon, Neon.Lighter(0.6f)).Smooth().Dome(0.54f, 14);
        foreach (var (i, spoke) in craft.Around(10).Index())
            spoke.At(0, 0.17f, 0.92f).Paint(i % 2 == 0 ? Yellow : Red).Smooth().Dome(0.11f, 6);
        Beacon(craft.At(0, 0.8f, 0), 0.3f);
    }

    private static void RadioDish(MeshBuilder m)
    {
        m.Flat().Paint(Steel).Frustum(0.85f, 0.75f, 0.3f, 8);
        m.At(0, 0.3f, 0).BandedTower(0.6f, 0.22f, 1.9f, 5, Hull, Orange);
        m.At(0, 2.25f, 0).Paint(Steel).Smooth().Sphere(0.32f, 8);
        var dish = m.At(0, 2.3f, 0).Turn(y: 25).Turn(x: -45).At(0, 0.15f, 0);
        dish.Flat()
            .PaintFaces(Patterns.Wedges(16, Hull, Neon.Lighter(0.65f)))
            .Lathe(Outlines.Of((0.2f, 0), (0.75f, 0.17f), (1.2f, 0.52f), (0.7f, 0.25f), (0.1f, 0.13f)), 16);
        dish.At(0, 0.52f, 0).Paint(Red).Torus(1.2f, 0.05f, 16, 4);
        foreach (var strut in dish.Paint(Steel).Around(3))
            strut.Rod(new(0, 0.38f, 0.95f), new(0, 1.2f, 0), 0.03f, 4);
        dish.At(0, 1.2f, 0).Paint(Red).Smooth().Sphere(0.14f, 8);
    }

    private static void MoonBase(MeshBuilder m)
    {
        m.Paint(Hull).Cylinder(1.1f, 0.55f, 12);
        m.At(0, 0.55f, 0).Paint(Orange).Cylinder(1.14f, 0.1f, 12);
        m.At(0, 0.65f, 0).Flat().PaintFaces(Land.Facets(Color.Hex(0x2FC4F5), 0.55f)).Dome(1.02f, 12);
        foreach (var rib in m.At(0, 0.65f, 0).Paint(Hull).Around(6))
            rib.Tube([.. Outlines.Arc(1.03f, 0, 90, 3).Select(p => new Vector3(0, p.Y, p.X))], 0.035f, 4);
        foreach (var spoke in m.Turn(y: 15).Around(12))
            spoke.At(0, 0.24f, 1.06f).Paint(Lamplight.Flame, Lamplight.Glow).Box(0.3f, 0.18f, 0.04f);
        Beacon(m.At(0, 1.62f, 0), 0.35f);

        var airlock = m.At(0, 0, -1.1f);
        airlock.Paint(Hull).Plate(Joinery.Archway(0.8f, 0.9f), 0.6f);
        airlock.At(0, 0, -0.3f).ArchedDoor(0.46f, 0.7f, Steel, Orange);
        foreach (var side in m.BothSides())
        {
            var pod = side.At(1.6f, 0, 0.25f);
            side.Paint(Steel).Rod(new(0.9f, 0.25f, 0.1f), new(1.4f, 0.25f, 0.2f), 0.22f);
            pod.Paint(Orange).Cylinder(0.52f, 0.14f, 10);
            pod.Paint(Hull).Lathe([new(0.48f, 0), .. Outlines.Arc(0.48f, 90, 0, 3, new(0, 0.45f))], 10);
            foreach (var wall in pod.Around(2))
                wall.At(0, 0.42f, -0.47f).Porthole(0.13f, Steel);
            pod.At(0, 0.9f, 0).Paint(Steel).Cylinder(0.04f, 0.32f, 4);
            SolarPanel(pod.At(0, 1.22f, 0).Scale(0.8f));
        }
    }

    private static void Rocket(MeshBuilder m)
    {
        m.Flat().PaintFaces(Patterns.Wedges(20, Yellow, Void)).Frustum(1.65f, 1.5f, 0.25f, 20);
        m.Paint(Steel).Cylinder(1.35f, 0.28f, 20);
        Gantry(m.At(1.1f, 0.25f, 0.35f).Turn(y: -18));

        var ship = m.At(-0.1f, 0.28f, 0);
        ship.At(0, 0.25f, 0).Paint(Yellow, Orange).Frustum(0.48f, 0.3f, 0.45f, 12);
        ship.Paint(Red).Lathe(Outlines.Of((0.48f, 0.7f), (0.62f, 1.1f)));
        ship.Paint(Hull).Lathe(Outlines.Of((0.62f, 1.1f), (0.76f, 1.8f), (0.8f, 2.5f), (0.74f, 3.2f), (0.6f, 3.8f)));
        ship.Paint(Red, Red.Lighter(0.2f)).Lathe(Outlines.Of((0.62f, 3.8f), (0.42f, 4.35f), (0.2f, 4.75f), (0, 5)));
        ship.At(0, 3.8f, 0).Paint(Yellow).Torus(0.61f, 0.05f, 16, 4);
        foreach (var end in ship.Around(2))
        {
            end.At(0, 3.05f, -0.76f).Turn(x: 5).Scale(1, 1, 1.5f).Porthole(0.25f, Red);
            end.At(0, 2.15f, -0.78f).Paint(Cell).Plate(Outlines.Star(0.3f, 0.13f), 0.12f);
        }
        var fin = Outlines.Of((0.5f, 0.85f), (0.7f, 2), (1.2f, 1.25f), (1.3f, 0.5f), (1.15f, 0), (0.95f, 0.6f));
        foreach (var spoke in ship.Turn(y: 35).Around(4))
            spoke.Paint(Red, Red.Lighter(0.15f)).Plate(fin, 0.14f, 0.03f);
    }

    private static void Gantry(MeshBuilder m)
    {
        const float Bay = 0.62f;
        const int Bays = 6;
        foreach (var face in m.Paint(Orange).Around(4))
        {
            face.At(0.22f, 0, 0.22f).Box(0.08f, Bays * Bay, 0.08f);
            for (int i = 0; i < Bays; i++)
                face.Scale(i % 2 * 2 - 1, 1, 1)
                    .Rod(new(-0.22f, i * Bay, 0.22f), new(0.22f, (i + 1) * Bay, 0.22f), 0.03f, 3);
        }
        foreach (int level in new[] { 3, 5 })
            m.At(-0.2f, level * Bay, 0).Paint(Yellow).Box(1, 0.08f, 0.58f);
        Beacon(m.At(0, Bays * Bay, 0).Paint(Yellow).Box(0.62f, 0.08f, 0.62f), 0.5f);
    }

    /// <summary>Centred on the origin, and tipped towards the front.</summary>
    private static void SolarPanel(MeshBuilder m)
    {
        var panel = m.Turn(x: -25);
        panel.Paint(Hull).Box(0.96f, 0.04f, 0.7f);
        for (int i = 0; i < 6; i++)
            panel.At(0.3f * (i % 3 - 1), 0.04f, 0.32f * (i / 3 - 0.5f)).Paint(Cell).Box(0.26f, 0.02f, 0.28f);
    }

    private static void Beacon(MeshBuilder m, float height) =>
        m.Paint(Hull).Cylinder(0.02f, height, 4).At(0, height, 0).Paint(Red).Smooth().Sphere(0.075f, 6);
}
