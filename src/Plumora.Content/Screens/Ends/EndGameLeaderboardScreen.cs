/*
 * Builds the ranking shown between levels and hands its parts to an EndGameLeaderboard component,
 * which receives the list, a template for its rows, the player's own card, the button and the
 * colours. The component and the canvas sit on the screen object itself, while everything visible
 * hangs under a root that starts inactive. RowOn fills the list's rows and the floating card
 * alike, so a change to its layout shows in both.
 */
using Plumora.Features.EndGameLeaderboard;

namespace Plumora.Content.Screens.Ends;

/// <summary>The ranking between levels, with the player's card floating over it.</summary>
public sealed class EndGameLeaderboardScreen : UIRect
{
    private const float RowHeight = 124;
    private const float BadgeRadius = 26;

    /// <summary>
    /// Both faces are cut with the same radius, so swapping one sprite for the other recolours a
    /// badge without changing its corners.
    /// </summary>
    private static readonly Sprite RivalBadge = Surfaces.Face(Palette.Plum, BadgeRadius);
    private static readonly Sprite PlayerBadge = Surfaces.Face(Palette.Coral, BadgeRadius);

    public EndGameLeaderboardScreen(EndGameLeaderboardSettings settings)
        : base(nameof(EndGameLeaderboardScreen))
    {
        // A row opens from no height at all, so its content must not show beyond it.
        var rows = new Template<LeaderboardRow>(() =>
            RowOn(new Slot { Place = Place.TopStrip(0, RowHeight), Components = [new Mask()] })
        );
        // At 124 + 16 = 140 units the card stands taller than a list row. It is built before the
        // tree because it is needed twice: its object as the panel's last child, drawn over the
        // list, and the row component itself as the player's slot.
        var card = RowOn(new Card { Color = Palette.Butter, Place = Place.MiddleStrip(0, RowHeight + 16, 16) });
        var root = new UIRect("Menu")
        {
            Active = false,
            Children =
            [
                new Curtain(Skies.Plum, raysY: 780),
                new Picture(Icons.Trophy) { Place = Place.Top(0, 64, 220, 220), Components = [Motion.PopIn(0.1f)] },
                new Panel
                {
                    Place = Place.Top(0, 360, EndScreenBody.Width, 1200),
                    Components = [Motion.PopIn()],
                    Children =
                    [
                        new ScrollList(spacing: 12) { Place = Place.Inset(24, 44, 24, 92) }.As(out var list),
                        new Ribbon { Key = "Ranking_Title" },
                        card.Object,
                    ],
                },
                new ContinueButton("Ranking_Next").As(out var next),
            ],
        };

        Attach(new Canvas { Depth = Depths.EndScreens });
        var leaderboard = Attach(
            new EndGameLeaderboard
            {
                Settings = settings,
                Menu = Add(root),
                LeaderboardList = list.Items,
                LeaderboardSlot = rows,
                PlayerLeaderboardSlot = card,
                LeaderboardScrollRect = list.View,
                NextBtn = next,
                NormalPositionBG = RivalBadge,
                PlayerPositionBG = PlayerBadge,
                NormalSlotColor = Palette.Sand,
                PlayerSlotColor = Palette.Butter,
            }
        );
        // This has to follow the attachment, since the click handler is a method of the component
        // made there.
        next.Button.OnClick.Add(leaderboard.NextScreen);
    }

    private static LeaderboardRow RowOn(ImageRect ground)
    {
        // The name starts at 234, which leaves 24 units after the badge, as that ends at 20 + 190
        // = 210. Badge, name and flag are 84, 80 and 88 high, so they fit a row of 124 and the
        // taller card.
        ground.AddAll([
            new Surface(PlayerBadge)
            {
                Place = Place.Left(20, 0, 190, 84),
                Children = [new Text(Lettering.Number) { Place = Place.Inset(12, 4, 12, 0) }.As(out var rank)],
            }.As(out var badge),
            new Text(Lettering.Body) { Alignment = Alignment.MiddleLeft, Place = Place.Left(234, 0, 460, 80) }.As(
                out var name
            ),
            new Picture { Place = Place.Right(22, 0, 116, 88) }.As(out var flag),
        ]);
        // The component goes on the ground itself, so that the caller can get back from the
        // returned row to the object it fills, as card.Object does.
        return ground.Attach(
            new LeaderboardRow
            {
                Background = ground.Image,
                Badge = badge.Image,
                Rank = rank.Label,
                Name = name.Label,
                Flag = flag.Image,
            }
        );
    }
}
