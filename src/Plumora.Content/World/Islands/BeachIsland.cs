/*
 * Describes the beach island: its sky, where its buildings stand, and the mesh of its ground.
 * Ground lays the floating land first in order of reading, then calls a helper for each larger
 * feature and scatters the small props itself. The features share one coordinate system with the
 * island's centre at x and z 0, while props such as the crab draw around their own origin and are
 * placed by the builder passed in. Nothing checks for overlaps, so moving the headland or lagoon
 * means checking the buildings, trees and rocks near it by hand.
 */
using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

/// <summary>A sandy cove below a grassy headland, with a lagoon that spills over the edge.</summary>
public sealed partial class BeachIsland : IslandDesign
{
    /// <summary>
    /// Shared by the terrace, its stairs and the two buildings that stand on it, so they rise and
    /// sink together.
    /// </summary>
    private const float HeadlandHeight = 0.6f;

    private static readonly Color Sand = Color.Hex(0xFFE3A1);
    private static readonly Color WetSand = Color.Hex(0xF5C878);
    private static readonly Color Cliff = Color.Hex(0xDE9A5F);
    private static readonly Color Grass = Color.Hex(0x7BDB57);
    private static readonly Color Leaves = Color.Hex(0x2FB856);
    private static readonly Color Sea = Color.Hex(0x22C3EE);
    private static readonly Color Stone = Color.Hex(0xA99FCB);
    private static readonly Color Wood = Color.Hex(0xD08F52);
    private static readonly Color White = Color.Hex(0xFFFAF2);
    private static readonly Color Red = Color.Hex(0xFF4F64);
    private static readonly Color Blue = Color.Hex(0x2F8FF0);
    private static readonly Color Yellow = Color.Hex(0xFFCE38);
    private static readonly Color Pink = Color.Hex(0xFF93BE);
    private static readonly Color Navy = Color.Hex(0x45399A);

    public override string Key => "Beach";

    public override (Color Top, Color Horizon) Sky => (Color.Hex(0x2FB2FF), Color.Hex(0xB9F6EC));

    /// <summary>
    /// Positions are in the island's coordinates. The house and lighthouse take the headland's
    /// height as Y, and the yacht's place lies inside the lagoon's outline, so these depend on
    /// Headland and Lagoon.
    /// </summary>
    public override IReadOnlyList<BuildingDesign> Buildings { get; } =
    [
        new("Beach_IceCream", new(-3.2f, 0, -1.3f), -22, IceCreamStall),
        new("Beach_Lifeguard", new(3.45f, 0, -0.1f), 28, LifeguardTower),
        new("Beach_Sailboat", new(1.6f, 0, -2.9f), -12, m => m.Scale(0.95f).Yacht(Blue, Yellow)),
        new("Beach_House", new(-1.7f, HeadlandHeight, 2.2f), -14, BeachHouse),
        new("Beach_Lighthouse", new(1.5f, HeadlandHeight, 2.6f), 12, Lighthouse),
    ];

    public override void Ground(MeshBuilder land)
    {
        // The shore values stay between 4.7 and 5.2, so props much more than 4.7 from the centre
        // risk hanging over the edge.
        land.FloatingLand(
            Land.Shore(4.9f, 5, 4.9f, 4.7f, 5.1f, 4.8f, 4.9f, 5.2f, 4.8f, 4.7f, 5.2f, 4.7f).Rounded(1),
            Sand,
            [WetSand, Cliff, Color.Hex(0xC0744F), Color.Hex(0x9A5A5C)]
        );
        Headland(land);
        Lagoon(land);
        Sunbathing(land.At(-1.75f, 0, -3.2f));
        Sandcastle(land.At(-0.1f, 0, -0.55f).Turn(y: 20));
        Crab(land.At(-0.75f, 0, -4.1f).Turn(y: -15));
        Crab(land.At(3.9f, 0, -1.9f).Turn(y: 30).Scale(0.8f));
        // Lifted by its own radius of 0.2, so the ball rests on the sand.
        land.At(-1.2f, 0.2f, -1.2f)
            .Turn(30, 0, 30)
            .PaintFaces(Patterns.Wedges(6, Red, White, Blue, White, Yellow, White))
            .Sphere(0.2f, 12);
        land.At(-4.1f, 0, 0.2f).Turn(y: 100).Scale(1.25f).Palm(Leaves);
        land.At(3.9f, 0, 1.9f).Turn(y: -90).Scale(1.45f).Palm(Leaves);
        foreach (var spot in land.Spots((-3.1f, -3, 1), (1.5f, -0.4f, 0.9f), (4.3f, -1.1f, 0.7f), (-2, -0.5f, 0.7f)))
            spot.Paint(Color.Hex(0xFF8A5C)).Extrude(Outlines.Star(0.2f, 0.085f), 0.05f);
        foreach (
            var spot in land.Spots((-4.1f, -1.9f, 0.6f), (3.3f, -3.1f, 0.9f), (3.65f, -2.7f, 0.5f), (-4.2f, 1.5f, 0.9f))
        )
            spot.Rock(Stone);
    }

