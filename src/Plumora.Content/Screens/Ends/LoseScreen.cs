/*
 * Assembles the screen for a lost level: an emblem, an offer to revive and a restart button go
 * into an EndScreenBody, which adds the takings and the lobby button. A LoseMenu attached to the
 * screen then receives these parts, and the four buttons are wired to its methods. The body starts
 * inactive, while the menu component sits outside it on the screen itself.
 */
namespace Plumora.Content.Screens.Ends;

/// <summary>A bruised plum, the attempt's takings and the two ways to revive.</summary>
public sealed class LoseScreen : UIRect
{
    /// <summary>
    /// The question ends 14 + 76 = 90 units below the offer's top, and the buttons take 150 above
    /// the bottom gap. Of the offer's 272 units that leaves 32 for the gap, so taller buttons need
    /// a larger EndScreenBody.OfferHeight too.
    /// </summary>
    private const float ReviveHeight = 150;

    public LoseScreen(LetterSettings letters, RewardTargets targets, UIRect eventIconRect)
        : base(nameof(LoseScreen))
    {
        // No place is set for the emblem, because EndScreenBody overwrites it with a square of
        // 320. The glow is 560 wide and so spills out around that square.
        var emblem = new UIRect("Emblem")
        {
            Children =
            [
                new Picture(Effects.Glow) { Color = Palette.Plum, Place = Place.Sized(560, 560) },
                new Picture(Artwork.Load("Ends/bruised-plum"))
                {
                    Components = [Tweens.Rotate(-5, 5, 1.4f, Ease.SineInOut).PingPong()],
                },
            ],
        };
        var offer = new Block(Palette.Shade, Metrics.Radius + Metrics.Gap / 2)
        {
            Place = Place.Sized(EndScreenBody.Width, EndScreenBody.OfferHeight),
            Children =
            [
                new Row(spacing: 14)
                {
                    Place = Place.TopStrip(14, 76, Metrics.Padding),
                    Children =
                    [
                        new Picture(Icons.Heart) { Place = Place.Sized(68, 68), Components = [Motion.Breathe(0.15f)] },
                        new Text(Lettering.Light) { Key = "Lose_Revive" },
                    ],
                }.As(out var question),
                new Row
                {
                    Place = Place.BottomStrip(Metrics.Gap, ReviveHeight, Metrics.Gap),
                    Children =
                    [
                        ReviveButton(Palette.Sky, Icons.Ticket, "Lose_UseTicket").As(out var withTicket),
                        ReviveButton(Palette.Sun, Icons.VideoAd, "Lose_WatchAd").As(out var withAd),
                    ],
                },
            ],
        };
        var restart = new SlabButton(Palette.Green, ButtonSize.Large)
        {
            Key = "Lose_Restart",
            Icon = Icons.Restart,
            Breathes = true,
        };
        var body = new EndScreenBody(emblem, new Ribbon(Palette.Plum) { Key = "Lose_Title" }, offer, restart);

        Attach(new Canvas { Depth = Depths.EndScreens });
        // The offer is handed over both whole, as the revive area, and in pieces, as the question
        // and its two buttons, so the menu can address either. The reward targets and the event
        // icon's rectangle are only passed on; they are not added to this tree.
        var menu = Attach(
            new LoseMenu
            {
                Menu = Add(body),
                RewardPanel = body.Takings,
                CoinRewardSlot = body.Takings.Coins,
                StackPieceRewardSlot = body.Takings.StackPieces,
                KeyRewardSlot = body.Takings.Keys,
                LetterRewardSlot = body.Takings.Letter,
                EventRewardSlot = body.Takings.EventCurrency,
                Targets = targets,
                EventIconRect = eventIconRect,
                ReviveWithTicketButton = withTicket,
                Letters = letters,
                ContinueButton = restart,
                ReviveButtons = [question, withTicket, withAd],
                ReviveArea = offer,
                MainMenuBtnArea = body.Lobby,
                ContinueBtnArea = restart,
            }
        );
        withTicket.Button.OnClick.Add(menu.ReviveWithTicket);
        withAd.Button.OnClick.Add(menu.ReviveWithAds);
        // The button captioned with the restart key leads to NextGame, so look there for what a
        // restart does.
        restart.Button.OnClick.Add(menu.NextGame);
        body.Lobby.Button.OnClick.Add(menu.GoToMainMenu);
    }

    /// <summary>It shares the row with the other, or has all of it.</summary>
    private static SlabButton ReviveButton(Color tone, Sprite icon, string key) =>
        new(tone, ButtonSize.Medium)
        {
            Key = key,
            Icon = icon,
            Place = Place.Fill(),
        };
}
