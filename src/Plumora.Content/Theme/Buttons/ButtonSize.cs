namespace Plumora.Content.Theme;

/// <summary>The usual measures of a slab button, with the lettering and the icon that suit them.</summary>
public sealed record ButtonSize(float Width, float Height, Lettering Lettering, float IconSide)
{
    public static ButtonSize Hero { get; } = new(570, 200, Lettering.Hero, 120);
    public static ButtonSize Large { get; } = new(680, 172, Lettering.Large, 104);
    public static ButtonSize Medium { get; } = new(420, 134, Lettering.Heading, 78);
    public static ButtonSize Small { get; } = new(260, 104, Lettering.Number, 58);
}
