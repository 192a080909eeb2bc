/*
 * Draws text and measured distances as debug lines and checks where the strokes fall. Text lies in
 * the XZ plane unless a distance places it, so glyphs are found by their boxes or by single
 * strokes.
 */
using static QNDebug;

namespace Quendel.Tests.Debug;

public sealed class DebugTextTests : DebugDrawingTest
{
    private static readonly Color Red = new(1, 0, 0);

    [Theory]
    [InlineData(DebugTextAlignment.Center, -1.2f, -0.5f)]
    [InlineData(DebugTextAlignment.LowerLeft, 0, -1)]
    [InlineData(DebugTextAlignment.UpperRight, -2.4f, 0)]
    [InlineData((DebugTextAlignment)9, -0.3f, -0.5f)]
    public void TextIsAlignedWithAnEmptyCellForAnUnknownCharacter(
        DebugTextAlignment alignment,
        float left,
        float bottom
    )
    {
        DrawText("o!o", Vector3.Zero, Quaternion.Identity, 1, alignment);

        // Four strokes for each o and none for the exclamation mark, which still takes up its
        // cell: the box stays 2.4 wide, and centring starts it at -1.2.
        Assert.Equal(8, DebugLines.All.Count);
        Near.Equal(new(left, 0, bottom), BoundsOf(DebugLines.All).Min);
        Near.Equal(new(left + 2.4f, 0, bottom + 1), BoundsOf(DebugLines.All).Max);
    }

    [Fact]
    public void AGlyphIsNotMirroredAndTakesNoCaseConversion()
    {
        DrawText(Vector3.Zero, Quaternion.Identity, 'a', 10);
        DrawText(Vector3.Zero, Quaternion.Identity, 'L', 10);

        // Both lines belong to the L, so the small a drew nothing. At size 10 a glyph is 6 wide
        // and 10 high around its centre, and the foot of the L points to positive X.
        Assert.Equal(2, DebugLines.All.Count);
        Assert.True(IsDrawn(new(-3, 0, 5), new(-3, 0, -5)));
        Assert.True(IsDrawn(new(-3, 0, -5), new(3, 0, -5)));
    }

    [Fact]
    public void ADistanceStandsUprightInTheGapOfItsLine()
    {
        DrawDistance(Vector3.Zero, new(4, 0, 0));

        Assert.True(IsDrawn(Vector3.Zero, new(1.64f, 0, 0)));
        Assert.True(IsDrawn(new(4, 0, 0), new(2.36f, 0, 0)));
        // End marks stand at both ends of the line and at both sides of the gap, 0.05 up and down.
        Assert.All([0, 1.64f, 2.36f, 4], x => Assert.True(IsDrawn(new(x, -0.05f, 0), new(x, 0.05f, 0))));
        Assert.True(
            IsDrawn(new(1.67f, 0.1f, 0), new(1.67f, 0, 0)),
            "The 4 comes first, with its short stroke at the top left."
        );
        // Two pieces of line and four end marks; what is left is the red text. The current colour
        // must still be white afterwards.
        Assert.Equal(6, DebugLines.All.Count(line => line.Color != Red));
        Assert.Equal(Engine.Color.White, QNDebug.Color);
    }

    [Theory]
    [InlineData(DebugTextAlignment.UpperLeft, 2.99f, 1.2f, 0.3f)]
    [InlineData(DebugTextAlignment.LowerRight, 0, 1.79f, 2.09f)]
    public void ALabelAtOneEndLeavesOnePieceOfLine(DebugTextAlignment alignment, float from, float to, float left)
    {
        // A length of 2.99 must read 2, so it is cut and not rounded. The digit is 0.6 wide with
        // 0.3 free on each side, taking 1.2 of the line: the rest runs from 1.2 to 2.99, or from 0
        // to 1.79 when the text is at the far end.
        DrawDistanceInt(Vector3.Zero, new(2.99f, 0, 0), alignment, textSize: 2 / 2.99f);

        Assert.True(IsDrawn(new(from, 0, 0), new(to, 0, 0)));
        Assert.True(
            IsDrawn(new(left, 0, 0), new(left, -0.5f, 0)),
            "A 2 has a stroke at the bottom left; a 3 has none."
        );
    }
}
