namespace Plumora.Content.Theme;

/// <summary>A rectangle that is one image.</summary>
public abstract class ImageRect : UIRect
{
    protected ImageRect(string name, Image image)
        : base(name) => Image = Attach(image);

    public Image Image { get; }

    public Color Color
    {
        init => Image.Color = value;
    }

    /// <summary>Keeps the pointer from what lies beneath.</summary>
    public bool Blocks
    {
        init => Image.RaycastTarget = value;
    }
}

/// <summary>An icon or another picture, in its own proportions.</summary>
public sealed class Picture(Sprite? sprite = null)
    : ImageRect(nameof(Picture), new Image { Sprite = sprite, PreserveAspect = true });

/// <summary>One of the <see cref="Surfaces"/>, or any sprite, stretched over the rectangle.</summary>
public sealed class Surface(Sprite sprite) : ImageRect(nameof(Surface), new Image { Sprite = sprite });

/// <summary>Plain colour.</summary>
public sealed class Block(Color color, float radius = 0)
    : ImageRect(nameof(Block), new Image { Color = color, CornerRadius = radius });

/// <summary>A cream sheet. Its lowest <see cref="Metrics.Lip"/> units are its lip.</summary>
public sealed class Panel() : ImageRect(nameof(Panel), new Image { Sprite = Surfaces.Panel, RaycastTarget = true });

/// <summary>A recess in a panel, sand unless it is given another colour.</summary>
public sealed class Slot() : ImageRect(nameof(Slot), new Image { Sprite = Surfaces.Slot, Color = Palette.Sand });

/// <summary>An outlined row or tile, cream unless it is given another pale colour.</summary>
public sealed class Card() : ImageRect(nameof(Card), new Image { Sprite = Surfaces.Card, Color = Palette.Cream });

/// <summary>A glossy slab that is no button.</summary>
public sealed class Slab(Color tone) : ImageRect(nameof(Slab), new Image { Sprite = Surfaces.Slab(tone) });

/// <summary>The see-through dark ground of a counter or a caption.</summary>
public sealed class Pill()
    : ImageRect(nameof(Pill), new Image { Color = Palette.Shade, CornerRadius = Surfaces.Round });
