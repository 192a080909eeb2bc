/*
 * Draws debug shapes and judges them by the number of their lines and the box they fill. A table
 * holds one drawing call per shape with its expected result, and one theory runs through it by
 * name; the remaining tests cover degenerate input and an inverted cone.
 */
namespace Quendel.Tests.Debug;

public sealed class DebugShapeTests : DebugDrawingTest
{
    /// <summary>Puts a point on every eighth of a circle, so that a shape reaches its true extremes.</summary>
    private const int Points = 17;

    private static readonly Vector3 O = Vector3.Zero;
    private static readonly Vector3 X = Vector3.UnitX;
    private static readonly Vector3 Y = Vector3.UnitY;
    private static readonly Vector3 Z = Vector3.UnitZ;

    /// <summary>
    /// Seventeen points make 16 lines a circle. The boxes also fix how arguments are read. A
    /// cylinder's axis length scales its height: 3 along 2Y reaches 3 each way. An arrow ignores
    /// the length of its direction and is 12 long. An arc's starting direction is flattened onto
    /// its plane, so Z + Y counts as Z. A negative radius leaves no width. The cube's depth of 6
    /// turns onto X, giving 3 each way.
    /// </summary>
    private static readonly Dictionary<string, (Action Draw, int Lines, Vector3 Min, Vector3 Max)> Shapes = new()
    {
        ["closed path"] = (() => QNDebug.DrawPath([O, X, Y], closedLoop: true), 3, O, X + Y),
        ["circle"] = (() => QNDebug.DrawCircle(X, X, 2, Points), 16, new(1, -2, -2), new(1, 2, 2)),
        ["sphere"] = (() => QNDebug.DrawSphere(Y, 1, Points), 80, new(-1, 0, -1), new(1, 2, 1)),
        ["coarse arc"] = (() => QNDebug.DrawArc(O, Y, Z + Y, 1, 90, resolution: 5), 16, O, X + Z),
        ["inverted arc"] = (() => QNDebug.DrawArc(O, Y, Z, 1, 270, invert: true, drawEdge: false), 29, -X, Z),
        ["hemisphere"] = (() => QNDebug.DrawHemisphere(O, -X, 1, true, Points), 88, new(-1), Y + Z),
        ["cylinder"] = (() => QNDebug.DrawCylinder(O, 2 * Y, 3, 1, true, Points), 48, new(-1, -3, -1), new(1, 3, 1)),
        ["negative radius"] = (() => QNDebug.DrawCylinder(O, X, -1), 66, O, X),
        ["capsule"] = (() => QNDebug.DrawCapsule(O, 2 * Z, 1, Points), 168, new(-1), new(1, 1, 3)),
        ["cone"] = (() => QNDebug.DrawCone(O, -Y, 2, 1, true, false, Points), 28, new(-1, -2, -1), X + Z),
        ["flat rectangle"] = (() => QNDebug.DrawRectangle(O, new(2, 4, 9)), 4, new(-1, 0, -2), new(1, 0, 2)),
        ["facing rectangle"] = (() => QNDebug.DrawRectangle(O, new(2, 4), X), 4, new(0, -2, -1), new(0, 2, 1)),
        ["cube"] = (() => QNDebug.DrawCube(O, new(2, 4, 6), Rotations.Look(X)), 12, new(-3, -2, -1), new(3, 2, 1)),
        ["simple arrow"] = (() => QNDebug.DrawSimpleArrow(O, 5 * Z, 12), 7, -X - Y, new(1, 1, 12)),
        ["arrow"] = (() => QNDebug.DrawArrow(O, -5 * Y, 12), 38, new(-1, -12, -1), X + Z),
    };

    /// <summary>
    /// Only names are handed to the test runner; the drawing actions stay in the table and are
    /// looked up in the test.
    /// </summary>
    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void EachShapeFillsItsBoxWithItsNumberOfLines(string name)
    {
        var (draw, lines, min, max) = Shapes[name];

        draw();

        Assert.Equal(lines, DebugLines.All.Count);
        Near.Equal(min, BoundsOf(DebugLines.All).Min);
        Near.Equal(max, BoundsOf(DebugLines.All).Max);
    }

    [Fact]
    public void DegenerateShapesDrawNothing()
    {
        QNDebug.DrawPath([X], closedLoop: true);
        // A single point has no second one to be joined to.
        QNDebug.DrawCircle(O, Y, 1, resolution: 1);
        // The start runs along the normal, so nothing of it is left in the arc's plane.
        QNDebug.DrawArc(O, Y, Y, 1, 90);

        Assert.Empty(DebugLines.All);
    }

    [Fact]
    public void AnInvertedConeOnALongVerticalAxisKeepsItsSlantLines()
    {
        QNDebug.DrawCone(O, 2 * Y, 1, 1, invert: true);

        // The tip is at the origin and the rim, of radius 1, lies at height 2, since the axis
        // length multiplies the height of 1.
        Assert.All([X, -X, Z, -Z], side => Assert.True(IsDrawn(O, 2 * Y + side)));
    }
}
