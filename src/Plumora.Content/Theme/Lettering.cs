/*
 * Pairs a text style with a colour and offers a fixed set of such pairs, built once by Plain or
 * Outlined and turned into labels by ToLabel.
 */
namespace Plumora.Content.Theme;

/// <summary>The ways in which text is set: white in an ink outline, or plain ink for light panels.</summary>
public sealed record Lettering(TextStyle Style, Color Color)
{
    /// <summary>
    /// Every size below stays above this minimum; the nearest is Note at 38.
    /// </summary>
    private const float Smallest = 34;
    private const int ExtraBold = 800;

    /// <summary>
    /// Must stay above the letterings: static initialisers run in textual order, and each lettering
    /// reads this font through Plain as it is built.
    /// </summary>
    private static readonly Font Face = new(
        ["Dosis", "Nunito", "Arial Rounded MT Bold", "Segoe UI", "Noto Sans", "DejaVu Sans"],
        ExtraBold
    );

    public static Lettering Logo { get; } = Outlined(190);
    public static Lettering Hero { get; } = Outlined(112);
    public static Lettering Title { get; } = Outlined(84);
    public static Lettering Large { get; } = Outlined(74);
    public static Lettering Heading { get; } = Outlined(60);
    public static Lettering Number { get; } = Outlined(48);
    public static Lettering Caption { get; } = Outlined(40);

    public static Lettering InkTitle { get; } = Plain(80, Palette.Ink);
    public static Lettering InkHeading { get; } = Plain(60, Palette.Ink);
    public static Lettering Body { get; } = Plain(48, Palette.Ink);
    public static Lettering Small { get; } = Plain(40, Palette.Ink);

    /// <summary>A quieter aside on a light panel.</summary>
    public static Lettering Note { get; } = Plain(38, Palette.Dusk);

    /// <summary>White without an outline, for dark grounds.</summary>
    public static Lettering Light { get; } = Plain(50, Color.White);

    /// <summary>
    /// Makes a new label on each call, so changing one label's colour leaves the shared lettering
    /// as it is.
    /// </summary>
    public Label ToLabel() => new() { Style = Style, Color = Color };

    private static Lettering Plain(float size, Color color) =>
        new(
            new TextStyle
            {
                Font = Face,
                Size = size,
                MinSize = Smallest,
            },
            color
        );

    /// <summary>
    /// Outline and shadow grow with the size, the outline from a base of 2.5: size 40 gets 2.5 +
    /// 2.8 = 5.3 and a drop of 2, size 60 gets 6.7 and 3.
    /// </summary>
    private static Lettering Outlined(float size) =>
        new(
            Plain(size, Color.White).Style with
            {
                OutlineColor = Palette.Ink,
                OutlineWidth = 2.5f + size * 0.07f,
                ShadowDrop = size * 0.05f,
            },
            Color.White
        );
}
