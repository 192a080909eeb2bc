namespace Engine.UI;

/// <summary>Something drawn in a rectangle, beneath the rectangle's children.</summary>
public abstract class Graphic : UIComponent
{
    /// <summary>Tints all that the graphic draws through its painter.</summary>
    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; }

    /// <summary>A promise that it leaves no pixel of its rectangle clear: when it fills the screen, nothing beneath is drawn.</summary>
    public bool Opaque { get; init; }

    /// <summary>Lets it sit between pixels: a little softer, but smooth in slow motion.</summary>
    public bool Drifts { get; init; }

    internal override bool CatchesPointer => RaycastTarget;

    /// <summary>What the painter multiplies the drawing by.</summary>
    internal virtual Color Tint => Color;

    internal void DrawWith(Painter painter) => Draw(painter);

    /// <summary>Draws in the rectangle's own space, where it spans <see cref="UIRect.Area"/>. Called every frame.</summary>
    protected abstract void Draw(Painter painter);
}
