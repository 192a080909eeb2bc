/*
 * Builds each mesh once, in a static initialiser, and passes it to Pickups.Of with rare left
 * false, so these get the inked outline and the hover but no halo.
 */
namespace Plumora.Content.World.Tower;

/// <summary>The seasonal events' currencies, as they sit on rings.</summary>
public static class EventPickups
{
    public static Template<SceneObject> Bauble { get; } =
        Pickups.Of(
            nameof(Bauble),
            MeshBuilder.Build(m =>
            {
                m.Paint(Color.Hex(0xE8294F), Color.Hex(0xFF7A86)).Smooth().Sphere(0.34f, 12);
                // A cylinder rises from its base, so starting at -0.07 centres the 0.14 band on
                // the ball, and 0.01 of extra radius keeps it proud of the surface.
                m.At(0, -0.07f, 0).Paint(Palette.Cream).Cylinder(0.35f, 0.14f, 12);
                m.At(0, 0.3f, 0).Paint(Palette.Sun).Cylinder(0.11f, 0.16f, 8);
            })
        );

    public static Template<SceneObject> Pumpkin { get; } =
        Pickups.Of(
            nameof(Pumpkin),
            MeshBuilder.Build(m =>
            {
                foreach (var lobe in m.Paint(Color.Hex(0xFF7A1F), Color.Hex(0xFFB347)).Smooth().Around(5))
                    lobe.At(0, 0, -0.17f).Scale(1, 1.25f, 1).Sphere(0.23f, 8);
                m.At(0, 0.2f, 0).Turn(z: -12).Paint(Palette.Green).Frustum(0.08f, 0.05f, 0.24f, 5);
            })
        );
}
