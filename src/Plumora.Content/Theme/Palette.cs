namespace Plumora.Content.Theme;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>Every outline, and text on light panels.</summary>
    public static readonly Color Ink = Color.Hex(0x2B1B5A);

    /// <summary>Bars, tabs and second choices.</summary>
    public static readonly Color Plum = Color.Hex(0x7B4DF0);

    /// <summary>The one main action of a screen.</summary>
    public static readonly Color Green = Color.Hex(0x52CC45);

    /// <summary>Prices, rewarded ads and the active tab.</summary>
    public static readonly Color Sun = Color.Hex(0xFFC531);

    /// <summary>Titles, close buttons and badges.</summary>
    public static readonly Color Coral = Color.Hex(0xFF5C7A);

    /// <summary>Side buttons.</summary>
    public static readonly Color Sky = Color.Hex(0x35B6FF);

    /// <summary>Offers and the boost meter.</summary>
    public static readonly Color Orange = Color.Hex(0xFF8A47);

    /// <summary>What is used up or switched off.</summary>
    public static readonly Color Stone = Color.Hex(0xA9A3C2);

    /// <summary>Panels.</summary>
    public static readonly Color Cream = Color.Hex(0xFFF7EC);

    /// <summary>Slots within panels.</summary>
    public static readonly Color Sand = Color.Hex(0xF3E2C9);

    /// <summary>A slot whose content is owned or chosen.</summary>
    public static readonly Color Ice = Color.Hex(0xB4E2FF);

    /// <summary>A slot that is done or claimed.</summary>
    public static readonly Color Mint = Color.Hex(0xC6F0B4);

    /// <summary>A slot that stands out: today, or the player's own row.</summary>
    public static readonly Color Butter = Color.Hex(0xFFE48F);

    /// <summary>The navigation bar, and the track of a progress bar.</summary>
    public static readonly Color Grape = Color.Hex(0x4A2AA6);

    /// <summary>Secondary text on light panels.</summary>
    public static readonly Color Dusk = Color.Hex(0x6F5F9C);

    /// <summary>What lies over the screen behind a dialog.</summary>
    public static readonly Color Dimmer = Ink.WithAlpha(0.78f);

    /// <summary>The see-through ground of counters and captions.</summary>
    public static readonly Color Shade = Ink.WithAlpha(0.55f);
}
