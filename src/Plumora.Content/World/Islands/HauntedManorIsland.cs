/*
 * Lays out a haunted island: its palette, its sky, five building sites and the land under them.
 * `IslandModel` runs `Ground` to bake all the scenery into one mesh, and gives each entry of
 * `Buildings` a separate mesh at its own position and yaw. `Ground` shapes the base, then hands
 * the raised rear to `HighGround` and the tombstones to `Graves`. Scenery and sites share the same
 * coordinates, so moving one means checking it by hand against the other.
 */
using Plumora.Content.World.Islands.Kit;
using static Plumora.Content.World.Islands.Kit.Hallows;

namespace Plumora.Content.World.Islands;

/// <summary>A crooked house on a crag, above a graveyard and a pool of slime.</summary>
public sealed partial class HauntedManorIsland : IslandDesign
{
    /// <summary>
    /// Shared by the terrace, its stairway, the lanterns on top and the manor's site, which must
    /// all change height together.
    /// </summary>
    private const float CragHeight = 0.8f;

    private static readonly Color Moss = Color.Hex(0x35B3A0);
    private static readonly Color Crag = Color.Hex(0x7460C8);
    private static readonly Color Tomb = Color.Hex(0xBDB4F0);
    private static readonly Color Bark = Color.Hex(0x9A4C7E);
    private static readonly Color Fuchsia = Color.Hex(0xF55CC0);

    public override string Key => "HauntedManor";

    public override (Color Top, Color Horizon) Sky => (Color.Hex(0x1A3A94), Color.Hex(0x86CDF2));

    /// <summary>
    /// A building's place in this list is the index that picks its icon and its cost, so reordering
    /// changes both.
    /// </summary>
    public override IReadOnlyList<BuildingDesign> Buildings { get; } =
    [
        new("HauntedManor_Cauldron", new(2.3f, 0, -1.75f), 15, Cauldron),
        new("HauntedManor_Gate", new(-0.2f, 0, -3.7f), 0, Gate),
        new("HauntedManor_Crypt", new(-3.2f, 0, -0.6f), -28, Crypt),
        new("HauntedManor_Tree", new(3.6f, 0, 0.7f), 22, HowlingTree),
        new("HauntedManor_Manor", new(-0.2f, CragHeight, 2.4f), 0, Manor),
    ];

    public override void Ground(MeshBuilder land)
    {
        land.FloatingLand(
            Land.Shore(
                5.1f,
                4.7f,
                5.1f,
                4.8f,
                5.3f,
                4.7f,
                5.2f,
                4.7f,
                5,
                5.1f,
                4.7f,
                5.2f,
                4.8f,
                5.3f,
                4.6f,
                5,
                4.7f,
                4.9f
            ),
            Moss,
            [Crag.Lighter(0.15f), Crag, Color.Hex(0x5A43AC), Color.Hex(0x452F8E)],
            5
        );
        HighGround(land);
        Graves(land);
        land.At(2.45f, 0, -3.2f).Turn(y: -30).Water(Land.Blob(0.95f, 0.65f, 3), Slime);
        // Turning before moving swings the offset around the island's centre: it ends near (2.7,
        // -3.7), just outside the pool, where the slime can spill over the shore.
        land.Turn(y: -35).At(0.1f, 0.02f, -4.62f).Cascade(0.9f, 2.2f, Slime);
        foreach (var spot in land.Spots((2.1f, -3.5f, 1), (2.9f, -3.1f, 0.7f), (2.5f, -3.7f, 0.6f)))
            spot.Paint(Slime.Lighter(0.5f)).Smooth().Dome(0.16f, 6);
        // Seven slabs run from z = -4.4 to -1.1, through the gate towards the stairway, while the
        // sine sways them up to 0.22 either side of x = -0.2.
        for (int i = 0; i < 7; i++)
            land.At(-0.2f + 0.22f * MathF.Sin(i * 1.2f), 0, -4.4f + 0.55f * i)
                .Paint(Tomb)
                .Extrude(Land.Blob(0.4f, 0.22f, i, 6), 0.05f);
        foreach (var side in land.At(-0.2f, 0, -0.7f).BothSides())
            side.At(0.85f, 0, 0).LanternPost(Slime);
        land.At(3.8f, 0, -2.1f).Turn(y: 20).BlackCat();
        foreach (
            var spot in land.Spots(
                (4.1f, -1.1f, 1.3f),
                (4.35f, -0.8f, 0.9f),
                (1.6f, -0.5f, 1.1f),
                (-4.2f, 1.3f, 1.2f),
                (-2.2f, -3.9f, 1),
                (3.3f, 2.9f, 1.2f)
            )
        )
            spot.PaleToadstool(Fuchsia);
        foreach (
            var spot in land.Spots(
                (-1.2f, -2.6f, 1.2f),
                (0.8f, -2.7f, 1),
                (-4, -2.2f, 1.2f),
                (2.4f, -0.5f, 1.2f),
                (-1.6f, -0.6f, 1)
            )
        )
            spot.Tuft(Slime);
        land.At(-3.7f, 0, 2.2f).Scale(1.4f).Paint(Bark).GnarledTree();
    }

    private static void HighGround(MeshBuilder land)
    {
        var outline = Outlines.Of(
            (-3.1f, 1.2f),
            (-1.6f, 0.3f),
            (1.2f, 0.3f),
            (2.6f, 1.3f),
            (2.8f, 3.3f),
            (1.2f, 4.3f),
            (-1.4f, 4.3f),
            (-3, 3.2f)
        );
        land.Terrace(outline, CragHeight, Moss.Lighter(0.12f), Crag);
        // The extra 0.02 keeps the top step out of the terrace's plane.
        land.At(-0.2f, 0, -0.7f).Paint(Crag.Lighter(0.3f), Tomb).Stairway(new(1, CragHeight + 0.02f, 1.1f), 5);
        // Everything here is set at the terrace's height, so it has to stay inside the outline or
        // it would hang in the air.
        foreach (var side in land.At(-0.2f, CragHeight, 0).BothSides())
        {
            side.At(1.15f, 0, 0.8f).Scale(0.3f).JackOLantern(Rind, Lamplight.Glow);
            side.At(1.1f, 0, 3.85f).Bush(Violet);
        }
    }

    private static void Graves(MeshBuilder land)
    {
        (float X, float Z)[] plots = [(-3.4f, -2.6f), (-2.5f, -2.9f), (-1.6f, -1.8f)];
        foreach (var (i, (x, z)) in plots.Index())
        {
            var plot = land.At(x, 0, z).Turn(y: -15);
            plot.At(0, 0, -0.38f).Scale(0.7f, 0.35f, 1.1f).Paint(Bark).Smooth().Dome(0.33f, 8);
            // The lean is 9, 0 and -9 degrees for the three plots. Sinking the stone by 0.05 hides
            // the lifted edge: half its width, 0.24, rises about 0.04 at 9 degrees.
            var stone = plot.At(0, -0.05f, 0).Turn(z: 9 * (1 - i));
            stone.Paint(Tomb, Tomb.Lighter(0.4f)).Plate(Joinery.Archway(0.48f, 0.7f), 0.14f);
            // The cross is 0.16 deep against the stone's 0.14, so it shows on both faces. The
            // second `At` counts from the first, which puts the arm at 0.43.
            stone.At(0, 0.26f, 0).Paint(Crag).Box(0.05f, 0.32f, 0.16f).At(0, 0.17f, 0).Box(0.22f, 0.05f, 0.16f);
        }
    }
}
