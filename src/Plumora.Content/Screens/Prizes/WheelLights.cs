/*
 * Paints a ring of bulbs whose light moves faster as the given disc turns faster. OnAnimate turns
 * the disc's rotation since its last call into a step of the phase, and Draw works out each bulb's
 * opacity from that phase and from Flash.
 */
namespace Plumora.Content.Screens.Prizes;

/// <summary>The bulbs in the wheel's rim. Waves of light creep round them, and race while the disc turns.</summary>
public sealed class WheelLights(SceneObject disc) : Graphic
{
    /// <summary>
    /// A multiple of BulbsPerWave, so that whole waves, 8 of them, close the ring without a seam.
    /// </summary>
    private const int Count = 24;
    private const int BulbsPerWave = 3;
    private const float Radius = 450;
    private const float BulbSide = 104;
    private const float IdleWavesPerSecond = 0.8f;
    private const float MostWavesPerSecond = 6;
    private const float DegreesPerWave = 360f * BulbsPerWave / Count;

    private static readonly Sprite Bulb = Artwork.Load("Wheel/bulb");

    private float phase;
    private float lastAngle;

    /// <summary>From 0 to 1: lights all the bulbs at once.</summary>
    public float Flash { get; set; }

    protected override void OnAnimate()
    {
        float angle = disc.LocalRotation.Roll();
        // The remainder measures the short way round: from 350 to 10 degrees is 20, not 340.
        float turned = MathF.Abs(MathF.IEEERemainder(angle - lastAngle, 360));
        // With 45 degrees to a wave, a turn of 20 asks for 0.44 of one. The upper limit cuts that
        // down in a short frame, and the lower one keeps the lights moving when the disc is still.
        float waves = Math.Clamp(
            turned / DegreesPerWave,
            IdleWavesPerSecond * Time.Delta,
            MostWavesPerSecond * Time.Delta
        );
        (phase, lastAngle) = ((phase + waves) % 1, angle);
    }

    protected override void Draw(Painter painter)
    {
        var size = new Vector2(BulbSide);
        for (int i = 0; i < Count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Count);
            var centre = Rect.Area.Center + new Vector2(sin, cos) * Radius;
            // At phase 0, bulb 0 gets 1.4, clamped to 1, and bulbs 1 and 2 get -0.1, clamped to 0.
            // At phase 1/3 bulb 1 is the bright one, so the light moves clockwise.
            float wave = (0.4f + MathF.Cos(MathF.Tau * ((float)i / BulbsPerWave - phase))).Clamp01();
            painter.Draw(Bulb, new Rect(centre - size / 2, size), Color.White.WithAlpha(MathF.Max(wave, Flash)));
        }
    }
}
