using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

public sealed partial class ForestIsland
{
    private static void Camp(MeshBuilder m)
    {
        var tent = m.At(0.15f, 0, 0.3f);
        tent.Paint(Gold).Roof(1.4f, 1, 1.1f);
        tent.At(0, 0, -0.55f).Paint(Traffic.Rubber).Roof(0.55f, 0.75f, 0.03f);
        foreach (var side in tent.At(0, 1.02f, 0).BothSides())
            side.Turn(z: -55).At(0.6f, 0, 0).Turn(y: 90).StripedSlab(new(1.25f, 0.03f, 1.22f), 5, Autumn, Cream);
        tent.At(0, 0.95f, -0.55f).Scale(0.7f).Pennant(0.7f, Red);

        var fire = m.At(0, 0, -0.95f);
        foreach (var stone in fire.Around(7))
            stone.At(0, 0, 0.36f).Scale(0.27f).Rock(Stone);
        fire.Scale(0.7f, 0.9f, 0.7f).LogFire();
        foreach (var side in fire.BothSides())
            side.At(0.68f, 0.1f, 0.1f).Turn(y: 75).Timber(0.6f, 0.11f, Bark);
    }

    private static void ToadstoolCottage(MeshBuilder m)
    {
        Toadstool(m.Scale(1.1f, 1.25f, 1.1f), Red);
        m.At(0, 0, -0.63f).Turn(x: 3).ArchedDoor(0.38f, 0.72f, Needles, Bark);
        foreach (var side in m.Around(5)[1..])
            side.At(0, 0.6f, -0.63f).Turn(x: 10).Porthole(0.12f, Bark);
        m.At(0.45f, 1.85f, 0.25f).Scale(0.8f).SmokingChimney(0.55f, Stone);
        Toadstool(m.At(0.85f, 0, -0.45f).Scale(0.36f), Autumn);
        for (int i = 0; i < 3; i++)
            m.At(0.06f * i * i, 0, -0.88f - 0.3f * i).Paint(Cream).Cylinder(0.17f - 0.02f * i, 0.04f, 7);
    }

    private static void Watermill(MeshBuilder m)
    {
        m.Paint(Stone).Box(1.8f, 0.2f, 1.6f);
        var floor = m.At(0, 0.2f, 0);
        floor.LogWalls(new(1.6f, 1, 1.4f), 5, Bark.Lighter(0.12f));
        floor.At(0, 1, 0).TiledRoof(new(1.7f, 0.75f, 1.4f), Plank, Color.Hex(0x3F8FE8));
        floor.At(0.45f, 1.2f, 0.3f).SmokingChimney(0.7f, Stone);
        var walls = floor.Walls(1.7f, 1.5f);
        walls[0].At(-0.3f, 0, 0).ArchedDoor(0.4f, 0.75f, Gold, Cream);
        walls[0].At(0.36f, 0.52f, 0).PanedWindow(0.34f, 0.34f, Cream);
        foreach (var wall in walls[2..])
            wall.At(0, 0.52f, 0).PanedWindow(0.55f, 0.34f, Cream);
        foreach (var gable in floor.Around(2))
            gable.At(0, 1.27f, -0.7f).Porthole(0.12f, Cream);

        // The wheel is turned a little towards the front, where it would otherwise be seen edge on.
        var wheel = m.At(-1.4f, 0.68f, -0.1f).Turn(y: -35).Turn(z: 90);
        wheel.At(0, -0.75f, 0).Paint(Bark).Cylinder(0.09f, 1, 6);
        foreach (var rim in wheel.At(0, -0.17f, 0).Paint(Bark).Storeys(2, 0.3f))
            rim.Revolve(Outlines.Of((0.5f, 0), (0.62f, 0), (0.62f, 0.05f), (0.5f, 0.05f)), 10);
        foreach (var spoke in wheel.Paint(Plank).Around(10))
        {
            spoke.At(0, -0.03f, 0.28f).Box(0.05f, 0.06f, 0.5f);
            spoke.At(0, -0.14f, 0.58f).Box(0.04f, 0.29f, 0.28f);
        }
    }

