using Plumora.Features.Island;

namespace Plumora.Content.Screens.Islands;

/// <summary>What lies over the island while it is built. The header above it counts the currency.</summary>
internal sealed class BuildPanel : UIRect
{
    public BuildPanel()
        : base(Building.BuildMenuName)
    {
        Active = false;
        Attach(new Image { Color = Color.White.WithAlpha(0), RaycastTarget = true });
        EventLook.Active = false;
        EventLook.Icon.Attach(new EventIcon());
        Hold = new Pushable(Palette.Green)
        {
            Name = "Hold",
            Breathes = true,
            // Pieces take off from the pivot, and would hide the words from the middle.
            Place = Place.Bottom(0, 110, 720, 200).WithPivot(0.5f, 1),
            Components = [HoldButton, Motion.PopIn(delay: 0.1f)],
            Content = [StackPieceLook, EventLook],
        };
        Controls = new UIRect(nameof(Controls)) { Children = [IslandName, Close, Hold] };

        // The stars stay in sight, to be flown to, while a rise in tier hides the controls.
        Children =
        [
            new TierPill(screen: this)
            {
                Place = Place.TopLeft(Metrics.Margin - 12, Corners.Top, 350, Corners.Height),
                Components = [Motion.SlideIn(-440, 0)],
            },
            Controls,
        ];
    }

    public UIRect Controls { get; }

    public Pushable Hold { get; }

    public HoldButton HoldButton { get; } = new();

    public Amount StackPieceLook { get; } = Look(Icons.StackPiece);

    public Amount EventLook { get; } = Look(null);

    public Text IslandName { get; } =
        new(Lettering.Hero) { Place = Place.TopStrip(290, 140, Metrics.Margin), Components = [Motion.PopIn()] };

    public CloseButton Close { get; } = new() { Place = Corners.Right, Components = [Motion.PopIn()] };

    private static Amount Look(Sprite? currency)
    {
        var look = new Amount(currency, Lettering.Large) { Place = Place.Inset(30, 2, 30, 0) };
        look.Label.Key = "Island_Hold";
        return look;
    }
}
