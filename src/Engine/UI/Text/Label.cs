using System.Globalization;

namespace Engine.UI;

/// <summary>Plain text that shrinks, wraps or is cut short to stay in its rectangle. Its colour is that of the letters.</summary>
public sealed class Label : Graphic, ILayoutContent
{
    private string text = "";
    private long? number;
    private TextBlock? fitted;
    private Vector2 fittedBox;
    private TextBlock? natural;
    private float naturalWidth;
    private float? unwrappedWidth;
    private TextSprite? sprite;

    /// <summary>Setting it ends following a <see cref="Key"/>.</summary>
    public string Text
    {
        get => text;
        set
        {
            Key = null;
            Show(value);
        }
    }

    /// <summary>Makes the label show this entry of the selected locale, or the key itself when there is none.</summary>
    public string? Key
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    }

    public TextStyle Style
    {
        get;
        set => Restyle(ref field, value);
    } = TextStyle.Default;

    public Alignment Alignment
    {
        get;
        set => Restyle(ref field, value);
    } = Alignment.MiddleCenter;

    /// <summary>Breaks lines at the rectangle's width, before it resorts to shrinking.</summary>
    public bool Wrap
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>The font size that is shown, after shrinking.</summary>
    public float FittedSize => Fitted.FontSize;

    /// <summary>The text does not fit even at the smallest size.</summary>
    public bool Overflows => text.Length > 0 && Fitted.IsCut;

    // The colour is painted into the letters, so that it leaves the outline alone.
    internal override Color Tint => Color.White.WithAlpha(Color.A);

    /// <summary>The part of the screen that the fitted text takes.</summary>
    public Rect TextScreenArea => TextArea.Transformed(UIRect.ToScreen(Object));

    /// <summary>Where the fitted text lies in the rectangle's own space.</summary>
    internal Rect TextArea => new(Rect.Area.Min + (Rect.Size - Fitted.Size) * Alignment.Fraction(), Fitted.Size);

    private TextBlock Fitted
    {
        get
        {
            if (fitted is null || fittedBox != Rect.Size)
                (fitted, fittedBox, sprite) = (TextBlock.Fit(text, Style, Rect.Size, Wrap), Rect.Size, null);
            return fitted;
        }
    }

    /// <summary>Shows a whole number; showing the same one again costs nothing.</summary>
    public void SetNumber(long value)
    {
        if (number == value && Key is null)
            return;

        Text = value.ToString(CultureInfo.InvariantCulture);
        number = value;
    }

    float ILayoutContent.MeasureWidth() => unwrappedWidth ??= TextBlock.Natural(text, Style).Size.X;

    float ILayoutContent.MeasureHeight(float width)
    {
        float limit = Wrap ? width : float.PositiveInfinity;
        if (natural is null || naturalWidth != limit)
            (natural, naturalWidth) = (TextBlock.Natural(text, Style, limit), limit);
        return natural.Lines.Count * MathF.Max(natural.LinePitch, natural.FontSize) + 2 * natural.Outline;
    }

    /// <summary>The x, in the rectangle's own space, of the gap before a character of a one-line text.</summary>
    internal float OffsetOf(int index) =>
        MathF.Min(
            TextArea.X + Fitted.Outline + Fitted.WidthOf(text.AsSpan(0, Math.Min(index, text.Length))),
            TextArea.Max.X
        );

    protected override void OnEnable()
    {
        Locales.Changed.Add(Translate);
        Translate();
        InvalidateLayout();
    }

    protected override void OnDisable() => Locales.Changed.Remove(Translate);

    protected override void Draw(Painter painter)
    {
        if (text.Length == 0)
            return;

        var block = Fitted;
        var fill = Color.WithAlpha(1);
        if (sprite is null || sprite.Fill != fill)
            sprite = new TextSprite(block, Alignment.Fraction().X, fill);
        painter.Draw(sprite, TextArea.Grown(sprite.Margin), Color.White);
    }

    private void Translate()
    {
        if (Key is not null)
            Show(Locales.Lookup(Key) ?? Key);
    }

    private void Show(string? value)
    {
        number = null;
        Restyle(ref text, value ?? "");
    }

    private void Restyle<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
            (fitted, natural, unwrappedWidth) = (null, null, null);
        SetForLayout(ref storage, value);
    }
}
