namespace Engine.Rendering;

/// <summary>Draws the objects of one layer, in perspective, over the views beneath it. It looks along its +z.</summary>
public sealed class Camera : View
{
    /// <summary>Nothing further away is drawn.</summary>
    public const float Far = 200;

    /// <summary>The <see cref="SceneObject.Layer"/> it sees.</summary>
    public int Layer { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public float Near { get; init; } = 0.3f;

    public Lighting Lighting { get; set; } = new();

    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Object.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Object.Rotation));

    /// <summary>Half the height of what it sees, one unit away.</summary>
    public float HalfHeight => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Screen units in x and y; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var local = Vector3.Transform(world, ViewMatrix);
        return new Vector3(Screen.Center + local.XY() / (local.Z * HalfHeight) * Screen.Center.Y, local.Z);
    }

    public Ray ScreenToRay(Vector2 screen)
    {
        var local = new Vector3((screen - Screen.Center) / Screen.Center.Y * HalfHeight, 1);
        return new Ray(Object.Position, local.Normalized().Rotated(Object.Rotation));
    }
}