    private static void Headland(MeshBuilder land)
    {
        var outline = Outlines.Of(
            (-3.9f, 1.6f),
            (-3, 0.4f),
            (-1, 0.4f),
            (0.6f, 0.9f),
            (2.6f, 0.8f),
            (3.6f, 2.3f),
            (2.3f, 4),
            (0, 4.6f),
            (-2.6f, 3.8f)
        );
        land.Terrace(outline.Rounded(1), HeadlandHeight, Grass, Cliff);
        // Starts at z -0.2 and runs 0.75 deep, ending at 0.55, past the terrace's front edge at
        // 0.4, so no gap opens. The extra 0.02 keeps the top step from lying in the same plane as
        // the grass, where the two would flicker.
        land.At(-1.2f, 0, -0.2f).Paint(Wood, Wood.Lighter(0.3f)).Stairway(new(0.7f, HeadlandHeight + 0.02f, 0.75f), 4);

        // Moves the origin up to the grass, so y 0 below means the headland's surface.
        var top = land.At(0, HeadlandHeight, 0);
        // Leads from the head of the stairs, also at x -1.2, to the lighthouse, whose steps begin
        // 1.4 in front of its centre.
        top.Paint(Sand).Trail(Paths.Bow(new(-1.2f, 0, 0.7f), new(0.4f, 0, 1.5f), new(1.3f, 0, 1.3f)), 0.36f);
        top.At(-0.1f, 0, 3.7f).Turn(y: 200).Scale(1.45f).Palm(Leaves);
        top.At(-3.2f, 0, 2.5f).Turn(y: 170).Scale(1.2f).Palm(Leaves);
        foreach (
            var spot in top.Spots((-3.3f, 1.3f, 1), (2.9f, 1.8f, 1), (0, 2.3f, 1.1f), (-1.3f, 3.8f, 1), (0.9f, 4, 0.9f))
        )
            spot.Bush(Leaves);
        // The index only alternates the colours, so inserting a spot swaps those after it.
        foreach (
            var (i, spot) in top.Spots(
                    (-2.8f, 0.8f, 1),
                    (0.1f, 1.7f, 1.2f),
                    (2.2f, 1.15f, 1),
                    (2.5f, 1.3f, 1.2f),
                    (-0.3f, 1.6f, 1),
                    (-0.6f, 4, 1.2f),
                    (-2, 3.6f, 1)
                )
                .Index()
        )
            spot.Flower(i % 2 == 0 ? White : Pink);
    }

    private static void Lagoon(MeshBuilder land)
    {
        var outline = Outlines.Of(
            (-0.9f, -2.4f),
            (0.2f, -1.2f),
            (2.2f, -1),
            (3.6f, -2),
            (2.8f, -3.5f),
            (1.9f, -4.35f),
            (0.3f, -4.7f),
            (-0.3f, -3.6f)
        );
        land.Water(outline.Rounded(), Sea, 0.3f);
        // Sits on the outline's edge from (1.9, -4.35) to (0.3, -4.7). The middle of that edge is
        // (1.1, -4.525) and it slopes by about 12 degrees, so place and turn must follow if those
        // two points move.
        land.At(1.1f, 0.02f, -4.55f).Turn(y: -14).Cascade(1.2f, 2.3f, Sea);
        foreach (var spot in land.Spots((0.6f, -3.8f, 1), (1.6f, -3.8f, 0.8f), (2.6f, -1.9f, 1), (1.2f, -1.8f, 0.8f)))
            spot.Wavelet();

        var jetty = land.At(-0.35f, 0, -2.4f).Turn(y: 10);
        jetty.At(0, 0.14f, 0).StripedSlab(new(1.6f, 0.06f, 0.6f), 8, Wood, Wood.Lighter(0.25f));
        // BothSides mirrors x only, so the posts at both depths are written out.
        foreach (var side in jetty.Paint(Cliff, Wood).BothSides())
        {
            side.At(0.7f, 0, 0.31f).Cylinder(0.06f, 0.38f, 6);
            side.At(0.7f, 0, -0.31f).Cylinder(0.06f, 0.38f, 6);
        }
    }

