/*
 * Lays out the lobby's buttons in a left and a right half and slides the halves in and out in
 * mirror image. The animator calls the slide with how far the bar is shown, and the slide also
 * decides whether the buttons catch the pointer. The bar lies in the lobby's menu, but its
 * animator has to be attached elsewhere by the owner. What the buttons do is bound from outside,
 * through the properties.
 */
namespace Plumora.Content.Screens.Shell;

/// <summary>The buttons down both sides of the lobby, which slide in from its edges.</summary>
public sealed class SideBar : UIRect
{
    private const float Travel = 440;
    private const float ButtonsTop = 560;
    private const float ButtonGap = 60;
    private const float CornerTop = Metrics.HeaderHeight + 6;
    private const float CornerHeight = IconButton.Side + Metrics.Lip;

    private readonly UIRect left;
    private readonly UIRect right;
    private readonly Group group;

    public SideBar()
        : base(nameof(SideBar))
    {
        // Set here and not in an initialiser, as the pill needs a reference to this bar. It must
        // come before the left half is filled, which takes the tier as a child.
        Tier = new Tappable("Tier")
        {
            Place = Place.TopLeft(Metrics.Margin - 12, CornerTop, 350, CornerHeight),
            Content = [new TierPill(screen: this)],
        };

        left = Add(new UIRect("Left") { Children = [Tier, Buttons(Alignment.UpperLeft, Daily, Spin)] });
        right = Add(new UIRect("Right") { Children = [Settings, Buttons(Alignment.UpperRight, Ranks, Event, NoAds)] });
        group = Attach(new Group());
        Anim = Animators.ShowHide("Show", "Hide", Slide, ease: Ease.CubicOut);
    }

    /// <summary>Belongs on an object that stays active, as it must remember the bar while the lobby is closed.</summary>
    public Animator Anim { get; }

    public SideButton Daily { get; } = new(Icons.Gift, "Side_Daily") { Name = "Daily" };

    public SideButton Spin { get; } = new(Icons.Wheel, "Side_Spin") { Name = "Spin" };

    public SideButton Ranks { get; } = new(Icons.Trophy, "Side_Ranks") { Name = "Ranks" };

    public SideButton Event { get; } = new(Icons.Island, "Side_Event") { Name = "Event" };

    public SideButton NoAds { get; } = new(Icons.NoAds, "Side_NoAds", Palette.Sun) { Name = "No ads" };

    /// <summary>The tier's badge and the stars.</summary>
    public Tappable Tier { get; }

    public IconButton Settings { get; } =
        new(Icons.Gear, Palette.Plum)
        {
            Name = "Settings",
            Place = Place.TopRight(Metrics.Margin, CornerTop, IconButton.Side, CornerHeight),
        };

    /// <summary>
    /// Both columns have the same place, from margin to margin and starting 560 below the top; only
    /// the alignment sends the buttons to the left or the right.
    /// </summary>
    private static Column Buttons(Alignment corner, params SceneObject[] buttons) =>
        new(ButtonGap, corner)
        {
            Place = Place.Inset(Metrics.Margin, 0, Metrics.Margin, ButtonsTop),
            Children = buttons,
        };

    /// <summary>
    /// Shown runs from 0, out by the full travel, to 1, in place. At 0.25 the offset is 440 * 0.75
    /// = 330: the left half stands at -330 and the right at 330.
    /// </summary>
    private void Slide(float shown)
    {
        var offset = new Vector2(Travel * (1 - shown), 0);
        // Must be read before the halves move, as the right half's position is the only record of
        // the last offset. A growing offset means the bar is on its way out.
        bool leaving = offset.X > right.AnchoredPosition.X;
        (left.AnchoredPosition, right.AnchoredPosition) = (-offset, offset);
        // Buttons stop catching clicks as soon as they start to leave, but take them again while
        // still sliding in.
        group.BlocksRaycasts = !leaving;
    }
}
