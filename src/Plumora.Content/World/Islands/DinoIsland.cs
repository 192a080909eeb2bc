/*
 * Describes the dinosaur island: its key, its sky, its buildings and the jungle floor around them.
 * Ground lays the land, then the pool and its tracks, and last the plants and stones, at fixed
 * spots chosen to fit the positions in Buildings, so the two have to be changed together. Cycad,
 * Footprint and Skeleton are scenery that Ground places, whereas Volcano is a building like the
 * animals and is modelled through its entry in the list.
 */
using Plumora.Content.World.Islands.Kit;

namespace Plumora.Content.World.Islands;

/// <summary>A prehistoric jungle under a volcano, whose buildings are mostly dinosaurs.</summary>
public sealed partial class DinoIsland : IslandDesign
{
    private static readonly Color Moss = Color.Hex(0x9BDB4D);
    private static readonly Color Fern = Color.Hex(0x1FAE6A);
    private static readonly Color Earth = Color.Hex(0xF0C27E);
    private static readonly Color Bark = Color.Hex(0xB9733F);
    private static readonly Color Basalt = Color.Hex(0x8A64A0);
    private static readonly Color Pool = Color.Hex(0x2CCFE0);
    private static readonly Color Ivory = Color.Hex(0xFFF8E6);
    private static readonly Color Lava = Color.Hex(0xFF5A2B);
    private static readonly Color Ember = Color.Hex(0xFFD23A);
    private static readonly Color Pink = Color.Hex(0xFF7FB0);

    public override string Key => "Dino";

    public override (Color Top, Color Horizon) Sky => (Color.Hex(0xFF8F7A), Color.Hex(0xFFF0B0));

    /// <summary>
    /// An entry holds a key, a position, a turn in degrees and a modelling method. The Stegosaurus
    /// is wrapped in a lambda that enlarges it by 1.12 about its foot, which leaves the
    /// measurements in its method alone.
    /// </summary>
    public override IReadOnlyList<BuildingDesign> Buildings { get; } =
    [
        new("Dino_Nest", new(1.7f, 0, -3.2f), 10, Nest),
        new("Dino_Stegosaurus", new(-1.95f, 0, -2.75f), 15, m => Stegosaurus(m.Scale(1.12f))),
        new("Dino_Tyrannosaurus", new(2.9f, 0, -0.5f), 155, Tyrannosaurus),
        new("Dino_Brachiosaurus", new(-2.9f, 0, 0.8f), 22, Brachiosaurus),
        new("Dino_Volcano", new(0.9f, 0, 2.4f), 0, Volcano),
    ];