    private static void Lookout(MeshBuilder m)
    {
        const float Height = 2.2f;
        foreach (var side in m.Paint(Bark).Around(4))
        {
            side.Rod(new(0.68f, -0.02f, 0.68f), new(0.42f, Height, 0.42f), 0.07f, 5);
            foreach (var brace in side.Paint(Plank).BothSides())
            {
                brace.Rod(new(0.66f, 0.15f, 0.66f), new(-0.55f, 1.1f, 0.55f), 0.035f, 4);
                brace.Rod(new(0.55f, 1.1f, 0.55f), new(-0.43f, 2.1f, 0.43f), 0.035f, 4);
            }
        }
        m.At(0, Height, 0).Paint(Plank).Box(1.5f, 0.09f, 1.5f);
        m.At(0, 0, -0.95f).Turn(x: 4.5f).Paint(Cream).Ladder(Height + 0.1f);
        var deck = m.At(0, Height + 0.09f, 0);
        foreach (var side in deck.Paint(Bark).Around(4))
            side.PostAndRail(0.3f, new(-0.7f, 0, 0.7f), new(0, 0, 0.7f), new(0.69f, 0, 0.7f));
        deck.Paint(Gold, Cream).Box(0.95f, 0.85f, 0.95f);
        foreach (var wall in deck.Walls(0.95f, 0.95f))
            wall.At(0, 0.5f, 0).PanedWindow(0.62f, 0.3f, Bark);
        deck.At(0, 0.85f, 0).Turn(y: 45).Flat().Paint(Violet, Violet.Lighter(0.25f)).Cone(1, 0.6f, 4);
        deck.At(0, 1.4f, 0).Pennant(0.55f, Gold);
    }

    private static void Treehouse(MeshBuilder m)
    {
        const float DeckHeight = 1.4f;
        Oak(m.At(0, 0, 0.3f));
        m.At(0, DeckHeight - 0.1f, 0)
            .Flat()
            .PaintFaces(Patterns.Wedges(12, Plank, Plank.Lighter(0.25f)))
            .Cylinder(1.35f, 0.1f, 12);
        foreach (var strut in m.Paint(Bark).Around(6))
            strut.Rod(new(0, 0.6f, 0.1f), new(0, DeckHeight - 0.08f, 1.15f), 0.045f, 4);
        var deck = m.At(0, DeckHeight, 0);
        deck.Paint(Cream)
            .PostAndRail(0.3f, [.. Outlines.Arc(1.28f, 210, 510, 10).Select(p => new Vector3(p.X, 0, p.Y))]);

        var hut = deck.At(0, 0, -0.3f);
        hut.StripedSlab(new(1.35f, 0.85f, 1.1f), 7, Gold, Gold.Lighter(0.3f));
        hut.At(0, 0.85f, 0).TiledRoof(new(1.35f, 0.55f, 1.1f), Cream, Red);
        var walls = hut.Walls(1.35f, 1.1f);
        walls[0].ArchedDoor(0.34f, 0.64f, Violet, Cream);
        foreach (var window in walls[0].At(0, 0.48f, 0).Abreast(2, 0.92f))
            window.Porthole(0.11f, Bark);
        foreach (var wall in new[] { walls[1], walls[3] })
            wall.At(0, 0.42f, 0).PanedWindow(0.4f, 0.3f, Bark);

        m.At(0, 0, -1.55f).Turn(x: 9).Paint(Cream).Ladder(DeckHeight + 0.1f);
    }

    private static void Oak(MeshBuilder m)
    {
        var wood = m.Flat().PaintFaces(Land.Facets(Bark));
        wood.Lathe(Outlines.Of((0.65f, 0), (0.45f, 0.5f), (0.38f, 2.2f), (0.42f, 3.4f)), 8);
        foreach (var (i, side) in wood.Turn(y: 20).Around(5).Index())
        {
            side.Tube([new(0, 0.5f, 0.25f), new(0, 0.12f, 0.65f), new(0.1f, -0.03f, 1.05f)], t => 0.22f - 0.16f * t, 5);
            side.Rod(new(0, 2.6f, 0.1f), new(0, 3.4f, 1), 0.13f, 5);
            side.At(0, 3.65f + i % 2 * 0.15f, 1.05f)
                .Scale(1, 0.8f, 1)
                .Flat()
                .Jitter(0.07f, i)
                .Paint(Leaves, Color.Hex(0xA5E84F))
                .Sphere(0.8f, 8);
        }
        m.At(0, 4.3f, 0).Scale(1, 0.8f, 1).Flat().Jitter(0.08f).Paint(Leaves, Color.Hex(0xB9F05A)).Sphere(1.15f, 10);
    }
}
