/*
 * Offers two shots that lay out the debug drawing calls on a DebugSheet, one of shapes and one of
 * text. Each script only puts up the sheet, which then calls the given draw method in every late
 * update, so the picture taken afterwards has the drawings in it. Subjects are drawn through
 * Accented, which sets the colour back to white for the captions.
 */
using static Plumora.Tools.Shots.DebugSheet;
using static QNDebug;

namespace Plumora.Tools.Shots;

internal sealed class DebugShots : IShotList
{
    private const int GlyphsInRow = 8;

    /// <summary>The shapes lean towards the camera, so that none is seen edge on.</summary>
    private static readonly Quaternion Tilt = Rotations.Euler(-25, 0, -12) * Rotations.Euler(0, 30, 0);
    /// <summary>
    /// The direction for shapes that take an axis, so that they lean as those given Tilt itself do.
    /// Static fields are set in the order they are written, so this has to stay below Tilt.
    /// </summary>
    private static readonly Vector3 Axis = Vectors.Up.Rotated(Tilt);

    /// <summary>
    /// The order here decides the place on the sheet. Each shape is drawn around the point it gets,
    /// so those that grow from one end, such as the cone and the arrows, start a little before it.
    /// </summary>
    private static readonly (string Name, Action<Vector3> Draw)[] Shapes =
    [
        ("Line", at => DrawLine(at - Vector3.One * 0.8f, at + Vector3.One * 0.8f)),
        ("Path", at => DrawPath(Star(at), closedLoop: true)),
        ("Circle", at => DrawCircle(at, Axis, 1)),
        ("Arc", at => DrawArc(at, Vectors.Forward, Vectors.Right, 1, 120)),
        ("Inverted arc", at => DrawArc(at, Vectors.Forward, Vectors.Right, 1, 120, invert: true)),
        ("Sphere", at => DrawSphere(at, 1)),
        ("Hemisphere", at => DrawHemisphere(at - Axis * 0.3f, Axis, 1, closeCap: true)),
        ("Cylinder", at => DrawCylinder(at, Axis, 1.4f, 0.7f, closeCap: true)),
        ("Capsule", at => DrawCapsule(at, Axis, 1.1f, 0.5f)),
        ("Cone", at => DrawCone(at - Axis * 0.7f, Axis, 1.8f, 0.8f, closeCap: true)),
        ("Rectangle", at => DrawRectangle(at, new Vector2(1.8f, 1.4f), Tilt)),
        ("Facing", at => DrawRectangle(at, new Vector2(1.8f, 1.2f), Vectors.Forward)),
        ("Cube", at => DrawCube(at, new Vector3(1.3f), Tilt)),
        ("Simple arrow", at => DrawSimpleArrow(at - Vector3.One * 0.9f, Vector3.One, 3.2f)),
        ("Arrow", at => DrawArrow(at - Vector3.One * 0.9f, Vector3.One, 3.2f)),
    ];

    public IEnumerable<Shot> Shots =>
        [new("debug-shapes", _ => Show(DrawShapes)), new("debug-text", _ => Show(DrawLettering))];

    /// <summary>
    /// Steps of 144 degrees, two fifths of a turn, visit the points at 0, 144, 288, 72 and 216, so
    /// that the closed path crosses itself as a star. Steps of 72 would give a plain pentagon.
    /// </summary>
    private static Vector3[] Star(Vector3 center) =>
        [.. Enumerable.Range(0, 5).Select(i => center + Vectors.Up.Rotated(Rotations.Euler(0, 0, i * 144)))];

    private static void DrawShapes()
    {
        foreach (var (i, (name, draw)) in Shapes.Index())
        {
            // Three to a row, with whole-number division giving the row: shape 4 lands at x 0, y
            // 3.3. The fifteen shapes end at y -6, their captions at -7.4, just inside the sheet's
            // lower edge at -8.
            var at = new Vector3(i % 3 * 2.9f - 2.9f, 6.4f - i / 3 * 3.1f, 0);
            Accented(() => draw(at));
            Caption(name, at.X, at.Y - 1.4f);
        }
    }

    private static void DrawLettering()
    {
        foreach (var (i, glyph) in CharMap.Keys.Index())
        {
            // Columns run from -3.5 to 3.5 and rows go down by one unit, so glyph 9 lands at
            // (-2.5, 6.1). The seventh row, at 1.1, would run into the alignments below.
            var at = new Vector3(i % GlyphsInRow - 3.5f, 7.1f - i / GlyphsInRow, 0);
            Accented(() => DrawText(at, Upright, glyph, 0.65f));
        }

        foreach (var (i, alignment) in Enum.GetValues<DebugTextAlignment>().Index())
        {
            var at = new Vector3(i % 3 * 4 - 4, 0.9f - i / 3 * 0.9f, 0);
            DrawText($"{alignment}", at, Upright, 0.24f, alignment);
            // The dot marks the very point given to the text, which shows how each alignment
            // places the text about it.
            Accented(() => DrawCircle(at, Vectors.Forward, 0.05f));
        }

        DrawDistance(new(-4, -2, 0), new(4, -2, 0));
        DrawDistance(new(-4, -3, 0), new(3.25f, -3, 0), DebugTextAlignment.Left);
        DrawDistanceInt(new(-4, -4, 0), new(3.9f, -4, 0), DebugTextAlignment.Right);
        DrawDistanceText(
            new(-4, -7.2f, 0),
            new(4, -5, 0),
            DebugTextAlignment.Center,
            0.1f,
            new(0.3f, 0.8f, 1),
            "Uphill"
        );
    }
}
