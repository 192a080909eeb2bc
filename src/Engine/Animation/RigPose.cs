namespace Engine.Animation;

/// <summary>The local poses of some objects at one moment.</summary>
internal sealed class RigPose(IReadOnlyList<SceneObject> joints)
{
    private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] poses = new (
        Vector3,
        Quaternion,
        Vector3
    )[joints.Count];

    public void Capture()
    {
        for (int i = 0; i < poses.Length; i++)
            poses[i] = (joints[i].LocalPosition, joints[i].LocalRotation, joints[i].LocalScale);
    }

    /// <summary>Moves the objects a share of the way to the captured poses.</summary>
    public void Apply(float share)
    {
        for (int i = 0; i < poses.Length; i++)
        {
            var joint = joints[i];
            joint.LocalPosition = Vector3.Lerp(joint.LocalPosition, poses[i].Position, share);
            joint.LocalRotation = Quaternion.Slerp(joint.LocalRotation, poses[i].Rotation, share);
            joint.LocalScale = Vector3.Lerp(joint.LocalScale, poses[i].Scale, share);
        }
    }
}
