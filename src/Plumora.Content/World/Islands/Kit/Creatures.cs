namespace Plumora.Content.World.Islands.Kit;

/// <summary>Animals, which stand on the builder's origin and look towards -z.</summary>
public static class Creatures
{
    private static readonly Color Pupil = Color.Hex(0x2B1B5A);
    private static readonly Color Bill = Color.Hex(0xFF9A2E);

    /// <summary>A four-legged animal, 0.8 long. Gives a builder in the middle of its head, for horns and the like.</summary>
    public static MeshBuilder Beast(this MeshBuilder m, Color coat, Color muzzle, float legs = 0.16f)
    {
        var fur = m.Paint(coat).Smooth();
        fur.At(0, legs, 0).RoundedBox(0.34f, 0.3f, 0.56f, 0.08f, 1);
        fur.At(0, legs + 0.24f, 0.25f).Turn(x: 60).Cone(0.05f, 0.18f, 4);
        foreach (var corner in Framing.Oblong(0.2f, 0.38f))
            fur.At(corner.X, 0, corner.Y).Paint(muzzle, coat).Box(0.08f, legs + 0.06f, 0.08f);

        var head = fur.At(0, legs + 0.34f, -0.32f);
        head.Sphere(0.16f, 8);
        head.At(0, -0.05f, -0.13f).Scale(1, 0.75f, 0.8f).Paint(muzzle).Sphere(0.1f, 6);
        foreach (var side in head.BothSides())
        {
            side.At(0.09f, 0.09f, 0.02f).Turn(z: -40).Cone(0.06f, 0.15f, 4);
            side.At(0.075f, 0.05f, -0.125f).Paint(Pupil).Sphere(0.028f, 4);
        }
        return head;
    }

    /// <summary>A plump sitting bird, 0.3 tall. Gives a builder in the middle of its head.</summary>
    public static MeshBuilder Fowl(this MeshBuilder m, Color feathers)
    {
        var down = m.Paint(feathers).Smooth();
        down.At(0, 0.09f, 0).Scale(1, 0.9f, 1.3f).Sphere(0.12f, 6);
        down.At(0, 0.1f, 0.08f).Turn(x: 45).Cone(0.07f, 0.18f, 4);
        var head = down.At(0, 0.23f, -0.09f);
        head.Sphere(0.08f, 6);
        head.Peer(0.07f);
        return head;
    }

    /// <summary>A bird's bill and eyes, on a round head of this radius.</summary>
    public static void Peer(this MeshBuilder head, float radius)
    {
        head.At(0, 0, -0.8f * radius).Turn(x: -95).Paint(Bill).Cone(radius / 2, radius * 1.1f, 4);
        foreach (var side in head.Paint(Pupil).BothSides())
            side.At(0.55f * radius, 0.35f * radius, -0.75f * radius).Sphere(radius / 4.5f, 4);
    }
}
