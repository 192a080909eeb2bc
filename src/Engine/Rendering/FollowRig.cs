namespace Engine.Rendering;

/// <summary>Keeps its object, usually a camera, at an offset from a target.</summary>
public sealed class FollowRig : Component
{
    public required SceneObject Target { get; init; }

    public Vector3 FollowOffset { get; set; }

    /// <summary>The offset turns with the target and the rig faces it; otherwise the rig's rotation is left alone.</summary>
    public bool Orbits { get; init; }

    protected override void OnLateUpdate()
    {
        var offset = Orbits ? FollowOffset.Rotated(Target.Rotation) : FollowOffset;
        Object.Position = Target.Position + offset;
        if (Orbits)
            Object.Rotation = Rotations.Look(-offset);
    }
}
