using System.Globalization;

namespace Engine.UI;

/// <summary>One line of text with a caret and a selection, edited by whole characters as a reader sees them.</summary>
internal sealed class TextBuffer
{
    private int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    public bool HasSelection => anchor != Caret;

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Every index where the caret may stand.</summary>
    public IEnumerable<int> Stops => StopsOf(Text);

    public int Previous => Stops.LastOrDefault(stop => stop < Caret);

    public int Next => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length, select: false);
    }

    public void MoveTo(int index, bool select)
    {
        Caret = index;
        if (!select)
            anchor = index;
    }

    /// <summary>Replaces the selection with as much of <paramref name="typed"/> as the limit allows.</summary>
    public void Insert(string typed, int maxLength)
    {
        string clean = string.Concat(typed.Where(c => !char.IsControl(c) && c is not ('\u2028' or '\u2029')));
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        int room = maxLength - before.Length - after.Length;
        int taken = StopsOf(clean).LastOrDefault(stop => stop <= room);
        Text = before + clean[..taken] + after;
        MoveTo(before.Length + taken, select: false);
    }

    /// <summary>Removes the selection, or without one, what lies between the caret and <paramref name="index"/>.</summary>
    public void EraseTo(int index)
    {
        if (!HasSelection)
            MoveTo(index, select: true);
        Insert("", int.MaxValue);
    }

    private static IEnumerable<int> StopsOf(string text) =>
        StringInfo.ParseCombiningCharacters(text).Append(text.Length);
}
