namespace Engine.Desktop.Rendering;

/// <summary>A point of view: world space to view space, and view space to OpenGL's clip space.</summary>
internal readonly record struct Lens(Matrix4x4 View, Matrix4x4 Projection, float Near)
{
    public static Lens Of(Camera camera)
    {
        var half = camera.HalfHeight * new Vector2(Screen.Width / Screen.Height, 1);
        return Framing(camera.ViewMatrix, new Area(-half, half), camera.Near, Camera.Far);
    }

    /// <summary>A lens that sees <paramref name="window"/>, a rectangle one unit in front of it.</summary>
    public static Lens Framing(Matrix4x4 view, Area window, float near, float far)
    {
        var scale = 2 * Vector2.One / window.Size;
        var projection = new Matrix4x4
        {
            X = new Vector4(scale.X, 0, 0, 0),
            Y = new Vector4(0, scale.Y, 0, 0),
            Z = new Vector4(-window.Center * scale, (far + near) / (far - near), 1),
            W = new Vector4(0, 0, -2 * far * near / (far - near), 0),
        };
        return new Lens(view, projection, near);
    }

    /// <summary>The direction in the world of the picture's right.</summary>
    public Vector3 Right => new(View.M11, View.M21, View.M31);

    /// <summary>The direction in the world of the picture's top.</summary>
    public Vector3 Up => new(View.M12, View.M22, View.M32);

    /// <summary>The part of the picture, from -1 to 1, that a box may touch; null when it is out of sight.</summary>
    public Area? Cover(in Bounds box, in Matrix4x4 toView)
    {
        var toClip = toView * Projection;
        var area = Area.None;
        int tooNear = 0;
        int tooFar = 0;
        for (int i = 0; i < 8; i++)
        {
            var side = new Vector3(i & 1, i >> 1 & 1, i >> 2);
            var clip = Vector4.Transform(Vector3.Lerp(box.Min, box.Max, side), toClip);
            tooNear += clip.W < Near ? 1 : 0;
            tooFar += clip.Z > clip.W ? 1 : 0;
            area = area.Including(clip.AsVector2() / clip.W);
        }

        if (tooNear == 8 || tooFar == 8)
            return null;

        // A corner behind the lens has no place in the picture to measure by.
        return tooNear > 0 ? Area.Whole : area.Within(Area.Whole);
    }
}
