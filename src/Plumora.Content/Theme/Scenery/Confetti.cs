/*
 * Gives each instance its own particle component over one static effect description. Unless
 * playOnEnable is passed as true, enabling the rectangle is not set to play the burst, so its
 * owner has to reach the component through Particles.
 */
using SkiaSharp;

namespace Plumora.Content.Theme;

/// <summary>A burst of paper from the middle of the rectangle, which flutters down over the whole screen.</summary>
public sealed class Confetti : UIRect
{
    /// <summary>
    /// Shared by every instance, so a change here alters them all. The paper is painted white to
    /// take its tint from the listed colours.
    /// </summary>
    private static readonly ParticleEffect Paper = new()
    {
        Sprite = new PaintedSprite(
            new Vector2(32),
            static (canvas, size) => canvas.FillRound(SKRect.Create(size.X, size.Y).Inset(2), 6, Color.White)
        ),
        Colors = [Palette.Coral, Palette.Sun, Palette.Sky, Palette.Green, Palette.Cream],
        Burst = 90,
        Box = new Vector3(500, 200, 0),
        Spread = (0, 50),
        Speed = (1200, 3800),
        Drag = 2.6f,
        Gravity = new Vector3(0, -950, 0),
        Lifetime = (2, 3.2f),
        Size = (28, 42),
        Aspect = 0.6f,
        Rotation = (0, 360),
        Spin = (-260, 260),
        Tumble = (200, 620),
    };

    public Confetti(bool playOnEnable = false)
        : base(nameof(Confetti)) => Particles = Attach(new UIParticles(Paper) { PlayOnEnable = playOnEnable });

    public UIParticles Particles { get; }
}