    private static void Sunbathing(MeshBuilder m)
    {
        m.At(0.15f, 0, -0.45f).Turn(y: 70).StripedSlab(new(0.95f, 0.03f, 0.5f), 7, Blue, White);
        m.At(-0.55f, 0, -0.2f).Turn(y: 60).StripedSlab(new(0.95f, 0.03f, 0.5f), 7, Red, White);
        // Pole and canopy share this tilted frame. The pole is 1.2 long and the canopy tops out at
        // 1.14, so the tip shows above it.
        var parasol = m.At(0.1f, 0, 0.25f).Turn(x: 6, z: -6);
        parasol.Paint(White).Cylinder(0.03f, 1.2f, 5);
        parasol
            .At(0, 0.85f, 0)
            .Flat()
            .PaintFaces(Patterns.Wedges(10, Yellow, White))
            .Lathe(Outlines.Of((0.66f, 0), (0.38f, 0.2f), (0, 0.29f)), 10);
    }

    private static void Sandcastle(MeshBuilder m)
    {
        var sand = m.Paint(Cliff.Lighter(0.2f), WetSand);
        sand.Box(0.55f, 0.24f, 0.55f);
        sand.Frustum(0.2f, 0.15f, 0.52f, 8);
        m.At(0, 0.5f, 0).Scale(0.5f).Pennant(0.7f, Red);
        m.At(0, 0, -0.28f).Paint(Wood.Darker(0.2f)).Plate(Joinery.Archway(0.14f, 0.18f), 0.02f);
        // The corners of the 0.55 box lie at 0.275, so the turrets centre on them. Two profile
        // points at height 0.3 give each roof its overhanging rim.
        foreach (var corner in sand.Around(4))
            corner.At(0.28f, 0, 0.28f).Lathe(Outlines.Of((0.12f, 0), (0.09f, 0.3f), (0.12f, 0.3f), (0, 0.46f)), 6);
        m.At(0.7f, 0, -0.1f).Paint(Blue).Frustum(0.08f, 0.11f, 0.18f, 8);
    }

    private static void Crab(MeshBuilder m)
    {
        // The flattened body is 0.14 × 0.7, about 0.1, in half-height, so at y 0.1 it just touches
        // the ground.
        m.At(0, 0.1f, 0).Scale(1.3f, 0.7f, 1).Paint(Red).Smooth().Sphere(0.14f, 8);
        foreach (var side in m.Paint(Red).BothSides())
        {
            // Rod hands back the builder it was called on, not one moved to the rod's end, so the
            // claw's position is given in full from the crab's origin.
            side.Rod(new(0.1f, 0.1f, -0.03f), new(0.26f, 0.2f, -0.1f), 0.022f, 3)
                .At(0.26f, 0.24f, -0.1f)
                .Sphere(0.07f, 5);
            side.At(0.06f, 0.22f, -0.07f)
                .Paint(White)
                .Sphere(0.045f, 6)
                .At(0, 0, -0.035f)
                .Paint(Navy)
                .Sphere(0.024f, 4);
            // Feet spread wider than hips: at the body the legs are 0.03 apart in depth, on the
            // ground 0.08.
            for (int leg = 0; leg < 3; leg++)
                side.Rod(new(0.12f, 0.1f, 0.03f * leg), new(0.28f, 0, 0.08f * leg - 0.04f), 0.018f, 3);
        }
    }
}
