namespace Plumora.Features.Island;

/// <summary>The point that the build view's camera circles: a drag turns it, and a focus moves and zooms it.</summary>
public sealed class IslandCameraPivot : Component
{
    private const float TurnEasingRate = 5;
    private const float FocusDuration = 1;

    private bool HoldingMouse;
    private Vector2 MouseLastPosition;
    private Quaternion ObjectTargetRotation;
    private SequencePlayer? CameraSequence;

    /// <summary>Degrees for each screen unit dragged.</summary>
    public float RotationSpeed { get; init; } = 1;

    /// <summary>The camera's offset from a target whose largest half-extent is 1, at zoom 1.</summary>
    public required Vector3 CameraOffsetMultiplier { get; init; }

    public required FollowRig VCam { get; init; }

    /// <summary>The interface objects that a drag may start on.</summary>
    public required IReadOnlyList<SceneObject> RaycastObjects { get; init; }

    public bool IsClickingUI() => Raycaster.PointerHits.Any(hit => !RaycastObjects.Contains(hit));

    public void Focus(MeshRenderer targetMesh, float zoom)
    {
        var (startPosition, endPosition) = (Object.Position, targetMesh.Object.Position);
        var extents = targetMesh.Bounds.Extents;
        var (startOffset, endOffset) = (
            VCam.FollowOffset,
            CameraOffsetMultiplier * zoom * MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z))
        );

        CameraSequence?.Stop();
        CameraSequence = Sequence.Start(
            FocusDuration,
            Easing.QuadOut,
            t =>
            {
                Object.Position = Vector3.Lerp(startPosition, endPosition, t.Clamp01());
                VCam.FollowOffset = Vector3.Lerp(startOffset, endOffset, t.Clamp01());
            }
        );
    }

    protected override void OnCreate() => ObjectTargetRotation = Object.LocalRotation;

    // The next island is first seen from its front.
    protected override void OnDisable() => Object.LocalRotation = ObjectTargetRotation = Quaternion.Identity;

    protected override void OnUpdate()
    {
        if (Pointer.Pressed && !IsClickingUI())
        {
            HoldingMouse = true;
            MouseLastPosition = Pointer.Position;
            ObjectTargetRotation = Object.LocalRotation;
        }

        HoldingMouse &= Pointer.Held;
        if (HoldingMouse)
        {
            ObjectTargetRotation *= Rotations.AngleAxis(
                (Pointer.Position.X - MouseLastPosition.X) * RotationSpeed,
                Vectors.Up
            );
            MouseLastPosition = Pointer.Position;
        }

        Object.LocalRotation = Quaternion.Lerp(
            Object.LocalRotation,
            ObjectTargetRotation,
            (TurnEasingRate * Time.Delta).Clamp01()
        );
    }
}
