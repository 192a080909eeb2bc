namespace Plumora.Content.Screens.Play;

/// <summary>A dial that fills clockwise round a bolt, and an alarm that flashes ever faster as a boost runs out.</summary>
internal sealed class BoostMeter : UIRect
{
    public const float Side = 170;

    private const float AlarmSeconds = 2;
    private const int Flashes = 6;

    public BoostMeter()
        : base(nameof(BoostMeter))
    {
        Children =
        [
            new Surface(Surfaces.Flat(Palette.Grape)),
            new Surface(Artwork.Load("Play/meter")) { Place = Place.Inset(Metrics.Outline) }.As(out var fill),
            new Surface(Surfaces.Flat(Palette.Cream)) { Place = Place.Inset(32) },
            new Picture(Icons.Bolt) { Place = Place.Inset(46) },
            new Picture(Icons.Warning)
            {
                Place = Place.Bottom(0, -104, 96, 96),
                LocalScale = Vector3.Zero,
                Components = [new TweenAnimation(AlarmSeconds, Flash).OnDemand()],
            }.As(out var warning),
        ];
        (Fill, Warning) = (fill.Image, warning);
        Fill.FillMethod = FillMethod.Radial;
    }

    public Image Fill { get; }

    public SceneObject Warning { get; }

    /// <summary>Unseen at the start, which is where the sign is left when it is paused.</summary>
    private static void Flash(SceneObject sign, float t)
    {
        float beat = MathF.Abs(MathF.Sin(Flashes * MathF.PI * t * t));
        sign.LocalScale = new Vector3((4 * t).Clamp01() * (0.8f + 0.35f * beat));
    }
}
