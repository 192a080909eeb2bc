/*
 * Models the five structures of the Japanese island, each around its own origin with the front
 * towards -z. The tea house, castle and pagoda are stacks: a loop draws walls for each level and
 * closes it with `SweptRoof`, whose open top the next level has to cover. Widths and heights are
 * therefore tied together, and changing a step between levels can open a hole. The gate and the
 * bridge instead sweep shapes along curves from `Paths.Bow`.
 */
using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

public sealed partial class JapanIsland
{
    private static void Torii(MeshBuilder m)
    {
        foreach (var side in m.BothSides())
        {
            side.At(0.62f, 0, 0).Paint(Indigo).Cylinder(0.135f, 0.24f, 8);
            side.Paint(Vermilion).Rod(new(0.62f, 0.1f, 0), new(0.55f, 1.55f, 0), 0.1f, 10);
        }
        m.At(0, 1.12f, 0).Paint(Vermilion).Box(1.65f, 0.13f, 0.1f);
        // Both beams share the same upward curve. The upper one starts 0.12 higher while the lower
        // is 0.13 thick, so they overlap without a gap.
        m.Paint(Vermilion).Trail(Lintel(0.92f, 1.48f), 0.22f, 0.13f);
        m.Paint(Indigo).Trail(Lintel(1.02f, 1.6f), 0.3f, 0.1f);
        m.At(0, 1.2f, 0).Paint(Gold).Box(0.2f, 0.3f, 0.15f);

        static Vector3[] Lintel(float reach, float y) =>
            Paths.Bow(new(-reach, y + 0.14f, 0), new(0, y - 0.14f, 0), new(reach, y + 0.14f, 0));
    }

    private static void MoonBridge(MeshBuilder m)
    {
        var arch = Paths.Bow(new(-1.25f, -0.04f, 0), new(0, 1.15f, 0), new(1.25f, -0.04f, 0), 12);
        // Cuts the 2.5 length into twelve planks and darkens every second one. At x = 0.3 the sum
        // is 7.44, plank 7, which is odd and 0.1 darker; at x = 0.1 it is plank 6 and stays plain.
        m.PaintFaces(point => Sand.Darker((int)((point.X + 1.25f) / 2.5f * 12) % 2 * 0.1f)).Trail(arch, 0.75f, 0.1f);
        // The arch is symmetrical, so the half-turned copy fits the other side. At 0.39 the rails
        // run along the edge of the deck, which is 0.375 from the middle.
        foreach (var side in m.Paint(Vermilion).Around(2).Select(side => side.At(0, 0, 0.39f)))
        {
            side.At(0, -0.04f, 0).Trail(arch, 0.08f, 0.17f);
            side.At(0, 0.42f, 0).Tube(arch, 0.04f, 5);
            foreach (var foot in arch.Where((_, i) => i % 2 == 0))
                side.At(foot).Box(0.07f, 0.5f, 0.07f).At(0, 0.54f, 0).Paint(Gold).Smooth().Sphere(0.06f, 6);
        }
    }

    private static void TeaHouse(MeshBuilder m)
    {
        m.Paint(Stone).Box(1.5f, 0.14f, 1.3f);
        m.At(0, 0.14f, 0).StripedSlab(new(1.9f, 0.07f, 1.7f), 9, Cedar.Lighter(0.3f), Cedar.Lighter(0.45f));
        var floor = m.At(0, 0.21f, 0);
        floor.Paint(Paper).Box(1.3f, 0.95f, 1.3f);
        foreach (var screen in floor.Paint(Cedar).Walls(1.3f, 1.3f))
        {
            // One post at the +x end of each wall gives four corners without doubles.
            screen.At(0.65f, 0, 0).Box(0.1f, 0.95f, 0.1f);
            foreach (var bar in screen.Abreast(5, 0.22f))
                bar.Box(0.025f, 0.95f, 0.03f);
            foreach (var bar in screen.Storeys(4, 0.24f))
                bar.Box(1.3f, 0.025f, 0.04f);
        }
        floor.At(0, 0.3f, -0.68f).StripedSlab(new(0.6f, 0.55f, 0.03f), 3, Indigo, Indigo.Lighter(0.25f));
        SweptRoof(floor.At(0, 0.92f, 0), 2, 0.1f, 0.75f, Color.Hex(0xE8A845));
        foreach (var lantern in floor.At(0, 0.68f, -0.85f).Abreast(2, 1.5f))
        {
            lantern.Scale(1, 1.25f, 1).Paint(Vermilion, Vermilion.Lighter(0.3f)).Smooth().Sphere(0.12f, 8);
            // The rod runs right through the lantern and ends at 0.99, inside the roof that starts
            // at 0.92.
            lantern.At(0, -0.17f, 0).Paint(Gold).Cylinder(0.04f, 0.48f, 4);
        }
    }

