/*
 * Builds draught animals and a cart from simple solids on the caller's MeshBuilder. HoofedBody
 * makes the shared animal; SaddledHorse, like Reindeer on the North Pole island, adds parts at
 * points measured on that body, so a change to its shape must be followed in both. PlankCart hands
 * CartWheel a builder already moved and turned. At, Turn and Scale work in the frame left by the
 * call before them, so their order in a chain matters.
 */
namespace Plumora.Content.World.Islands.Kit;

/// <summary>Hoofed animals and the carts that they draw. All head towards +x.</summary>
public static class Livery
{
    private static readonly Color Dark = Color.Hex(0x3A2A66);
    private static readonly Color Oak = Color.Hex(0xC9854A);

    /// <summary>The body that horses, deer and cattle share: 1.2 long, with the crown of its head at (0.46, 1.1).</summary>
    public static void HoofedBody(this MeshBuilder m, Color coat, Color muzzle, float girth = 0.2f)
    {
        var hide = m.Paint(coat).Smooth();
        hide.At(0, 0.56f, 0).Turn(z: 90).Capsule(girth, 0.88f, 8);
        hide.Tube([new(0.26f, 0.58f, 0), new(0.44f, 0.98f, 0)], t => 0.15f - 0.04f * t, 6);
        hide.At(0.5f, 1, 0).Scale(1.2f, 1, 1).Sphere(0.15f, 8);
        hide.At(0.67f, 0.94f, 0).Paint(muzzle).Sphere(0.105f, 6);
        foreach (var flank in new[] { hide, hide.Scale(1, 1, -1) })
        {
            flank.At(0.42f, 1.08f, 0.08f).Turn(x: 30).Cone(0.05f, 0.17f, 4);
            flank.At(0.57f, 1.05f, 0.115f).Paint(Dark).Sphere(0.032f, 4);
            foreach (var end in flank.BothSides())
            {
                // The radius grows from 0.045 at the foot to 0.08 at the top, which ends inside
                // the belly. The foot starts at y = 0.07, within the 0.08 tall hoof, so no gap
                // shows.
                end.Tube([new(0.3f, 0.07f, 0.11f), new(0.26f, 0.52f, 0.1f)], t => 0.045f + 0.035f * t, 5);
                end.At(0.3f, 0, 0.11f).Paint(Dark).Cylinder(0.055f, 0.08f, 4);
            }
        }
    }

    public static void SaddledHorse(this MeshBuilder m, Color coat, Color mane, Color saddle)
    {
        m.HoofedBody(coat, coat.Lighter(0.5f));
        var hair = m.Paint(mane).Smooth();
        hair.Tube([new(0.14f, 0.72f, 0), new(0.31f, 1.04f, 0), new(0.52f, 1.15f, 0)], 0.065f, 4);
        hair.Tube([new(-0.4f, 0.66f, 0), new(-0.56f, 0.6f, 0), new(-0.6f, 0.22f, 0)], t => 0.09f - 0.06f * t, 4);
        // Relies on the default girth of 0.2: at radius 0.22 the band stands 0.02 clear of the
        // coat, and a stouter body would swallow it.
        m.At(0.08f, 0.57f, 0).Turn(z: 90).Paint(saddle).Cylinder(0.22f, 0.26f, 8);
    }

    /// <summary>An open cart of planks on spoked wheels, 1.8 long and 0.9 wide, with its load at y = 0.8.</summary>
    public static void PlankCart(this MeshBuilder m, Color planks, Color wheels)
    {
        for (int board = 0; board < 3; board++)
            m.At(0, 0.38f + 0.14f * board, 0).Paint(planks.Darker(0.12f), planks).Box(1.8f, 0.14f, 0.9f);
        foreach (var flank in new[] { m, m.Scale(1, 1, -1) })
        {
            flank.Paint(Oak).Rod(new(0.85f, 0.42f, 0.28f), new(1.5f, 0.04f, 0.24f), 0.035f, 4);
            foreach (var end in flank.BothSides())
                CartWheel(end.At(0.55f, 0.37f, 0.51f).Turn(x: 90), wheels);
        }
    }

    private static void CartWheel(MeshBuilder m, Color paint)
    {
        // The rim reaches 0.33 + 0.045 = 0.375 from the hub, which PlankCart sets at y = 0.37, so
        // the wheel just meets the ground.
        m.Paint(paint).Torus(0.33f, 0.045f, 12, 4);
        m.At(0, -0.08f, 0).Paint(Oak).Cylinder(0.07f, 0.15f, 6);
        for (int spoke = 0; spoke < 4; spoke++)
            m.Turn(y: 45 * spoke).Paint(paint).Rod(new(-0.32f, 0, 0), new(0.32f, 0, 0), 0.022f, 3);
    }
}
