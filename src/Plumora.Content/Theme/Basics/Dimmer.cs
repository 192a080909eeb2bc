namespace Plumora.Content.Theme;

/// <summary>Darkens all beneath it, fading in, and keeps the pointer from it.</summary>
public sealed class Dimmer : ImageRect
{
    public Dimmer()
        : base(nameof(Dimmer), new Image { Color = Palette.Dimmer, RaycastTarget = true })
    {
        Attach(new TweenAnimation(0.2f, (_, t) => Image.Color = Palette.Dimmer.WithAlpha(Palette.Dimmer.A * t)));
    }
}
