/*
 * Builds the dialog that lists the tiers and connects it to TierUI. The player's card stays fixed
 * at the top while the hint, the marker and the rows share a scrolling list below it. Card and
 * rows are both TierSlots put together by Fill, so TierUI can treat them alike although their
 * sizes and styles differ. The side bar's tier button calls Show and the dialog's own button calls
 * Close.
 */
using Plumora.Content.Screens.Shell;
using Plumora.Features.Tier;

namespace Plumora.Content.Screens.Islands;

/// <summary>The player's card above the list of all tiers.</summary>
public sealed class TierLadderScreen
{
    /// <summary>
    /// Also sets where the list begins: its inset of CardHeight + 12 leaves a gap of 12 under the
    /// card.
    /// </summary>
    private const float CardHeight = 210;
    private const float RowHeight = 132;

    public TierLadderScreen(SideBar sideBar)
    {
        var card = PlayerCard();
        var dialog = new Dialog(height: 1400)
        {
            Active = false,
            TitleKey = "Tier_Title",
            Content =
            [
                card.Object,
                new ScrollList(spacing: 12)
                {
                    Place = Place.Inset(-12, 0, -12, CardHeight + 12),
                    Content =
                    [
                        new Text(Lettering.Note)
                        {
                            Key = "Tier_Hint",
                            Wrap = true,
                            Place = Place.Sized(720, 100),
                        },
                        Marker().As(out var marker),
                    ],
                }.As(out var list),
            ],
        };
        // TierSlot gets the method TierRow as a factory, so rows are made on demand, while the
        // card and the marker are single objects that already stand in the dialog.
        var ladder = new TierUI
        {
            Menu = dialog,
            TierView = list.View,
            TierSlot = new(TierRow),
            PlayerSlot = card,
            PlayerPositionSlot = marker,
        };
        sideBar.Tier.Button.OnClick.Add(ladder.Show);
        dialog.Close.Button.OnClick.Add(ladder.Close);
        // The ladder sits on the canvas and not on the dialog, because the dialog starts inactive
        // and is itself what the ladder holds as its Menu.
        Root = new CanvasRect("Tier ladder", Depths.Dialogs) { Components = [ladder], Children = [dialog] };
    }

    public CanvasRect Root { get; }

    private static TierSlot PlayerCard() =>
        Fill(
            new Slab(Palette.Plum) { Name = "Player", Place = Place.TopStrip(0, CardHeight) },
            new Picture { Place = Place.Left(24, 7, 170, 170), Components = [Motion.Wobble(6)] },
            new Text(Lettering.Large) { Place = Place.Left(210, 7, 320, 100), Alignment = Alignment.MiddleLeft },
            new Amount(Icons.Star, Lettering.Heading) { Place = Place.Right(30, 7, 260, 100) }
        );

    private static TierSlot TierRow() =>
        Fill(
            new Slot { Name = "Tier", Place = Place.TopStrip(0, RowHeight) },
            new Picture { Place = Place.Left(22, 0, 116, 116) },
            new Text(Lettering.InkHeading) { Place = Place.Left(156, 0, 260, 90), Alignment = Alignment.MiddleLeft },
            new Amount(Icons.Star, Lettering.Body) { Place = Place.Right(24, 0, 200, 90) }
        );

    /// <summary>
    /// Adds the three parts to the ground and attaches a TierSlot that refers to them. The ground
    /// decides the look and the place, so a new kind of row needs only other arguments. The parts
    /// are added in the order badge, name, stars, and their places must keep them from overlapping.
    /// </summary>
    private static TierSlot Fill(UIRect ground, Picture badge, Text name, Amount stars)
    {
        ground.AddAll([badge, name, stars]);
        return ground.Attach(
            new TierSlot
            {
                Icon = badge.Image,
                Name = name.Label,
                Stars = stars.Label,
            }
        );
    }

    /// <summary>
    /// The frame has no place of its own here; only the coral tag is positioned, relative to the
    /// frame's centre, so it moves along with the frame.
    /// </summary>
    private static Surface Marker() =>
        new(Surfaces.Frame)
        {
            Name = "Marker",
            Children =
            [
                new Slab(Palette.Coral)
                {
                    Place = Place.Center(90, 0, 150, 88),
                    Components = [Motion.Breathe()],
                    Children =
                    [
                        new Text(Lettering.Caption) { Key = "Tier_You", Place = Place.Inset(8, Metrics.Lip, 8, 0) },
                    ],
                },
            ],
        };
}
