/*
 * Checks two ways along a list of points: a Catmull-Rom spline, which curves through them, and a
 * straight path measured by length.
 */
using Quendel.Math;

namespace Quendel.Tests.Core;

public sealed class PathTests
{
    private readonly List<Vector3> corner = [new(0, 0, 0), new(4, 0, 0), new(4, 4, 0)];

    /// <summary>
    /// At t = 0.25 the first segment is half done, where the spline weighs its four points -1, 9,
    /// 9, -1 over 16. The missing neighbour before the start is the start itself, so x = (36 - 4) /
    /// 16 = 2 and y = -4 / 16 = -0.25.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.25f, 2, -0.25f)]
    [InlineData(0.5f, 4, 0)]
    [InlineData(0.75f, 4.25f, 2)]
    [InlineData(1, 4, 4)]
    public void TheSplineBendsThroughEveryPoint(float t, float x, float y)
    {
        // Two steps on each of two segments, plus the final point, make five samples.
        var samples = CatmullRom.Generate(corner, 2);

        Assert.Equal(new Vector3(x, y, 0), CatmullRom.Evaluate(corner, t));
        Assert.Equal(5, samples.Count);
        Assert.Equal(new Vector3(x, y, 0), samples[(int)(t * 4)]);
    }

    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(0.25f, 2, 0)]
    [InlineData(0.875f, 4, 3)]
    [InlineData(2, 4, 4)]
    public void APathIsWalkedByLengthWithinItsEndsDespiteARepeatedPoint(float t, float x, float y)
    {
        // The doubled start adds a segment of no length, so the total stays 8. At t = 0.875 that
        // is 7 along: 4 across and 3 up.
        List<Vector3> path = [corner[0], .. corner];

        Assert.Equal(new Vector3(x, y, 0), PathUtility.EvaluatePointAtTime(path, t));
        Assert.Equal(new Vector3(x, y, 0), PathUtility.EvaluatePointAtDistance(path, t * 8));
    }

    [Fact]
    public void TooFewPointsAreRefused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => CatmullRom.Evaluate([Vector3.One], 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => CatmullRom.Generate([], 4));
        Assert.Equal(
            "Path must contain at least 2 points",
            Assert.Throws<ArgumentException>(() => PathUtility.EvaluatePointAtTime([Vector3.One], 0)).Message
        );
    }
}
