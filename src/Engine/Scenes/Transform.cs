namespace Engine.Scenes;

/// <summary>A place in the hierarchy and a pose relative to the parent: the spatial half of a <see cref="SceneObject"/>.</summary>
public abstract class Transform
{
    private Vector3 localPosition;
    private Matrix4x4 worldMatrix;
    private bool worldIsStale = true;

    private protected Transform() { }

    public SceneObject? Parent { get; private protected set; }

    public int ChildCount => ChildList.Count;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidateWorld();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set =>
            LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>Local space to world space.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldIsStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                worldIsStale = false;
            }
            return ref worldMatrix;
        }
    }

    internal List<SceneObject> ChildList { get; } = [];

    public SceneObject GetChild(int index) => ChildList[index];

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>World space to local space; the origin while a zero scale leaves no answer.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Turns about the object's own axes, by Euler angles.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(angles));

    public void ResetLocalPose()
    {
        LocalPosition = Vector3.Zero;
        LocalRotation = Quaternion.Identity;
        LocalScale = Vector3.One;
    }

    private protected void InvalidateWorld()
    {
        // A stale object never has a fresh descendant, because refreshing one refreshes its ancestors first.
        if (worldIsStale)
            return;

        worldIsStale = true;
        foreach (var child in ChildList)
            child.InvalidateWorld();
    }
}
