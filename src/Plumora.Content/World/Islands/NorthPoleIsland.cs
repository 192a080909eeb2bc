/*
 * Lays out the North Pole island: its sky, the table of buildings with their positions, and the
 * ground they stand on. Ground draws the floating land first in outline and then its features,
 * handing the raised part to Shelf, the rails to Railway and the bear to PolarBear. The buildings
 * are not drawn from here but listed as delegates in Buildings. ShelfHeight, TrackRadius and
 * TrackCenter tie the two halves together, so ground and buildings meet only while both use them.
 */
using Plumora.Content.World.Islands.Kit;
using static Plumora.Content.World.Islands.Kit.Yuletide;

namespace Plumora.Content.World.Islands;

/// <summary>Santa's home on an iceberg, under the northern lights.</summary>
public sealed partial class NorthPoleIsland : IslandDesign
{
    /// <summary>
    /// Shelf raises its terrace to this height, and the workshop and tree take it as their y. A
    /// separate number in either place would sink them or leave them floating.
    /// </summary>
    private const float ShelfHeight = 0.45f;
    private const float TrackRadius = 1.35f;

    private static readonly Vector3 TrackCenter = new(-2.1f, 0, -2.1f);

    public override string Key => "NorthPole";

    public override (Color Top, Color Horizon) Sky => (Color.Hex(0x2A22A8), Color.Hex(0x5FEBCB));

    /// <summary>
    /// The signpost shares the train's centre and so stands inside the loop of track. Positions
    /// with ShelfHeight must stay within the outline in Shelf.
    /// </summary>
    public override IReadOnlyList<BuildingDesign> Buildings { get; } =
    [
        new("NorthPole_Signpost", TrackCenter, 0, Signpost),
        new("NorthPole_Train", TrackCenter, 0, ToyTrain),
        new("NorthPole_Sleigh", new(2.3f, 0, -1.9f), -20, Sleigh),
        new("NorthPole_Workshop", new(-1.5f, ShelfHeight, 2.3f), -12, Workshop),
        new("NorthPole_Tree", new(2.4f, ShelfHeight, 2.1f), 10, GreatTree),
    ];

    public override void Ground(MeshBuilder land)
    {
        // The land and its icicles take the same outline, so the fringe follows the coast when
        // these radii change.
        var shore = Land.Shore(5, 4.8f, 5.2f, 4.7f, 5.1f, 4.9f, 5.2f, 4.6f, 5, 4.7f, 5.2f, 5, 4.7f, 5.2f, 4.9f, 5.1f);
        land.FloatingLand(shore, Frost, [Ice, Color.Hex(0x55B8F5), Color.Hex(0x4790EE), Color.Hex(0x5A68DC)], 4.8f);
        land.IcicleFringe(shore);
        Shelf(land);
        Railway(land.At(TrackCenter));

        land.Paint(Ice).Trail(Paths.Bow(new(-0.9f, 0, -0.2f), new(0.7f, 0, -1.6f), new(0, 0, -4.5f)), 0.6f);
        land.At(-0.55f, 0, -4.2f).PeppermintCane();
        // Canes hook towards +x, so the half turn makes this one bend towards its partner across
        // the trail.
        land.At(0.7f, 0, -4.3f).Turn(y: 180).PeppermintCane();
        land.At(0.15f, Land.Film, -2.9f).Turn(y: 10).Reveller(Holly, Berry);
        land.At(1.9f, 0, -3.65f).Turn(y: -15).Water(Land.Blob(0.8f, 0.5f, 2), Cobalt);
        // The bear faces -z when built; 55 degrees turns it towards the pond on its -x side.
        PolarBear(land.At(3.05f, 0, -3.2f).Turn(y: 55).Scale(0.85f));
        land.At(1.75f, 0, -3.65f).Flat().Paint(Frost, Powder).Extrude(Land.Blob(0.24f, 0.17f, 1, 5), 0.1f);
        foreach (var spot in land.Spots((-4.2f, -0.3f, 1), (4.3f, -0.2f, 0.9f), (-4.15f, -1.6f, 0.65f)))
            spot.FrostedFir();
        foreach (
            var spot in land.Spots((-1.5f, -4.1f, 0.8f), (-3.3f, -0.3f, 0.8f), (1.3f, -0.4f, 0.9f), (3.3f, -0.3f, 0.7f))
        )
            spot.SnowHeap();
    }