    public override void Ground(MeshBuilder land)
    {
        land.FloatingLand(
            Land.Shore(5.1f, 5.2f, 4.6f, 5.2f, 4.6f, 5.2f, 4.4f, 5.2f, 4.9f, 4.7f, 5.3f, 4.6f, 4.9f).Rounded(1),
            Moss,
            [Color.Hex(0xC27F52), Color.Hex(0x9C6270), Basalt, Color.Hex(0x634A8C)]
        );
        land.At(-0.1f, 0, -0.9f).Paint(Earth).Extrude(Land.Blob(1.6f, 1.2f, 4).Rounded(1), 0.02f);
        // Raised by 0.02, the thickness of the earth beneath, so the water lies on it. The earth
        // is the larger blob and shows as a bank.
        land.At(-0.1f, 0.02f, -0.85f).Water(Land.Blob(1.3f, 0.9f, 2).Rounded(1), Pool);
        // The remainder is 0 or 1, so the steps fall by turns 0.15 to the left and right of a
        // bowed path that leads to the pool. The prints are shifted but not turned to follow the
        // curve.
        foreach (var (i, step) in Paths.Bow(new(0, 0, -4.1f), new(0.5f, 0, -3.2f), new(0.2f, 0, -2.4f), 3).Index())
            Footprint(land.At(step).At(i % 2 * 0.3f - 0.15f, 0, 0));
        Skeleton(land.At(-1.9f, 0, 3.5f).Turn(y: -25));

        foreach (var spot in land.Spots((3.6f, 2, 1.3f), (-3.4f, 2.6f, 1.2f)))
            spot.Palm(Fern);
        foreach (
            var spot in land.Spots(
                (-3.9f, -1, 0.9f),
                (3.5f, -2.3f, 0.9f),
                (-1.3f, 0.5f, 0.8f),
                (4.1f, 0.9f, 0.8f),
                (-0.9f, 4.3f, 0.8f)
            )
        )
            Cycad(spot);
        foreach (
            var spot in land.Spots(
                (1.2f, -1.6f, 0.7f),
                (-1.5f, -0.9f, 0.8f),
                (2.9f, -3, 0.6f),
                (-4.2f, 0.1f, 0.9f),
                (2.9f, 3.3f, 1.2f)
            )
        )
            spot.Rock(Basalt.Lighter(0.25f));
        foreach (
            var spot in land.Spots((-0.9f, -3.9f, 1), (-1.2f, -4.1f, 0.7f), (3.3f, -3.3f, 0.8f), (-3.2f, -3, 0.8f))
        )
        {
            spot.Paint(Ivory).Cylinder(0.05f, 0.2f, 5);
            // The cap starts at 0.18 on a stalk of 0.2, so the stalk ends inside it and no gap
            // shows.
            spot.At(0, 0.18f, 0).Scale(1, 0.7f, 1).Paint(Pink).Smooth().Dome(0.17f, 8);
        }
        foreach (
            var spot in land.Spots(
                (-2.3f, -3.8f, 1.2f),
                (0.7f, -2.2f, 1.3f),
                (4, -1.4f, 1.3f),
                (-2.6f, -1.2f, 1.4f),
                (1.4f, -0.7f, 1.5f),
                (-1, -1.7f, 1.3f)
            )
        )
            spot.Tuft(Fern);
    }

    private static void Cycad(MeshBuilder m)
    {
        m.Flat().PaintFaces(Land.Facets(Bark, 0.3f)).Lathe(Outlines.Of((0.13f, 0), (0.19f, 0.15f), (0.1f, 0.36f)), 6);
        // Fronds tilt by 15 and 45 degrees in turn, which gives an upper and a lower layer. Keep
        // the number even, or two alike would meet where the ring closes.
        foreach (var (i, spoke) in m.At(0, 0.32f, 0).Around(8).Index())
            spoke.Turn(x: -15 - i % 2 * 30).Frond(Fern, 0.72f);
        m.At(0, 0.33f, 0).Paint(Lava, Ember).Cone(0.09f, 0.3f, 5);
    }

    /// <summary>
    /// Eight points, symmetrical in x, run from the heel round three toes, the middle one longest.
    /// The print is a thin raised slab of 0.015, not a hollow in the ground.
    /// </summary>
    private static void Footprint(MeshBuilder m) =>
        m.Paint(Moss.Darker(0.2f))
            .Extrude(
                Outlines.Of(
                    (0, -0.15f),
                    (0.11f, -0.07f),
                    (0.2f, 0.15f),
                    (0.06f, 0.06f),
                    (0, 0.25f),
                    (-0.06f, 0.06f),
                    (-0.2f, 0.15f),
                    (-0.11f, -0.07f)
                ),
                0.015f
            );

    private static void Skeleton(MeshBuilder m)
    {
        var bone = m.Paint(Ivory).Smooth();
        bone.Tube(Paths.Bow(new(-0.8f, 0, 0), new(-0.2f, 0.95f, 0), new(0.6f, 0.2f, 0), 6), 0.05f, 5);
        bone.At(0.72f, 0, 0).RoundedBox(0.42f, 0.28f, 0.26f, 0.09f, 1);
        // At 0.27 this bar is 0.01 wider than the skull, so its ends show as dark sockets on both
        // sides.
        m.At(0.68f, 0.14f, 0).Paint(Basalt).Box(0.09f, 0.08f, 0.27f);
        // The quarter turn sets the ribs across the spine. Ribs 0 and 3 have radius 0.43 and the
        // middle two 0.51, so the cage bulges. Each arc spans 190 degrees, a little over a half
        // circle, and is narrowed to 0.7 of its width.
        for (int rib = 0; rib < 4; rib++)
            bone.At(0.2f * rib - 0.38f, 0, 0)
                .Turn(y: 90)
                .Tube(
                    [
                        .. Outlines
                            .Arc(rib % 3 == 0 ? 0.43f : 0.51f, -95, 95, 6)
                            .Select(p => new Vector3(p.X * 0.7f, p.Y, 0)),
                    ],
                    0.035f,
                    4
                );
    }

