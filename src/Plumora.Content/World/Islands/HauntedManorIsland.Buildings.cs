using Plumora.Content.World.Islands.Kit;
using static Plumora.Content.World.Islands.Kit.Hallows;

namespace Plumora.Content.World.Islands;

public sealed partial class HauntedManorIsland
{
    private static readonly Color Clapboard = Color.Hex(0xB285F2);
    private static readonly Color Slate = Color.Hex(0x4A389E);

    private static void Cauldron(MeshBuilder m)
    {
        m.Scale(1.7f, 1.2f, 1.7f).LogFire();
        var pot = m.At(0, 0.32f, 0);
        pot.Paint(Midnight, Slate.Lighter(0.15f))
            .Smooth(60)
            .Lathe(Outlines.Of((0.3f, 0), (0.62f, 0.2f), (0.72f, 0.5f), (0.58f, 0.85f)), 14);
        var brim = pot.At(0, 0.86f, 0);
        brim.Paint(Slate.Lighter(0.2f)).Smooth().Torus(0.6f, 0.08f, 14, 6);
        brim.Paint(Slime).Cylinder(0.56f, 0.03f, 14);
        foreach (
            var spot in brim.Paint(Slime.Lighter(0.4f))
                .Smooth()
                .Spots((-0.25f, -0.2f, 1), (0.15f, -0.3f, 0.7f), (0, 0.2f, 1.2f))
        )
            spot.Sphere(0.14f, 8);
        brim.At(-0.2f, 0.2f, 0.1f).Scale(0.8f).Paint(Slime, Slime.Lighter(0.5f)).Puffs();
        foreach (var side in pot.BothSides())
            side.At(0.74f, 0.5f, 0).Turn(z: 80).Paint(Lamplight.Flame).Torus(0.14f, 0.035f, 8, 4);

        var broom = m.At(-1.05f, 0, -0.1f).Turn(z: -18);
        broom.Paint(Lamplight.Flame, Lamplight.Glow).Flat().Frustum(0.24f, 0.07f, 0.5f, 7);
        broom.Paint(Rind.Darker(0.2f)).Cylinder(0.04f, 1.7f, 5);
        broom.At(0, 1.55f, 0).Scale(0.42f).WitchHat(Violet, Rind);
    }

    private static void Gate(MeshBuilder m)
    {
        foreach (var side in m.BothSides())
        {
            var pier = side.At(0.8f, 0, 0);
            pier.Paint(Crag, Tomb).Box(0.34f, 1, 0.34f).At(0, 1, 0).Paint(Tomb).Box(0.46f, 0.09f, 0.46f);
            pier.At(0, 1.09f, 0).Scale(0.25f).JackOLantern(Rind, Lamplight.Glow);
            Railings(pier.At(-0.17f, 0, 0).Turn(y: 130), 0.85f, 4);
            Railings(pier.At(0.17f, 0, 0).Turn(y: -18), 0.6f, 5);
        }
        m.Paint(Midnight).Tube(Paths.Bow(new(-0.62f, 0.9f, 0), new(0, 2.1f, 0), new(0.62f, 0.9f, 0)), 0.04f, 4);
        m.At(0, 1.62f, 0).Bat();
    }

    /// <summary>Spiked bars that run towards +x.</summary>
    private static void Railings(MeshBuilder m, float height, int bars)
    {
        const float Gap = 0.16f;
        for (int i = 0; i < bars; i++)
            m.At((i + 0.5f) * Gap, 0, 0)
                .Paint(Midnight)
                .Cylinder(0.025f, height, 4)
                .At(0, height, 0)
                .Paint(Lamplight.Flame)
                .Cone(0.05f, 0.13f, 4);
        foreach (float share in new[] { 0.2f, 0.8f })
            m.At(bars * Gap / 2, height * share, 0).Paint(Midnight).Box(bars * Gap, 0.04f, 0.03f);
    }

