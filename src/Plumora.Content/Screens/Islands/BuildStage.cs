using Plumora.Content.World;
using Plumora.Content.World.Islands;
using Plumora.Features.Island;

namespace Plumora.Content.Screens.Islands;

/// <summary>Where the open island stands, and the camera that circles it.</summary>
internal sealed class BuildStage : SceneObject
{
    private const float DistancePerExtent = 5;

    // The lens sits behind and above the rig, so that even the smallest building is seen with its surroundings, and
    // the tallest stands clear of the island's name above it as the others do of the build button below.
    private static readonly Vector3 LensOffset = new(0, 2.1f, -14.2f);
    private static readonly Vector3 Away = -Vectors.Forward.Rotated(Rotations.Euler(28, 0, 0));

    /// <param name="panel">The interface object that a drag may start on.</param>
    public BuildStage(SceneObject panel)
        : base("Stage")
    {
        Active = false;
        var pivot = new SceneObject("Pivot");
        var rig = new FollowRig
        {
            Target = pivot,
            Orbits = true,
            FollowOffset = Away * Cloudscape.Radius,
        };
        Pivot = pivot.Attach(
            new IslandCameraPivot
            {
                RotationSpeed = 0.3f,
                CameraOffsetMultiplier = Away * DistancePerExtent,
                VCam = rig,
                RaycastObjects = [panel],
            }
        );
        Children =
        [
            Site,
            pivot,
            new SceneObject("Rig")
            {
                Components = [rig],
                Children = [new SceneObject("Lens") { LocalPosition = LensOffset, Components = [Camera] }],
            },
        ];
    }

    public SceneObject Site { get; } = new("Site");

    public IslandCameraPivot Pivot { get; }

    public Camera Camera { get; } =
        new()
        {
            Layer = Layers.Island,
            Depth = Depths.IslandCamera,
            FieldOfView = 32,
            Near = 3,
            Lighting = Lights.Island,
        };
}
