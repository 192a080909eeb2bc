namespace Plumora.Content.Theme;

/// <summary>Darkens all beneath it, fading in, and keeps the pointer from it.</summary>
/// <remarks>
/// However many are open, the screen shows one dark layer and the dialog on top of it: a dimmer's later siblings are
/// what it dims for, and they are hidden while another dimmer lies over them.
/// </remarks>
public sealed class Dimmer : ImageRect
{
    public Dimmer()
        : base(nameof(Dimmer), new Image { Color = Palette.Dimmer.WithAlpha(0), RaycastTarget = true }) =>
        Attach(new Dimming(Image));
}