    private static void Shelf(MeshBuilder land)
    {
        var outline = Outlines.Of(
            (-4.5f, 1),
            (-2.5f, 0.3f),
            (0.3f, 0.5f),
            (2.5f, 0),
            (4.5f, 1),
            (3.6f, 3.3f),
            (1.5f, 4.5f),
            (-1.6f, 4.5f),
            (-3.7f, 3.2f)
        );
        land.Terrace(outline.Rounded(1), ShelfHeight, Frost.Lighter(0.3f), Ice);
        // The steps rise 0.02 above the shelf so that the top one does not share its surface. The
        // shelf's edge lies near z = 0.41 at x = -1, so moving the outline means moving the stairs
        // and the canes beside them.
        land.At(-1, 0, -0.25f).Paint(Timber, Timber.Lighter(0.4f)).Stairway(new(0.8f, ShelfHeight + 0.02f, 0.75f), 3);

        var top = land.At(0, ShelfHeight, 0);
        top.At(-1.65f, 0, 0.65f).Turn(y: 180).PeppermintCane();
        top.At(-0.35f, 0, 0.7f).PeppermintCane();
        top.At(0.45f, 0, 0.95f).Turn(y: -20).Reveller(Berry, Holly);
        foreach (var spot in top.Spots((-3.75f, 1.75f, 0.9f), (0.6f, 3.8f, 1.4f), (-1.3f, 4, 0.7f)))
            spot.FrostedFir();
        // Shards uses whatever paint the builder carries, so the colour has to be set here first.
        foreach (var spot in top.Spots((1.8f, 3.9f, 1), (-3, 0.9f, 0.7f)))
            spot.Paint(Cobalt.Lighter(0.3f), Frost).Shards();
    }

    private static void Railway(MeshBuilder m)
    {
        // Sleepers reach from 1.075 to 1.625 out from the centre, wide enough for rails at 1.17
        // and 1.53. The rails' undersides at y = 0.01 sink into the 0.03 high wood.
        foreach (var spoke in m.Paint(Timber).Around(20))
            spoke.At(0, 0, TrackRadius).Box(0.12f, 0.03f, 0.55f);
        foreach (float offset in new[] { -0.18f, 0.18f })
            m.At(0, 0.04f, 0).Paint(Gold).Torus(TrackRadius + offset, 0.03f, 20, 3);
    }

    private static void PolarBear(MeshBuilder m)
    {
        var fur = m.Paint(Color.Hex(0xFFE9C9), Color.Hex(0xFFF9EC)).Smooth();
        fur.At(0, 0.33f, 0).Scale(1, 1.1f, 1).Sphere(0.35f, 10);
        fur.At(0, 0.82f, -0.05f).Sphere(0.25f, 10);
        // The nose is placed from the muzzle's centre, not from the ground, and so moves with it.
        fur.At(0, 0.77f, -0.27f).Sphere(0.11f, 6).At(0, 0.03f, -0.09f).Paint(Coal).Sphere(0.045f, 4);
        // Drawn from m, so it does not take on the fur's smoothing; it covers the place where head
        // and body overlap.
        m.At(0, 0.62f, -0.03f).Paint(Berry).Torus(0.21f, 0.06f, 8, 4);
        foreach (var side in fur.BothSides())
        {
            side.At(0.18f, 1.02f, -0.03f).Sphere(0.08f, 6);
            side.At(0.22f, 0.1f, -0.3f).Sphere(0.13f, 6);
            side.Rod(new(0.27f, 0.5f, -0.1f), new(0.18f, 0.3f, -0.33f), 0.09f, 5);
            side.At(0.1f, 0.89f, -0.26f).Paint(Coal).Sphere(0.035f, 4);
        }
    }
}
