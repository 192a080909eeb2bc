namespace Plumora.Content.Theme;

/// <summary>An opaque gradient behind a page. When it fills the screen, nothing beneath it is drawn at all.</summary>
public sealed class Backdrop(Sprite sky) : ImageRect(nameof(Backdrop), new Image { Sprite = sky, Opaque = true });

/// <summary>The gradients for a <see cref="Backdrop"/>.</summary>
public static class Skies
{
    /// <summary>The lobby.</summary>
    public static Sprite Dawn { get; } = Of(0x7B5CFA, 0xB277E8, 0xF79BCB);

    /// <summary>Pages that are mostly panel.</summary>
    public static Sprite Plum { get; } = Surfaces.Gradient([PlumTop, Color.Hex(0x4A2AA6)]);

    /// <summary>The top of <see cref="Plum"/>, where the header stands.</summary>
    public static Color PlumTop => Color.Hex(0x6C47E0);

    /// <summary>Islands.</summary>
    public static Sprite Lagoon { get; } = Of(0x2FB2FF, 0x7DDBF7, 0xB9F6EC);

    /// <summary>Offers and events.</summary>
    public static Sprite Sunset { get; } = Of(0xFF6F91, 0xFF9A6B, 0xFFD36E);

    /// <summary>Rewards, which shine against it.</summary>
    public static Sprite Night { get; } = Of(0x3E2D86, 0x4A34A0, 0x6A3FB8);

    private static Sprite Of(params uint[] colors) => Surfaces.Gradient([.. colors.Select(Color.Hex)]);
}
