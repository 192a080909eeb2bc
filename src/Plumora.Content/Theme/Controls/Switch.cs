/*
 * Stacks two complete looks in one rectangle, with On showing at first, and leaves it to the owner
 * to swap which is active.
 */
namespace Plumora.Content.Theme;

/// <summary>A button whose first child is its look for on and whose second is its look for off. Its owner shows one.</summary>
public sealed class Switch : UIRect
{
    public const float Width = 190;
    public const float Height = 100;

    private const float Travel = Width - Height;

    public Switch()
        : base(nameof(Switch))
    {
        Place = Place.Sized(Width, Height);
        On = Add(Look(nameof(On), Palette.Green, side: 1));
        Off = Add(Look(nameof(Off), Palette.Stone, side: -1));
        Off.Active = false;
        Attach(ButtonFeel.Swelling(Attach(Button), On, Off));
    }

    public Button Button { get; } = new();

    public UIRect On { get; }

    public UIRect Off { get; }

    /// <summary>
    /// Travel is 190 - 100 = 90, so the knob of On rests at x = 45 and starts 90 to its left, at
    /// -45, where the knob of Off rests. Switching a look on therefore plays the slide across.
    /// </summary>
    private static UIRect Look(string name, Color track, int side) =>
        new(name)
        {
            Children =
            [
                new Surface(Surfaces.Flat(track)) { Place = Place.Inset(6, 10, 6, 10) },
                new Surface(Surfaces.Face(Palette.Cream, Surfaces.Round))
                {
                    Place = Place.Center(side * Travel / 2, 0, Height, Height),
                    Components = [Tweens.Move(new Vector2(-side * Travel, 0), Vector2.Zero, 0.15f, Ease.CubicOut)],
                },
            ],
        };
}
