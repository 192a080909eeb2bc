namespace Plumora.Content.Theme;

/// <summary>A few clouds that drift across the rectangle and come round again.</summary>
public sealed class Clouds : UIRect
{
    // Where each starts and how high it flies, as shares of the rectangle. Larger ones are nearer, so faster.
    private static readonly (float X, float Y, float Width)[] Flock =
    [
        (0.24f, 0.72f, 300),
        (0.80f, 0.56f, 240),
        (0.18f, 0.37f, 190),
        (0.68f, 0.84f, 160),
    ];

    public Clouds(float opacity = 0.45f)
        : base(nameof(Clouds)) => Attach(new Drift { Color = Color.White.WithAlpha(opacity), Drifts = true });

    private sealed class Drift : Graphic
    {
        private const float WidthsPerSecond = 0.045f;

        protected override void Draw(Painter painter)
        {
            var sky = Rect.Area;
            foreach (var (x, y, width) in Flock)
            {
                float lap = sky.Width + width;
                float left = (float)((x * lap + Time.Scaled * WidthsPerSecond * width) % lap) - width;
                painter.Draw(
                    Effects.Cloud,
                    new Rect(sky.X + left, sky.Y + y * sky.Height, width, width / 2),
                    Color.White
                );
            }
        }
    }
}