    private static void Volcano(MeshBuilder m)
    {
        // From foot to crater, as pairs of radius and height. The lava streams below read the same
        // points, so they follow along when the mountain is reshaped.
        var slope = Outlines.Of((2.15f, 0), (1.6f, 0.7f), (1.15f, 1.6f), (0.85f, 2.5f), (0.74f, 3.1f));
        // The jitter leaves heights alone, so the foot stays level and the rim stays at 3.1. The
        // paint is worked out anew for each point, because the rock darkens with height, by up to
        // 0.186 at the rim.
        m.Flat()
            .Jitter(new Vector3(0.07f, 0, 0.07f))
            .PaintFaces(point => Land.Facets(Basalt.Darker(0.06f * point.Y), 0.2f)(point))
            .Lathe(slope, 11);
        var lava = m.Paint(Lava, Color.Lerp(Lava, Ember, 0.35f)).Smooth();
        lava.At(0, 3.1f, 0).Jitter(0.04f).Torus(0.66f, 0.17f, 11, 5);
        // The flattened dome is wider than the ring's inner radius of 0.49, so it fills the crater
        // without a gap.
        m.At(0, 3.1f, 0).Scale(1, 0.3f, 1).Paint(Ember).Dome(0.62f, 8);
        foreach (var (i, spoke) in lava.Around(7).Index())
        {
            // A stream skips 0, 2 or 1 points of the slope in turn, so it ends at the foot, at 1.6
            // or at 0.7, and keeps at least three points. Subtracting the radius puts it on the -z
            // side of its spoke. The 0.08 allows for the flat faces: at the foot it gives 2.07,
            // and the middle of an eleven-sided face lies at about 2.06. The sine sways it
            // sideways.
            Vector3[] flow =
            [
                .. slope[(i * 2 % 3)..]
                    .Select((p, k) => new Vector3(0.13f * MathF.Sin(3 * k + i), p.Y + 0.02f, 0.08f - p.X)),
            ];
            // The points run uphill, so the stream widens from 0.15 at its lower end to 0.27 at
            // the crater. `flow[0]` is that lower end, where a blob rounds it off.
            spoke.Tube(flow, t => 0.15f + 0.12f * t, 6);
            spoke.At(flow[0]).Paint(Lava).Scale(1, 0.8f, 1).Sphere(0.22f, 8);
        }
        // Flames lean out by 38 degrees and are 0.92 or 1.17 long, for even and odd i.
        foreach (var (i, spoke) in lava.At(0, 3.1f, 0).Around(5).Index())
            spoke
                .Turn(x: 38)
                .Paint(Ember, Lava)
                .Lathe(Outlines.Of((0.03f, 0), (0.14f, 0.75f + i % 2 * 0.25f), (0, 0.92f + i % 2 * 0.25f)), 6);
        // The smoke grows and drifts faster as it rises: x is 0, 0.22, 0.28 and 0.78, with the odd
        // puffs pushed aside by 0.15. The product starts with a float, so halving it drops no
        // fraction.
        for (int puff = 0; puff < 4; puff++)
            m.At(0.14f * puff * puff / 2 + puff % 2 * 0.15f, 3.55f + 0.36f * puff, 0.1f)
                .Paint(Basalt.Lighter(0.6f), Ivory)
                .Smooth()
                .Sphere(0.24f + 0.08f * puff, 8);
    }
}