    private static void Castle(MeshBuilder m)
    {
        // A lathe with four sides makes a square, and 45 degrees turns its flats to the front. The
        // top radius of 1.5 gives a side of about 2.12, enough to carry the storey of width 2.
        m.Turn(y: 45)
            .Flat()
            .PaintFaces(Land.Facets(Stone, 0.35f))
            .Lathe(Outlines.Of((1.8f, 0), (1.6f, 0.3f), (1.5f, 0.65f)), 4);
        m.At(0, 0, -1.22f).Turn(x: 8).ArchedDoor(0.45f, 0.52f, Vermilion, Indigo);
        foreach (var (i, storey) in m.At(0, 0.65f, 0).Storeys(3, 0.9f).Index())
        {
            // Widths are 2, 1.55 and 1.1, with 5, 4 and 3 slits to a wall.
            float width = 2 - 0.45f * i;
            storey.Paint(Paper).Box(width, 0.7f, width);
            // The roof's opening is `width - 0.5` but the next storey is `width - 0.45`, so it
            // plugs the hole. The roof ends at 0.96, above the 0.9 step, which hides the joint.
            SweptRoof(storey.At(0, 0.6f, 0), width + 0.65f, width - 0.5f, 0.36f, Verdigris);
            foreach (var wall in storey.Walls(width, width))
            {
                foreach (var slit in wall.At(0, 0.2f, 0).Paint(Indigo).Abreast(5 - i, 0.32f))
                    slit.Box(0.15f, 0.24f, 0.04f);
                if (i < 2)
                    Gable(wall.At(0, 0.68f, 0));
            }
        }
        // Starts 0.05 below the rim of the last roof, at 3.41, and its 0.65 by 0.75 base covers
        // the 0.6 opening.
        var ridge = m.At(0, 3.36f, 0);
        ridge.Turn(y: 90).Scale(0.5f).TiledRoof(new(1.3f, 0.8f, 1.5f), Paper, Verdigris);
        foreach (var end in ridge.Paint(Gold).BothSides())
            end.Tube(
                Paths.Bow(new(0.3f, 0.45f, 0), new(0.58f, 0.48f, 0), new(0.42f, 0.8f, 0), 4),
                t => 0.09f - 0.07f * t,
                5
            );
    }

    private static void Gable(MeshBuilder m)
    {
        m.Paint(Verdigris.Darker(0.12f)).Roof(1.05f, 0.42f, 0.5f);
        m.At(0, 0.04f, -0.25f).Paint(Paper).Roof(0.68f, 0.27f, 0.03f);
        m.At(0, 0.15f, -0.27f).Paint(Gold).Sphere(0.05f, 4);
    }

    private static void Pagoda(MeshBuilder m)
    {
        const int Tiers = 5;
        const float TierHeight = 0.8f;
        m.Paint(Stone, Stone.Lighter(0.3f)).Box(1.9f, 0.2f, 1.9f);
        foreach (var (i, tier) in m.At(0, 0.2f, 0).Storeys(Tiers, TierHeight).Index())
        {
            float width = 1.35f - 0.16f * i;
            tier.Paint(Paper).Box(width, 0.65f, width);
            foreach (var wall in tier.Paint(Vermilion).Walls(width, width))
            {
                wall.At(width / 2, 0, 0).Box(0.13f, 0.62f, 0.13f);
                wall.Box(width, 0.12f, 0.16f);
                wall.Box(width * 0.48f, 0.62f, 0.04f);
                wall.At(0, 0.14f, 0).Paint(Gold).Box(width * 0.24f, 0.26f, 0.06f);
            }
            // Lower roofs leave a hole 0.04 narrower than the next tier. The last has no tier
            // above it, so it rises steeply to a near point.
            SweptRoof(
                tier.At(0, 0.55f, 0),
                width + 0.85f,
                i == Tiers - 1 ? 0.1f : width - 0.2f,
                i == Tiers - 1 ? 0.5f : 0.28f,
                Indigo
            );
        }
        // Begins at 4.4, just under the last roof's top at 4.45, so the spire grows out of it.
        var spire = m.At(0, 0.4f + Tiers * TierHeight, 0).Paint(Gold);
        spire.Cone(0.06f, 1, 5);
        foreach (var (i, ring) in spire.At(0, 0.15f, 0).Storeys(4, 0.15f).Index())
            ring.Cylinder(0.16f - 0.025f * i, 0.05f, 8);
    }

    /// <summary>A square roof of hollow slopes, whose corners turn up and end in gold.</summary>
    private static void SweptRoof(MeshBuilder m, float eaves, float top, float height, Color tiles)
    {
        // How far the corners rise above the middle of the eaves.
        const float Lift = 0.17f;
        // The rings run from the underside out to the eaves, up their 0.06 edge and in to the top.
        // The fourth is halfway in but at 42% of the height, which makes the slope sag. All have
        // 16 points in the same order, so they join one to one.
        m.Smooth(35)
            .Paint(tiles, tiles.Lighter(0.3f))
            .Loft([
                Ring(eaves * 0.6f, 0, 0),
                Ring(eaves, 0, Lift),
                Ring(eaves, 0.06f, Lift),
                Ring((eaves + top) / 2, height * 0.42f, Lift / 4),
                Ring(top, height, 0),
            ]);
        foreach (var corner in m.Paint(Gold).Around(4))
            corner.At(eaves / 2, Lift + 0.04f, eaves / 2).Sphere(0.06f, 4);

        // Leaves out 1 because the next side starts at that corner. The cube keeps the lift near
        // the corners: at 0.6 it is 0.216 of the full amount.
        static IEnumerable<Vector3> Ring(float width, float y, float lift) =>
            from side in Enumerable.Range(0, 4)
            from along in new[] { -1, -0.6f, 0, 0.6f }
            select new Vector3(along * width / 2, y + lift * MathF.Pow(MathF.Abs(along), 3), width / 2).Rotated(
                Rotations.Euler(0, 90 * side, 0)
            );
    }
}
