/*
 * Assembles the screen for a won level around the same EndScreenBody as the lose screen, with an
 * offer to double the takings between the panel and the buttons. The offer holds a looping bar,
 * the button that accepts it and a banner for the doubled result. A WinMenu on the screen object
 * receives all three separately, along with the takings' slots, and its methods answer the clicks.
 * The body starts inactive under that component.
 */
namespace Plumora.Content.Screens.Ends;

/// <summary>A trophy, confetti, the level's takings and the offer to double them.</summary>
public sealed class WinScreen : UIRect
{
    public WinScreen(LetterSettings letters, RewardTargets targets, UIRect eventIconRect)
        : base(nameof(WinScreen))
    {
        // EndScreenBody sizes the emblem to 320 on each side, so the sunburst of 600 reaches 140
        // units past it all round.
        var emblem = new UIRect("Emblem")
        {
            Children =
            [
                new Sunburst { Place = Place.Sized(600, 600) },
                new Picture(Icons.Trophy) { Components = [Motion.Wobble(degrees: 5)] },
            ],
        };
        // The fixed height keeps the offer's room in the column whichever of its children show.
        // The bar takes the top 88 of 272 units, which leaves 184 for the button at the bottom; a
        // taller button would run into the bar.
        var offer = new UIRect("Offer")
        {
            Place = Place.Sized(ButtonSize.Large.Width, EndScreenBody.OfferHeight),
            Children =
            [
                Slider().As(out var slider),
                new SlabButton(Palette.Sun, ButtonSize.Large)
                {
                    Key = "Win_Double",
                    Icon = Icons.VideoAd,
                    Place = Place.BottomStrip(0, ButtonSize.Large.Height),
                }.As(out var multiply),
                DoubledBanner().As(out var doubled),
            ],
        };
        var next = new SlabButton(Palette.Green, ButtonSize.Large) { Key = "Win_Next", Breathes = true };
        var body = new EndScreenBody(emblem, new Ribbon { Key = "Win_Title" }, offer, next)
        {
            // As a child of the body the confetti is inactive along with it, and playing on enable
            // makes it burst when the menu is switched on, with no call from here.
            Children = [new Confetti(playOnEnable: true).As(out var confetti)],
        };

        Attach(new Canvas { Depth = Depths.EndScreens });
        // The continue button and the offer's parts are each passed under more than one role or
        // level, as a control and as an area, so replacing one of them means updating each
        // property that refers to it.
        var menu = Attach(
            new WinMenu
            {
                Menu = Add(body),
                RewardPanel = body.Takings,
                RewardMultipliedMenu = doubled,
                CoinRewardSlot = body.Takings.Coins,
                StackPieceRewardSlot = body.Takings.StackPieces,
                KeyRewardSlot = body.Takings.Keys,
                LetterRewardSlot = body.Takings.Letter,
                EventRewardSlot = body.Takings.EventCurrency,
                Targets = targets,
                EventIconRect = eventIconRect,
                Letters = letters,
                ContinueButton = next,
                MultiplyRewardSlider = slider,
                MultiplyRewardButton = multiply,
                MultiplyRewardsArea = offer,
                ContinueBtnArea = next,
                MainMenuBtnArea = body.Lobby,
                RewardMultipliedConfetti = confetti.Particles,
            }
        );
        multiply.Button.OnClick.Add(menu.MultiplyRewards);
        next.Button.OnClick.Add(menu.NextGame);
        body.Lobby.Button.OnClick.Add(menu.GoToMainMenu);
    }

    /// <summary>A bar that runs up from once to twice the takings. It only illustrates the offer.</summary>
    private static Row Slider()
    {
        var bar = new ProgressBar(Palette.Sun, height: 44);
        // Doubling t and clamping it fills the bar in the first half of the 2.4 and holds it full
        // for the rest, so the eye can rest on the end before the loop restarts. At t = 0.25 the
        // eased value is 1 - 0.5³ = 0.875; from t = 0.5 on it is 1.
        var fill = new TweenAnimation(2.4f, (_, t) => bar.Fill.FillAmount = Ease.CubicOut((2 * t).Clamp01()));
        return new Row(spacing: 8)
        {
            Place = Place.TopStrip(0, 88, Metrics.Gap),
            Children =
            [
                new Text(Lettering.Number) { Value = "×1", Place = Place.Sized(80, 80) },
                bar.With(fill.Repeat()),
                new Text(Lettering.Large)
                {
                    Value = "×2",
                    Color = Palette.Sun,
                    Place = Place.Sized(110, 88),
                    Components = [Motion.Breathe(0.15f)],
                },
            ],
        };
    }

    /// <summary>Takes the offer's place, so that the buttons stay where the player last saw them.</summary>
    private static Row DoubledBanner() =>
        new(spacing: 16)
        {
            Place = Place.Sized(EndScreenBody.Width, 160),
            Components = [Motion.PopIn()],
            Children = [Sparkle(), new Text(Lettering.Title) { Key = "Win_Doubled", Color = Palette.Sun }, Sparkle()],
        };

    /// <summary>
    /// Each call makes a new picture, as the banner needs a separate one on either side of its
    /// text.
    /// </summary>
    private static Picture Sparkle() =>
        new(Icons.Sparkle) { Place = Place.Sized(104, 104), Components = [Motion.Breathe(0.2f)] };
}
