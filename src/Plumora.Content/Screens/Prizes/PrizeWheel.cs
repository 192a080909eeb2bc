/*
 * Assembles the prize wheel and plays its winning flash. The slots hang on the disc, each turned
 * to its own wedge, so whatever turns the disc carries them along; the lights and the pointer's
 * flapper read the disc's rotation for themselves. Celebrate notes the winning icon, aims the
 * highlight and restarts the tween, whose callback, Cheer, drives highlight, bulbs and icon from
 * one beat and clears the winner at the end.
 */
using Plumora.Features.SpinningWheel;

namespace Plumora.Content.Screens.Prizes;

/// <summary>The wheel itself: a stand, a rim of lights, the disc of prizes and the pointer.</summary>
public sealed class PrizeWheel : UIRect
{
    public const float Side = 980;

    /// <summary>As many as the disc's picture has wedges.</summary>
    private const int SlotCount = 8;

    private const float SlotAngle = 360f / SlotCount;
    private const float DiscSide = 840;
    private const float CheerSeconds = 1.8f;
    private const int CheerFlashes = 4;

    private readonly WheelLights lights;
    private readonly UIRect winner;
    private readonly TweenAnimation cheer;
    /// <summary>
    /// Set by Celebrate and cleared when the cheer ends; null means that there is nothing to flash.
    /// </summary>
    private SceneObject? winningIcon;

    public PrizeWheel()
        : base(nameof(PrizeWheel))
    {
        Slots = [.. Enumerable.Range(0, SlotCount).Select(Slot)];
        // Half as high as the disc, so the wedge reaches from the edge to the centre, about which
        // its holder turns.
        var flash = new Picture(Art("wedge")) { Color = Color.Clear, Place = Place.Top(0, 0, 340, DiscSide / 2) };
        winner = new UIRect("Winner") { Children = [flash] };
        Disc = new Picture(Art("disc"))
        {
            Name = nameof(Disc),
            Place = Place.Sized(DiscSide, DiscSide),
            Children = [winner, .. Slots.Select(slot => slot.Object)],
        };
        lights = new WheelLights(Disc);
        cheer = Attach(new TweenAnimation(CheerSeconds, (_, t) => Cheer(flash.Image, t)).OnDemand());
        Children =
        [
            new Picture(Art("stand")) { Place = Place.Bottom(0, -124, 640, 260) },
            new Picture(Art("rim")),
            new UIRect("Lights") { Components = [lights] },
            Disc,
            new Picture(Art("hub")) { Place = Place.Sized(190, 190) },
            new Picture(Art("pointer"))
            {
                Name = "Pointer",
                Place = Place.Top(0, -62, 130, 180).WithPivot(0.5f, 0.67f),
                Components = [new WheelFlapper(Disc, SlotAngle)],
            },
        ];
    }

    /// <summary>The part that turns.</summary>
    public UIRect Disc { get; }

    public IReadOnlyList<WheelSlot> Slots { get; }

    /// <summary>Flashes the lights and the wedge that has won.</summary>
    public void Celebrate(int slot)
    {
        // A new win can cut the last cheer short, which would leave the old icon enlarged.
        winningIcon?.LocalScale = Vector3.One;
        winningIcon = Slots[slot].Icon.Object;
        // The highlight lies inside the disc, so the slot's rotation within the disc is enough,
        // wherever the disc has stopped.
        winner.LocalRotation = Slots[slot].Object.LocalRotation;
        cheer.Restart();
    }

    private static Sprite Art(string name) => Artwork.Load($"Wheel/{name}");

    private static WheelSlot Slot(int index)
    {
        // Slots run clockwise from the top: slot 0 stands at 0 degrees, slot 2 at -90, a quarter
        // turn to the right. The amount and the icon are offset along the spoke and so turn with
        // it.
        var spoke = new UIRect($"Slot {index}")
        {
            LocalRotation = Rotations.Euler(0, 0, -index * SlotAngle),
            Children =
            [
                new Text(Lettering.Heading) { Place = Place.Center(0, 196, 140, 70) }.As(out var amount),
                new Picture { Place = Place.Center(0, 306, 156, 156) }.As(out var icon),
            ],
        };
        return spoke.Attach(new WheelSlot { Amount = amount.Label, Icon = icon.Image });
    }

    /// <summary>
    /// The beat is 1 at t = 0.125 and 0 again at 0.25, which makes four flashes of 0.45 seconds
    /// each. It is back at about 0 when t reaches 1, so the colour, the lights and the icon's
    /// scale, at most 1.2, end where they began.
    /// </summary>
    private void Cheer(Image flash, float t)
    {
        // Opening the screen restarts every tween on it, and this one then has nothing to cheer.
        float beat = winningIcon is null ? 0 : MathF.Abs(MathF.Sin(t * CheerFlashes * MathF.PI));
        flash.Color = Color.White.WithAlpha(0.7f * beat);
        lights.Flash = beat;
        winningIcon?.LocalScale = new Vector3(1 + 0.2f * beat);
        if (t >= 1)
            winningIcon = null;
    }
}
