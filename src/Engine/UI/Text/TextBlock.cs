using System.Globalization;

namespace Engine.UI;

/// <summary>A text broken into lines at one size.</summary>
internal sealed record TextBlock(TextStyle Style, float FontSize, List<string> Lines, bool IsCut = false)
{
    private const string Ellipsis = "…";
    private const float ShrinkStep = 0.97f;

    // A box that was sized from its text must hold it, whatever rounding has done since.
    private const float Slack = 0.05f;

    public float Outline => Style.RelativeOutline * FontSize;

    public float LinePitch => FontSize * TextStyle.LineSpacing;

    /// <summary>The room it needs, with the capitals centred in the height.</summary>
    public Vector2 Size { get; } =
        new Vector2(
            Lines.Max(line => Style.Font.Measure(line)) + 2 * Style.RelativeOutline,
            1 + (Lines.Count - 1) * TextStyle.LineSpacing
        ) * FontSize;

    /// <summary>At the style's full size, broken at line feeds and wherever a line would pass the width.</summary>
    public static TextBlock Natural(string text, TextStyle style, float width = float.PositiveInfinity) =>
        Break(text, style, style.Size, width, splitWords: false);

    /// <summary>At the largest size that fits the box, or else at the smallest size and cut short.</summary>
    public static TextBlock Fit(string text, TextStyle style, Vector2 box, bool wrap)
    {
        float wrapWidth = wrap ? box.X : float.PositiveInfinity;
        float smallest = Math.Clamp(style.MinSize, 1, style.Size);
        for (float size = style.Size; ; size = MathF.Max(size * ShrinkStep, smallest))
        {
            var block = Break(text, style, size, wrapWidth, splitWords: size == smallest);
            if (block.Size.X <= box.X + Slack && block.Size.Y <= box.Y + Slack)
                return block;
            if (size == smallest)
                return block.CutTo(box);
        }
    }

    public float WidthOf(ReadOnlySpan<char> line) => Style.Font.Measure(line) * FontSize;

    private static TextBlock Break(string text, TextStyle style, float size, float width, bool splitWords)
    {
        float room = (width + Slack) / size - 2 * style.RelativeOutline;
        var lines = new List<string>();
        foreach (var paragraph in text.AsSpan().EnumerateLines())
        {
            var rest = paragraph;
            do
            {
                int length = LineLength(rest, style.Font, room, splitWords);
                lines.Add((length < rest.Length ? rest[..length].TrimEnd(' ') : rest).ToString());
                rest = rest[length..].TrimStart(' ');
            } while (!rest.IsEmpty);
        }
        return new TextBlock(style, size, lines);
    }

    /// <summary>How much of the text goes on the next line: at least one word, or one character of a word that is split.</summary>
    private static int LineLength(ReadOnlySpan<char> text, Font font, float room, bool splitWords)
    {
        int lastBreak = 0;
        float width = 0;
        for (int i = 0, step; i < text.Length; i += step)
        {
            step = StringInfo.GetNextTextElementLength(text[i..]);
            if (i > 0 && MayBreak(text[i - 1], text[i]))
                lastBreak = i;

            width += font.Measure(text.Slice(i, step));
            if (width > room && i > 0 && (lastBreak > 0 || splitWords))
                return lastBreak > 0 ? lastBreak : i;
        }
        return text.Length;
    }

    // Chinese and Japanese have no spaces, and break between characters.
    private static bool MayBreak(char before, char after) =>
        after == ' ' || char.IsLetter(after) && (before == '-' || after is >= '\u3040' and <= '\u9FFF');

    private TextBlock CutTo(Vector2 box)
    {
        int kept = Math.Clamp(1 + (int)((box.Y + Slack - FontSize) / LinePitch), 1, Lines.Count);
        float room = box.X + Slack - 2 * Outline;
        var lines = Lines.GetRange(0, kept);
        for (int i = 0; i < kept; i++)
        {
            if (WidthOf(lines[i]) > room || i == kept - 1 && kept < Lines.Count)
                lines[i] = Shorten(lines[i], room - WidthOf(Ellipsis));
        }
        return new TextBlock(Style, FontSize, lines, IsCut: true);
    }

    private string Shorten(string line, float room)
    {
        int end = StringInfo
            .ParseCombiningCharacters(line)
            .Append(line.Length)
            .LastOrDefault(cut => WidthOf(line.AsSpan(0, cut)) <= room);
        return line[..end].TrimEnd() + Ellipsis;
    }
}