    private static void Crypt(MeshBuilder m)
    {
        m.Paint(Crag).Box(1.7f, 0.12f, 1.8f).Paint(Crag.Lighter(0.3f)).Box(1.5f, 0.24f, 1.55f);
        m.At(0, 0.24f, 0.15f).Paint(Tomb, Tomb.Lighter(0.3f)).Box(1.25f, 1.1f, 1.1f);
        m.At(0, 1.34f, 0).TiledRoof(new(1.4f, 0.6f, 1.4f), Tomb.Lighter(0.3f), Violet);
        m.At(0, 0.24f, -0.4f).ArchedDoor(0.52f, 0.85f, Slime, Slate);
        m.At(0, 0.6f, 0.7f).LitWindow(0.3f, 0.5f, Slate);
        var skull = m.At(0, 1.58f, -0.76f);
        skull.Paint(Bone).Smooth().Sphere(0.2f, 8).At(0, -0.26f, -0.03f).Box(0.2f, 0.15f, 0.2f);
        foreach (var side in m.BothSides())
        {
            side.At(0.56f, 0.24f, -0.6f)
                .Paint(Bone)
                .Lathe(Outlines.Of((0.13f, 0), (0.08f, 0.12f), (0.08f, 0.98f), (0.13f, 1.1f)), 6);
            side.At(0.08f, 1.59f, -0.91f).Paint(Midnight).Sphere(0.06f, 6);
        }
        Ghost(m.At(1.15f, 0.7f, -0.6f).Turn(y: 20, z: -12));
    }

    private static void Ghost(MeshBuilder m)
    {
        var sheet = m.Paint(Color.Hex(0xCFF6FF), Color.White).Smooth();
        sheet
            .Warp(p => p.Y == 0 ? p with { Y = 0.07f * MathF.Cos(6 * MathF.Atan2(p.X, p.Z)) } : p)
            .Lathe([new(0.38f, 0), .. Outlines.Arc(0.3f, 90, 0, 4, new(0, 0.55f))], 12);
        m.At(0, 0.42f, -0.29f).Scale(1, 1.3f, 0.6f).Paint(Midnight).Sphere(0.06f, 6);
        foreach (var side in sheet.BothSides())
        {
            side.At(0.36f, 0.45f, -0.05f).Turn(z: -55).Capsule(0.08f, 0.34f, 6);
            side.At(0.11f, 0.61f, -0.26f).Scale(1, 1.4f, 0.6f).Paint(Midnight).Sphere(0.055f, 6);
        }
    }

    private static void HowlingTree(MeshBuilder m)
    {
        var bark = m.Paint(Bark, Bark.Lighter(0.15f)).Flat();
        bark.Lathe(Outlines.Of((0.72f, 0), (0.52f, 0.3f), (0.5f, 1.5f), (0.25f, 2.1f)), 8);
        bark.At(0, 0.9f, 0).Scale(1.5f, 1.45f, 1.5f).GnarledTree();
        foreach (var root in bark.Turn(y: 36).Around(5))
            root.Tube([new(0, 0.35f, 0.4f), new(0, 0.15f, 0.8f), new(0.15f, -0.02f, 1.1f)], t => 0.2f - 0.16f * t, 4);
        foreach (var side in m.BothSides())
        {
            var cheek = side.Turn(y: -22.5f).At(0, 0, -0.47f).Paint(Lamplight.Flame, Lamplight.Glow);
            cheek.Plate(Outlines.Of((-0.14f, 1.1f), (0.15f, 1.12f), (0.17f, 1.42f)), 0.08f);
            cheek.Plate(
                Outlines.Of(
                    (-0.22f, 0.5f),
                    (-0.05f, 0.42f),
                    (0.17f, 0.6f),
                    (0.17f, 0.92f),
                    (0.02f, 0.76f),
                    (-0.1f, 0.9f),
                    (-0.22f, 0.78f)
                ),
                0.08f
            );
        }
        m.At(0.6f, 3.7f, -0.2f).Turn(z: -18).Scale(0.9f).Bat();
        bark.Tube([new(-0.3f, 1.6f, 0), new(-0.7f, 2, -0.2f), new(-1.05f, 1.95f, -0.3f)], t => 0.13f - 0.1f * t, 4);
        var lantern = m.At(-0.95f, 1.55f, -0.27f);
        lantern.Paint(Midnight).Cylinder(0.015f, 0.42f, 3);
        lantern.At(0, -0.35f, 0).Scale(0.22f).JackOLantern(Rind, Lamplight.Glow);
    }

