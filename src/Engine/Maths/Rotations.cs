namespace Engine;

/// <summary>Rotations in degrees. In a product <c>a * b</c>, <c>b</c> is applied first.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The identity when the axis has no direction.</summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        var unit = axis.Normalized();
        return unit == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(unit, float.DegreesToRadians(degrees));
    }

    /// <summary>Turns +z onto <paramref name="direction"/>, keeping +y as near to up as it can.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        var forward = direction.Normalized();
        float pitch = -MathF.Asin(Math.Clamp(forward.Y, -1, 1));
        bool vertical = forward.X == 0 && forward.Z == 0;
        return Quaternion.CreateFromYawPitchRoll(vertical ? 0 : MathF.Atan2(forward.X, forward.Z), pitch, 0);
    }

    /// <summary>The Euler angle about y, from 0 to 360.</summary>
    public static float Yaw(this Quaternion rotation)
    {
        var forward = Vectors.Forward.Rotated(rotation);
        return Degrees(forward.X, forward.Z);
    }

    /// <summary>The Euler angle about z, from 0 to 360.</summary>
    public static float Roll(this Quaternion rotation) =>
        Degrees(Vectors.Right.Rotated(rotation).Y, Vectors.Up.Rotated(rotation).Y);

    private static float Degrees(float sin, float cos) => (float.RadiansToDegrees(MathF.Atan2(sin, cos)) + 360) % 360;
}
