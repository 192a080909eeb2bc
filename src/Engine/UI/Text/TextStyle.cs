namespace Engine.UI;

/// <summary>How a label is lettered. Lengths are screen units at the full size, and shrink with the text.</summary>
public sealed record TextStyle
{
    /// <summary>From one baseline to the next, as a multiple of the size.</summary>
    internal const float LineSpacing = 1.15f;

    public static TextStyle Default { get; } = new();

    public Font Font { get; init; } = Font.Default;

    public float Size { get; init; } = 40;

    /// <summary>Text shrinks to fit down to this size; what still does not fit gives way to an ellipsis.</summary>
    public float MinSize { get; init; } = 20;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far a second copy of the outline hangs below the first.</summary>
    public float ShadowDrop { get; init; }

    /// <summary>The outline's width as a multiple of the size.</summary>
    internal float RelativeOutline => OutlineWidth / Size;

    /// <summary>The width of a text at full size, with its outline.</summary>
    public float WidthOf(string text) => TextBlock.Natural(text, this).Size.X;

    /// <summary>The text at full size, centred in a picture that must be painted at its natural size.</summary>
    public Sprite ToSprite(string text, Color fill) => new TextSprite(TextBlock.Natural(text, this), 0.5f, fill);
}