    private static void Manor(MeshBuilder m)
    {
        for (int board = 0; board < 8; board++)
            m.At(0, 0.28f * board, 0).Paint(Clapboard.Darker(0.1f), Clapboard).Box(3, 0.28f, 1.7f);
        m.At(0, 1.12f, 0).Paint(Slate).Box(3.08f, 0.08f, 1.78f);
        Mansard(m.At(0, 2.24f, 0), 3, 1.7f);
        foreach (var side in m.BothSides())
        {
            foreach (var end in side.Around(2))
            {
                end.At(0.95f, 0.3f, -0.85f).LitWindow(0.36f, 0.6f, Slate);
                end.At(0.95f, 1.4f, -0.85f).Turn(z: -5).LitWindow(0.36f, 0.6f, Slate);
            }
        }
        m.At(0, 0.8f, 0.85f).LitWindow(0.6f, 1.1f, Slate);
        Turret(m.At(-1.75f, 0, -0.1f).Turn(z: 3), 2.7f);
        Turret(m.At(1.75f, 0, 0.1f).Turn(z: -4), 2);
        EntranceTower(m.At(0, 0, -0.75f));
        m.At(0.95f, 3, 0.2f).Turn(z: -8).Paint(Fuchsia.Darker(0.2f)).Box(0.3f, 0.75f, 0.3f);
        Ghost(m.At(1.15f, 3.85f, 0.2f).Turn(z: -15).Scale(0.85f));
        m.At(-1, 4.5f, 0).Turn(z: 15).Bat();
    }

    private static void EntranceTower(MeshBuilder m)
    {
        m.Paint(Clapboard, Clapboard.Lighter(0.35f)).Box(1.1f, 3.5f, 1);
        m.At(0, 0, -0.5f).ArchedDoor(0.56f, 0.95f, Rind, Slate);
        m.At(0, 1.15f, -0.7f).Paint(Slate).Box(1.25f, 0.09f, 0.5f);
        Railings(m.At(-0.56f, 1.24f, -0.9f), 0.25f, 7);
        m.At(0, 1.45f, -0.5f).LitWindow(0.46f, 0.8f, Slate);
        foreach (var side in m.Paint(Bone).BothSides())
            side.At(0.54f, 0, -0.86f).Cylinder(0.05f, 1.15f, 6);
        m.At(0, 2.95f, -0.5f)
            .Paint(Slate)
            .Plate(Outlines.Circle(0.33f, 10), 0.08f)
            .Paint(Slime)
            .Plate(Outlines.Circle(0.26f, 10), 0.12f);
        m.At(0, 2.95f, -0.57f).Scale(0.3f, 1, 0.2f).Paint(Midnight).Sphere(0.2f, 6);
        Spire(m.At(0, 3.5f, 0).Turn(y: 45), 1, 4);
    }

    private static void Mansard(MeshBuilder m, float width, float depth)
    {
        m.Paint(Bone).Box(width + 0.2f, 0.08f, depth + 0.2f);
        m.At(0, 0.08f, 0)
            .Scale(width, 1, depth)
            .Turn(y: 45)
            .Flat()
            .Paint(Slate, Slate.Lighter(0.25f))
            .Lathe(Outlines.Of((0.78f, 0), (0.62f, 0.3f), (0.54f, 0.85f)), 4);
    }

    private static void Turret(MeshBuilder m, float height)
    {
        m.At(0, -0.05f, 0).Flat().Paint(Crag, Tomb).Frustum(0.48f, 0.56f, height + 0.05f, 8);
        foreach (var side in m.Around(2))
            side.At(0, height - 0.85f, -0.51f).LitWindow(0.24f, 0.5f, Slate);
        Spire(m.At(0, height, 0), 0.74f, 8);
    }

    private static void Spire(MeshBuilder m, float radius, int sides)
    {
        const float Height = 1.5f;
        const float Lean = 0.12f;
        m.Flat()
            .Warp(p => p with { X = p.X - Lean * p.Y * p.Y })
            .Paint(Slate, Fuchsia)
            .Lathe(Outlines.Of((radius, 0), (radius * 0.55f, 0.35f), (radius * 0.25f, 0.9f), (0, Height)), sides);
        m.At(-Lean * Height * Height, Height, 0).Paint(Lamplight.Flame).Sphere(0.08f, 6);
    }
}
