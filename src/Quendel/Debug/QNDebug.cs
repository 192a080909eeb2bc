/// <summary>Wire shapes and text for developers, made of debug lines. A drawing lasts one frame; angles are in degrees.</summary>
public static partial class QNDebug
{
    /// <summary>The number of points on a circle or an arc.</summary>
    public const int DefaultResolution = 30;

    private const int FewestArcPoints = 15;

    private static readonly RunLocal<Color> Pen = new(() => Color.White);

    /// <summary>The colour of everything drawn from now on.</summary>
    public static Color Color
    {
        get => Pen.Value;
        set => Pen.Value = value;
    }

    public static void DrawLine(Vector3 point1, Vector3 point2) => DebugLines.Add(point1, point2, Color);

    public static void DrawPath(IReadOnlyList<Vector3> points, bool closedLoop = false)
    {
        if (points.Count < 2)
            return;

        for (int i = 1; i < points.Count; i++)
            DrawLine(points[i - 1], points[i]);
        if (closedLoop)
            DrawLine(points[^1], points[0]);
    }

    public static void DrawCircle(Vector3 position, float radius) => DrawCircle(position, Vectors.Up, radius);

    public static void DrawCircle(Vector3 position, Vector3 axis, float radius, int resolution = DefaultResolution)
    {
        var frame = Rotations.Look(axis);
        DrawSweep(position, Vectors.Forward.Rotated(frame), Vectors.Up.Rotated(frame) * radius, 360, resolution);
    }

    /// <summary>With <paramref name="invert"/>, the rest of the circle. The edges join the arc's ends to its centre.</summary>
    public static void DrawArc(
        Vector3 position,
        Vector3 axis,
        Vector3 from,
        float radius,
        float angle,
        bool invert = false,
        bool drawEdge = true,
        int resolution = DefaultResolution
    )
    {
        if (axis.IsNear(from))
            return;

        var arm = ProjectOnPlane(from, axis).Normalized() * radius;
        if (drawEdge)
            DrawLine(position, position + arm);

        var end = DrawSweep(position, axis, arm, invert ? angle - 360 : angle, int.Max(resolution, FewestArcPoints));
        if (drawEdge)
            DrawLine(position, end);
    }

    /// <summary>Flat on the ground; the size's z is not used.</summary>
    public static void DrawRectangle(Vector3 position, Vector3 size) =>
        DrawRectangle(position, size.XY(), Quaternion.Identity);

    /// <summary>In the rotated x-z plane.</summary>
    public static void DrawRectangle(Vector3 position, Vector2 size, Quaternion rotation) =>
        DrawOutline(position, Vectors.Right.Rotated(rotation) * size.X, Vectors.Forward.Rotated(rotation) * size.Y);

    /// <summary>Facing along <paramref name="axis"/>.</summary>
    public static void DrawRectangle(Vector3 position, Vector2 size, Vector3 axis)
    {
        var frame = Rotations.Look(axis);
        DrawOutline(position, Vectors.Right.Rotated(frame) * size.X, Vectors.Up.Rotated(frame) * size.Y);
    }

    /// <summary>An arrow whose head is two crossed triangles.</summary>
    public static void DrawSimpleArrow(Vector3 position, Vector3 direction, float distance = 1)
    {
        var (neck, tip, headRadius) = ArrowHead(position, direction, distance);
        var frame = Rotations.Look(direction);
        foreach (var side in (ReadOnlySpan<Vector3>)[Vectors.Up, Vectors.Right])
        {
            var barb = side.Rotated(frame) * headRadius;
            DrawPath([tip, neck + barb, neck - barb], closedLoop: true);
        }
        DrawLine(position, tip);
    }

    /// <summary>An arrow whose head is a cone.</summary>
    public static void DrawArrow(Vector3 position, Vector3 direction, float distance = 1)
    {
        var (neck, tip, headRadius) = ArrowHead(position, direction, distance);
        DrawCone(neck, direction.Normalized(), height: 2 * headRadius, headRadius);
        DrawLine(position, tip);
    }

    /// <summary>The head takes a sixth of an arrow's length and is as wide as it is long.</summary>
    private static (Vector3 Neck, Vector3 Tip, float Radius) ArrowHead(Vector3 tail, Vector3 direction, float distance)
    {
        var shaft = direction.Normalized() * distance;
        return (tail + shaft * 5 / 6, tail + shaft, distance / 12);
    }

    /// <summary>Draws the trail of the arm's end as it turns about the axis, and returns where that stops.</summary>
    private static Vector3 DrawSweep(Vector3 center, Vector3 axis, Vector3 arm, float angle, int pointCount)
    {
        var previous = center + arm;
        for (int i = 1; i < pointCount; i++)
        {
            var point = center + Turned(arm, angle * i / (pointCount - 1), axis);
            DrawLine(point, previous);
            previous = point;
        }
        return previous;
    }

    private static void DrawOutline(Vector3 center, Vector3 width, Vector3 height)
    {
        var corner = center - (width + height) / 2;
        DrawLine(corner, corner + width);
        DrawLine(corner + height, corner + width + height);
        DrawLine(corner, corner + height);
        DrawLine(corner + width, corner + width + height);
    }

    private static Vector3 Turned(Vector3 vector, float angle, Vector3 axis) =>
        vector.Rotated(Rotations.AngleAxis(angle, axis));

    private static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal) =>
        normal.LengthSquared() < float.Epsilon
            ? vector
            : vector - normal * Vector3.Dot(vector, normal) / normal.LengthSquared();
}
