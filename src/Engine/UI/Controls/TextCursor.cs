namespace Engine.UI;

/// <summary>Draws a text field's blinking caret, or its selection, over the field's label.</summary>
internal sealed class TextCursor(TextBuffer buffer, Label label, Color selectionColor) : Graphic
{
    private const float CaretWidth = 4;
    private const double BlinkPeriod = 1;

    private double blinkStart;

    /// <summary>Shows the caret now, so that it is never dark just after it moved.</summary>
    public void RestartBlink() => blinkStart = Time.Real;

    protected override void Draw(Painter painter)
    {
        var line = label.TextArea;
        float from = label.OffsetOf(buffer.SelectionStart);
        if (buffer.HasSelection)
            painter.Fill(line with { X = from, Width = label.OffsetOf(buffer.SelectionEnd) - from }, selectionColor);
        else if ((Time.Real - blinkStart) % BlinkPeriod < BlinkPeriod / 2)
            painter.Fill(line with { X = from - CaretWidth / 2, Width = CaretWidth }, label.Color);
    }
}
