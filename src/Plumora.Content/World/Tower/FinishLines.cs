/*
 * Models the two finishes, each as one mesh that Of builds once and that all instances of its
 * template draw with the shared Paintwork. Both begin with the same floor, four concentric bands
 * inside a kerb, and then set scenery below and around it. The small helpers model about their own
 * origin, so the caller places and turns the builder before handing it over.
 */
namespace Plumora.Content.World.Tower;

/// <summary>What the ball lands on beneath the last ring. Their floors are at height 0.</summary>
internal static class FinishLines
{
    private const int Sides = 32;
    private const float PadRadius = 2.35f;

    private static readonly Material Paintwork = new() { Gloss = 0.25f };
    /// <summary>
    /// Must stay above Quarry and CloudPad: static initialisers run in textual order, and theirs
    /// read this array while they model.
    /// </summary>
    private static readonly Color[] Festive = [Palette.Coral, Palette.Sun, Palette.Sky, Palette.Plum];

    /// <summary>A chequered podium on a clod of earth full of crystals.</summary>
    public static Template<SceneObject> Quarry { get; } =
        Of(m =>
        {
            Chequers(m);
            // The two offsets add up to -0.85, so this 0.45 slab ends at -0.4 and its base sinks
            // past the top of the earth at -0.8, leaving no gap.
            m.At(0, -0.45f, 0)
                .Paint(Color.Hex(0x49B84A), Color.Hex(0x86E05F))
                .At(0, -0.4f, 0)
                .Cylinder(3.3f, 0.45f, Sides, 0.18f);
            m.Flat()
                .Jitter(0.14f)
                .Paint(Color.Hex(0xB06F52), Color.Hex(0xE8AE72))
                .Lathe(Outlines.Of((0.3f, -4.6f), (1.7f, -3.6f), (2.7f, -2.2f), (3.1f, -0.8f)), 11);
            foreach (var (i, side) in m.Around(8).Index())
            {
                var tone = Festive[i % Festive.Length];
                // Even sides start 2.6 out at -1.7, odd ones 2.25 out at -2.4. The earth's outline
                // is about 2.84 and 2.56 wide there, so the roots stay buried.
                Crystal(side.At(0, -1.7f - i % 2 * 0.7f, 2.6f - i % 2 * 0.35f).Turn(x: 75), tone);
                // Halving i gives 0 to 3 on the even sides and again on the odd ones, so each
                // colour appears on one upper crystal and one pennant. More than eight sides would
                // run past Festive.
                if (i % 2 == 0)
                    Crystal(side.Turn(y: 20).At(0, -0.5f, 2.9f).Turn(x: 14).Scale(0.8f), Festive[i / 2]);
                else
                    Pennant(side.At(0, -0.45f, 2.95f), Festive[i / 2]);
            }
        });

    /// <summary>A landing target on a cloud, with balloons tied round it.</summary>
    public static Template<SceneObject> CloudPad { get; } =
        Of(m =>
        {
            for (int band = 0; band < 4; band++)
                Band(m.Paint(band % 2 == 0 ? Color.White : Palette.Coral), band, from: 0, sweep: 360, Sides);
            Kerb(m, Palette.Sky);

            var vapour = m.Paint(Color.Hex(0xD5DCFF), Color.White).Smooth();
            vapour.At(0, -1.7f, 0).Scale(1, 0.55f, 1).Sphere(2.3f);
            foreach (var (i, side) in vapour.Around(11).Index())
                side.At(0, -1.05f - i % 2 * 0.15f, 2.45f).Scale(1, 0.8f, 1).Sphere(0.8f + i % 3 * 0.13f);
            foreach (var (i, side) in m.Turn(y: 35).Around(Festive.Length).Index())
                Balloon(side.At(0, -0.6f, 3), Festive[i]);
        });

    private static Template<SceneObject> Of(Action<MeshBuilder> model)
    {
        var mesh = MeshBuilder.Build(model);
        return new(() => new SceneObject("Finish").With(new MeshRenderer(mesh, Paintwork)));
    }

    private static void Chequers(MeshBuilder m)
    {
        // Must divide Sides, as each square takes 32 / 16 = 2 facets of 22.5 degrees in all, and
        // must be even, or two squares of one colour would meet where the circle closes.
        const int Squares = 16;
        for (int band = 0; band < 4; band++)
        {
            for (int i = 0; i < Squares; i++)
            {
                var tone = (band + i) % 2 == 0 ? Color.White : Palette.Plum;
                Band(m.Paint(tone), band, 360f * i / Squares, 360f / Squares, Sides / Squares);
            }
        }
        Kerb(m, Palette.Sun);
    }

    /// <summary>Part of one of the floor's four rings, counted from the pillar.</summary>
    private static void Band(MeshBuilder m, int band, float from, float sweep, int sides)
    {
        const float Start = 0.45f;
        const float Width = (PadRadius - Start) / 4;
        // Width is (2.35 - 0.45) / 4 = 0.475, so band 3 runs from 1.875 to 2.35 and ends exactly
        // at PadRadius.
        float inner = Start + band * Width;
        m.Revolve(Outlines.Of((inner, 0), (inner + Width, 0), (inner, -0.2f)), sides, from, sweep);
    }

    private static void Kerb(MeshBuilder m, Color tone)
    {
        // The tube reaches from 2.26 to 2.56, covering the floor's edge at 2.35, and its top
        // stands 0.09 above the floor.
        m.At(0, -0.06f, 0).Paint(tone).Smooth().Torus(PadRadius + 0.06f, 0.15f, Sides, 8);
        m.At(0, -0.6f, 0).Paint(tone.Darker(0.15f), tone).Cylinder(PadRadius + 0.12f, 0.5f, Sides);
    }

    /// <summary>
    /// Grows along y to a point at 0.9, so a turn of 75 degrees about x lays it almost level,
    /// pointing outward.
    /// </summary>
    private static void Crystal(MeshBuilder m, Color tone) =>
        m.Flat().Paint(tone, tone.Lighter(0.55f)).Lathe(Outlines.Of((0.16f, 0), (0.27f, 0.55f), (0, 0.9f)), 5);

    private static void Pennant(MeshBuilder m, Color tone)
    {
        m.Paint(Palette.Cream).Cylinder(0.045f, 1.35f, 6);
        m.At(0, 1.38f, 0).Paint(Palette.Sun).Smooth().Sphere(0.09f, 8);
        m.Paint(tone).Plate(Outlines.Of((0, 0.82f), (0.7f, 1.06f), (0, 1.3f)), 0.05f);
    }

    /// <summary>
    /// The string ends at 1.5, inside the knot, which spans 1.38 to 1.52; the stretched ball
    /// reaches down to about 1.47, so the three parts overlap.
    /// </summary>
    private static void Balloon(MeshBuilder m, Color tone)
    {
        m.Paint(Color.White).Cylinder(0.018f, 1.5f, 4);
        m.At(0, 1.38f, 0).Paint(tone).Cone(0.08f, 0.14f, 6);
        m.At(0, 1.9f, 0).Paint(tone, tone.Lighter(0.3f)).Smooth().Scale(1, 1.2f, 1).Sphere(0.36f);
    }
}
