using Quendel;

public static partial class QNDebug
{
    private const float DefaultSpacing = 0.3f;

    /// <summary>Lower text hangs below its position and upper text stands on it; left text starts at it.</summary>
    public enum DebugTextAlignment
    {
        LowerLeft,
        LowerCenter,
        LowerRight,
        Left,
        Center,
        Right,
        UpperLeft,
        UpperCenter,
        UpperRight,
    }

    /// <summary>A glyph's width and height, in units of the text size.</summary>
    public static Vector2 CharSize => new(0.6f, 1);

    /// <summary>Each glyph as a mask of strokes.</summary>
    public static IReadOnlyDictionary<char, int> CharMap => StrokeFont.Glyphs;

    public static void DrawText(string text, Vector3 position) => DrawText(text, position, Quaternion.Identity);

    /// <summary>In upper case, in the rotated x-z plane: reading towards +x, with the letters' tops towards +z.</summary>
    public static void DrawText(
        string text,
        Vector3 position,
        Quaternion rotation,
        float size = 0.5f,
        DebugTextAlignment alignment = DebugTextAlignment.Center,
        float spacing = DefaultSpacing
    )
    {
        float advance = CharSize.X + spacing;
        float width = advance * text.Length;
        float x = ColumnOf(alignment) switch
        {
            DebugTextAlignment.Left => CharSize.X / 2,
            DebugTextAlignment.Center => (advance - width) / 2,
            DebugTextAlignment.Right => CharSize.X - width,
            _ => 0,
        };
        float z = alignment switch
        {
            >= DebugTextAlignment.LowerLeft and <= DebugTextAlignment.LowerRight => -CharSize.Y / 2,
            >= DebugTextAlignment.UpperLeft and <= DebugTextAlignment.UpperRight => CharSize.Y / 2,
            _ => 0,
        };

        for (int i = 0; i < text.Length; i++)
        {
            var offset = new Vector3(x + advance * i, 0, z).Rotated(rotation) * size;
            DrawText(position + offset, rotation, char.ToUpperInvariant(text[i]), size);
        }
    }

    /// <summary>One glyph, centred on <paramref name="position"/>; nothing for a character that the font lacks.</summary>
    public static void DrawText(Vector3 position, Quaternion rotation, char character, float size)
    {
        int mask = CharMap.GetValueOrDefault(character);
        for (int bit = StrokeFont.Strokes.Length - 1; bit >= 0; bit--)
        {
            var (from, to) = StrokeFont.Strokes[bit];
            if ((mask >> bit & 1) != 0)
                DrawLine(InWorld(from), InWorld(to));
        }

        Vector3 InWorld(Vector2 gridPoint)
        {
            var local = gridPoint * CharSize / 2 * size;
            return position + new Vector3(local.X, 0, local.Y).Rotated(rotation);
        }
    }

    /// <summary>The middle row's alignment in the same column, or null for a value that is no alignment.</summary>
    private static DebugTextAlignment? ColumnOf(DebugTextAlignment alignment) =>
        Enum.IsDefined(alignment) ? DebugTextAlignment.Left + (int)alignment % 3 : null;
}
