namespace Plumora.Content.Theme;

/// <summary>An amount on a dark pill, with its icon over the left end.</summary>
/// <remarks>
/// Over a dimmer the see-through pill would sink into the dark; there it takes on the look it has over a page.
/// </remarks>
public sealed class CounterPill : UIRect
{
    public const float Width = 244;
    public const float Height = 92;

    /// <summary>As much lighter than the pages' dimmed plum sky as the pill is darker than the sky.</summary>
    private static readonly Color OverDimmer = Color.Lerp(
        Skies.PlumTop,
        Palette.Ink,
        Palette.Dimmer.A - Palette.Shade.A
    );

    public CounterPill(Sprite icon)
        : base(nameof(CounterPill))
    {
        Place = Place.Sized(Width, Height);
        var pill = Add(new Pill { Place = Place.Inset(Height / 3, 11, 0, 11) });
        pill.Attach(new Ground(pill.Image));
        Icon = Add(new Picture(icon) { Place = Place.Left(0, 0, Height, Height) });
        Label = Add(new Text(Lettering.Light) { Place = Place.Inset(Height + 2, 0, 18, 0) }).Label;
    }

    public Picture Icon { get; }

    public Label Label { get; }

    private sealed class Ground(Image image) : Component
    {
        private Canvas? canvas;

        protected override void OnCreate() => canvas = Object.FindAbove<Canvas>();

        protected override void OnLateUpdate()
        {
            float dimmed = canvas is null ? 0 : Dimming.Beneath(canvas);
            image.Color = Color.Lerp(Palette.Shade, OverDimmer, dimmed);
        }
    }
}
