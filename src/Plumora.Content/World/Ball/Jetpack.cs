/*
 * Builds the jetpack as one mesh with a flame emitter under each rocket. The mesh is made once and
 * shared by the jetpacks, while Build creates new scene objects per call, as each visual needs its
 * own. Nozzle ties the two together: rockets and flames are both placed from it.
 */
using Plumora.Content.World.Skins;

namespace Plumora.Content.World;

/// <summary>Twin rockets on the ball's back, set wide enough to be seen from the front.</summary>
internal static class Jetpack
{
    /// <summary>
    /// The right-hand nozzle; the left one negates X. Keep it above Rockets, whose initialiser
    /// reads it.
    /// </summary>
    private static readonly Vector3 Nozzle = new(0.47f, -0.08f, 0.27f);

    private static readonly Mesh Rockets = MeshBuilder.Build(m =>
    {
        m.Paint(Palette.Stone).At(0, 0.06f, 0.36f).RoundedBox(0.84f, 0.2f, 0.2f, 0.06f);
        foreach (var side in m.BothSides())
        {
            var rocket = side.At(Nozzle);
            rocket.Paint(Palette.Dusk).Frustum(0.11f, 0.07f, 0.08f);
            rocket.Paint(Palette.Ice, Toy.Snow).At(0, 0.07f, 0).Cylinder(0.135f, 0.33f, 20, bevel: 0.03f);
            rocket
                .Paint(Palette.Coral)
                .At(0, 0.38f, 0)
                .Lathe(Outlines.Of((0.135f, 0), (0.115f, 0.08f), (0.065f, 0.16f), (0, 0.21f)), 20);
            rocket
                .Paint(Palette.Coral)
                .Plate(Outlines.Of((0.1f, 0.1f), (0.28f, 0), (0.26f, 0.17f), (0.1f, 0.32f)), 0.04f, 0.012f);
        }
    });

    /// <summary>
    /// At 40 a second and about 0.2 seconds of life, some 8 flames per jet are alive at once.
    /// </summary>
    private static readonly ParticleEffect Exhaust = new()
    {
        Sprite = Motes.Flame,
        Local = true,
        Rate = 40,
        Lifetime = (0.16f, 0.24f),
        Direction = -Vectors.Up,
        Spread = (0, 8),
        Speed = (1.8f, 2.4f),
        Size = 0.3f,
        Aspect = 1.3f,
        Rotation = 180,
        SizeOverLife = Motes.Dwindle,
        ColorOverLife = [Palette.Butter, Palette.Sun, Palette.Orange, Palette.Coral],
    };

    /// <summary>
    /// Starts inactive, so the jets, which play on enable, light only when the jetpack is switched
    /// on.
    /// </summary>
    public static SceneObject Build() =>
        new("Jetpack")
        {
            Active = false,
            Components = [new MeshRenderer(Rockets, Toy.Inked)],
            Children = [Jet(Nozzle), Jet(Nozzle with { X = -Nozzle.X })],
        };

    private static SceneObject Jet(Vector3 place) =>
        new("Jet") { LocalPosition = place, Components = [new ParticleSystem(Exhaust) { PlayOnEnable = true }] };
}
