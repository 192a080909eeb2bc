/*
 * Shows a fixed 140 by 140 image that an attached motion turns once every 0.9 seconds.
 */
namespace Plumora.Content.Theme;

/// <summary>Turns while the player waits.</summary>
public sealed class Spinner : ImageRect
{
    public Spinner()
        : base(nameof(Spinner), new Image { Sprite = Effects.Spinner })
    {
        Place = Place.Sized(140, 140);
        Attach(Motion.Spin(secondsPerTurn: 0.9f));
    }
}
