public static partial class QNDebug
{
    /// <summary>A round solid shows four cuts through its axis, this far apart.</summary>
    private const int CutAngle = 45;

    public static void DrawSphere(Vector3 position, float radius, int resolution = DefaultResolution)
    {
        DrawCircle(position, Vectors.Up, radius, resolution);
        // Half a turn is enough, because an axis and its opposite give the same circle: axes at 0,
        // 45, 90 and 135 degrees make the four upright cuts.
        for (int angle = 0; angle < 180; angle += CutAngle)
            DrawCircle(position, Turned(Vectors.Forward, angle, Vectors.Up), radius, resolution);
    }

    /// <summary>A dome that bulges towards <paramref name="axis"/>.</summary>
    public static void DrawHemisphere(
        Vector3 position,
        Vector3 axis,
        float radius,
        bool closeCap = false,
        int resolution = DefaultResolution
    )
    {
        // The rim takes the resolution as given, but DrawArc raises its own to at least 15 points,
        // so a lower value coarsens only the rim.
        DrawCircle(position, axis, radius, resolution);
        var frame = Rotations.Look(axis);
        DrawCrossedArcs(frame);
        // The roll applies before the frame, thus about the dome's axis, and sets the second pair
        // of arcs midway between the first.
        DrawCrossedArcs(frame * Rotations.Euler(0, 0, CutAngle));

        void DrawCrossedArcs(Quaternion turn)
        {
            var (right, up) = (Vectors.Right.Rotated(turn), Vectors.Up.Rotated(turn));
            DrawArc(position, right, up, radius, 180, invert: false, closeCap, resolution);
            // Starting at -right, a quarter turn about up reaches the dome's top; from right, this
            // arc would bulge the other way.
            DrawArc(position, up, -right, radius, 180, invert: false, closeCap, resolution);
        }
    }

    /// <summary>Centred on <paramref name="position"/>; the axis's length scales the height.</summary>
    public static void DrawCylinder(
        Vector3 position,
        Vector3 axis,
        float height,
        float radius,
        bool closeCap = false,
        int resolution = DefaultResolution
    ) => DrawCylinder(position - axis * height / 2, position + axis * height / 2, radius, closeCap, resolution);

    public static void DrawCylinder(
        Vector3 point1,
        Vector3 point2,
        float radius,
        bool closeCap = false,
        int resolution = DefaultResolution
    )
    {
        var axis = (point2 - point1).Normalized();
        radius = float.Max(radius, 0);
        DrawCircle(point1, -axis, radius, resolution);
        DrawCircle(point2, axis, radius, resolution);

        // SideOf needs the unit axis: it compares it with the vertical, where the cross product
        // would vanish, and there returns the given side instead.
        var arm = SideOf(axis, Vectors.Forward) * radius;
        DrawWall(point1, point2, axis, arm);
        // Each spoke is drawn as a whole diameter, so four turns reach the ends of all eight wall
        // lines.
        for (int angle = 0; closeCap && angle < 180; angle += CutAngle)
        {
            var spoke = Turned(arm, angle, axis);
            DrawAcross(point1, spoke);
            DrawAcross(point2, spoke);
        }
    }

    /// <summary>Centred on <paramref name="position"/>; the axis's length scales the height, which leaves the ends out.</summary>
    public static void DrawCapsule(
        Vector3 position,
        Vector3 axis,
        float height,
        float radius,
        int resolution = DefaultResolution
    ) => DrawCapsule(position - axis * height / 2, position + axis * height / 2, radius, resolution);

    /// <summary>The rounded ends lie beyond the two points.</summary>
    public static void DrawCapsule(Vector3 point1, Vector3 point2, float radius, int resolution = DefaultResolution)
    {
        var axis = (point2 - point1).Normalized();
        // A negative radius would turn the domes inwards. At 0 the capsule shrinks to the line
        // between its points.
        radius = float.Max(radius, 0);
        DrawHemisphere(point1, -axis, radius, closeCap: false, resolution);
        // Each dome adds its radius to the length: points 2 apart with radius 0.5 give a capsule 3
        // long.
        DrawHemisphere(point2, axis, radius, closeCap: false, resolution);
        DrawWall(point1, point2, axis, SideOf(axis, Vectors.Right) * radius);
    }

    /// <summary>The base is at <paramref name="position"/>, or with <paramref name="invert"/> the apex is.</summary>
    public static void DrawCone(
        Vector3 position,
        Vector3 axis,
        float height,
        float radius,
        bool closeCap = false,
        bool invert = false,
        int resolution = DefaultResolution
    )
    {
        // The axis is used at its own length, which scales the height: (0, 2, 0) with height 3
        // puts the far end 6 away.
        var farEnd = position + axis * height;
        var (center, apex) = invert ? (farEnd, position) : (position, farEnd);
        DrawCircle(center, axis, radius, resolution);

        var arm = SideOf(axis.Normalized(), Vectors.Forward) * radius;
        for (int angle = 0; angle < 180; angle += CutAngle)
        {
            var spoke = Turned(arm, angle, axis);
            if (closeCap)
                DrawAcross(center, spoke);
            // Both ends of the spoke join the apex, so four turns give eight slanting lines.
            DrawLine(apex, center + spoke);
            DrawLine(apex, center - spoke);
        }
    }

    public static void DrawCube(Vector3 position, Vector3 size) => DrawCube(position, size, Quaternion.Identity);

    public static void DrawCube(Vector3 position, Vector3 size, Quaternion rotation)
    {
        var width = Vectors.Right.Rotated(rotation) * size.X;
        var depth = Vectors.Forward.Rotated(rotation) * size.Z;
        // Half the height, where width and depth are whole edges: it leads from the centre to a
        // face, and DrawAcross wants half of an upright edge.
        var rise = Vectors.Up.Rotated(rotation) * size.Y / 2;
        DrawOutline(position - rise, width, depth);
        DrawOutline(position + rise, width, depth);
        // Half of each diagonal, taken both ways, leads to the four corners, where the upright
        // edges complete the two outlines. For an unrotated size of (2, 4, 6) they stand 1 along x
        // and 3 along z from the centre and reach 2 up and down.
        foreach (var diagonal in (ReadOnlySpan<Vector3>)[width + depth, width - depth])
        {
            DrawAcross(position + diagonal / 2, rise);
            DrawAcross(position - diagonal / 2, rise);
        }
    }

    /// <summary>A unit vector at right angles to a unit axis.</summary>
    private static Vector3 SideOf(Vector3 axis, Vector3 whenVertical) =>
        axis.IsNear(Vectors.Up) || axis.IsNear(-Vectors.Up)
            ? whenVertical
            : Vector3.Cross(axis, Vectors.Up).Normalized();

    /// <summary>
    /// The arm must be at right angles to the axis and as long as the radius. The turn is a full
    /// one, since each spoke carries a single line here: eight in all.
    /// </summary>
    private static void DrawWall(Vector3 point1, Vector3 point2, Vector3 axis, Vector3 arm)
    {
        for (int angle = 0; angle < 360; angle += CutAngle)
        {
            var spoke = Turned(arm, angle, axis);
            DrawLine(point1 + spoke, point2 + spoke);
        }
    }

    private static void DrawAcross(Vector3 center, Vector3 half) => DrawLine(center + half, center - half);
}
