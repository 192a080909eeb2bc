/*
 * Draws a dimension line between two points, with ticks at its ends and a label in a gap. The two
 * distance methods only format the text and hand over to DrawDistanceText, which sizes letters,
 * ticks and gap from the distance and the number of characters. The line keeps the pen colour that
 * was set on entry; the pen is switched just for the label and then set back.
 */
using System.Globalization;

public static partial class QNDebug
{
    private const float DefaultLabelSize = 0.1f;
    private const float SmallestLabelHeight = 0.1f;
    private const float TickShare = 0.025f;
    private const float ShortestTick = 0.05f;

    private static readonly Color DefaultLabelColor = new(1, 0, 0);

    /// <summary>Labels the distance with two decimals, in red unless told otherwise.</summary>
    public static void DrawDistance(
        Vector3 point1,
        Vector3 point2,
        DebugTextAlignment alignment = DebugTextAlignment.Center,
        float textSize = DefaultLabelSize,
        Color? textColor = null
    )
    {
        string label = Vector3.Distance(point1, point2).ToString("F2", CultureInfo.CurrentCulture);
        DrawDistanceText(point1, point2, alignment, textSize, textColor ?? DefaultLabelColor, label);
    }

    /// <summary>Labels the distance with its whole part, in red unless told otherwise.</summary>
    public static void DrawDistanceInt(
        Vector3 point1,
        Vector3 point2,
        DebugTextAlignment alignment = DebugTextAlignment.Center,
        float textSize = DefaultLabelSize,
        Color? textColor = null
    ) =>
        DrawDistanceText(
            point1,
            point2,
            alignment,
            textSize,
            textColor ?? DefaultLabelColor,
            $"{(int)Vector3.Distance(point1, point2)}"
        );

    /// <summary>A dimension line with a gap for a label, which reads towards <paramref name="point2"/> and grows with the line.</summary>
    public static void DrawDistanceText(
        Vector3 point1,
        Vector3 point2,
        DebugTextAlignment alignment,
        float textSize,
        Color textColor,
        string text
    )
    {
        float distance = Vector3.Distance(point1, point2);
        var direction = (point2 - point1).Normalized();
        var frame = Rotations.Look(direction);
        var up = Vectors.Up.Rotated(frame);
        var halfTick = up * float.Max(distance * TickShare, ShortestTick) / 2;
        float height = float.Max(distance / 2 * textSize, SmallestLabelHeight);
        float gap = height * DefaultSpacing;
        // A character takes 0.9 of the letter height, spacing included: at distance 10 and the
        // default size, "10.00" is 0.5 high, takes 2.25 and leaves 7.75 for the line.
        float besideLabel = distance - height * (CharSize.X + DefaultSpacing) * text.Length;

        // An undefined alignment gives null: then no pieces are drawn and the label is centred on
        // point1.
        var column = ColumnOf(alignment);
        var anchor = point1;
        switch (column)
        {
            case DebugTextAlignment.Left:
                // A negative length runs back from point2. In the example above it is -7.6, so the
                // piece ends 2.4 from point1, while the text fills 0.15 to 2.25.
                DrawPiece(point2, gap - besideLabel);
                anchor = point1 + direction * gap;
                break;
            case DebugTextAlignment.Center:
                DrawPiece(point1, besideLabel / 2);
                DrawPiece(point2, -besideLabel / 2);
                anchor = (point1 + point2) / 2;
                break;
            case DebugTextAlignment.Right:
                DrawPiece(point1, besideLabel - gap);
                anchor = point2 - direction * gap;
                break;
        }
        DrawAcross(point1, halfTick);
        DrawAcross(point2, halfTick);

        // Text lies in its own x-z plane, so the line's frame is turned twice, the rightmost
        // factor first: about up, to lay the reading direction along the line, then about the
        // line, to point the letters' tops the way of the ticks.
        var upright = Rotations.AngleAxis(-90, direction) * Rotations.AngleAxis(-90, up) * frame;
        var lineColor = Color;
        Color = textColor;
        DrawText(text, anchor, upright, height, column ?? DebugTextAlignment.Center);
        Color = lineColor;

        void DrawPiece(Vector3 outerEnd, float length)
        {
            var innerEnd = outerEnd + direction * length;
            DrawLine(outerEnd, innerEnd);
            DrawAcross(innerEnd, halfTick);
        }
    }
}
