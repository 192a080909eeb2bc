/*
 * Builds a full-screen card once and reuses it for each tip. Show fills in the tip and opens the
 * card without a countdown; ShowCountdown then reveals the countdown and is meant to be called
 * repeatedly as time passes. The constructor picks the changing parts out of the tree into fields,
 * so later calls need no search.
 */
namespace Plumora.Content.Screens.Advertising;

/// <summary>A tip on a screen of its own, with a close button and, when it earns a reward, a countdown.</summary>
public sealed class AdCard : UIRect
{
    private readonly Image icon;
    private readonly Label words;
    /// <summary>
    /// The whole countdown group, so that one flag hides both the number and the bar.
    /// </summary>
    private readonly UIRect countdown;
    private readonly ProgressBar bar;
    private readonly Label secondsLeft;

    public AdCard()
        : base("Card")
    {
        Active = false;
        Components = [Motion.FadeIn()];
        Children =
        [
            new Backdrop(Skies.Sunset) { Blocks = true, Children = [new SunRays(y: 300), new Clouds()] },
            new AdMark { Place = Place.TopLeft(Metrics.Margin, 68, AdMark.Width, AdMark.Height) },
            new CloseButton().As(out var close),
            new Panel
            {
                Place = Place.Center(0, 90, 900, 980),
                Components = [Motion.PopIn()],
                Children =
                [
                    new Sunburst { Place = Place.Top(0, 70, 560, 560) },
                    new Ribbon(Palette.Plum) { Key = "Ad_Title" },
                    new Picture { Place = Place.Top(0, 190, 330, 330), Components = [Motion.Bob()] }.As(
                        out var picture
                    ),
                    new Text(Lettering.InkHeading) { Wrap = true, Place = Place.BottomStrip(70, 290, 60) }.As(
                        out var text
                    ),
                ],
            },
            countdown = new UIRect("Countdown")
            {
                Place = Place.BottomStrip(290, 190, 170),
                Children =
                [
                    new Row
                    {
                        Place = Place.TopStrip(0, 110),
                        Children =
                        [
                            new Text(Lettering.Heading) { Key = "Ad_RewardIn" },
                            new Text(Lettering.Title) { Place = Place.Sized(70, 110) }.As(out var number),
                        ],
                    },
                    bar = new ProgressBar(Palette.Green, height: 60) { Place = Place.BottomStrip(0, 60) },
                ],
            },
        ];
        (icon, words, secondsLeft, Close) = (picture.Image, text.Label, number.Label, close.Button);
    }

    /// <summary>
    /// Exposed so that the owner can decide what closing does; no handler is attached here.
    /// </summary>
    public Button Close { get; }

    /// <summary>The tip of the card that shows or showed last.</summary>
    public Tip? Tip { get; private set; }

    /// <summary>
    /// Switches the countdown off each time, so one left from an earlier card does not reappear.
    /// ShowCountdown must therefore come after this call, not before.
    /// </summary>
    public void Show(Tip tip) =>
        (Tip, icon.Sprite, words.Key, countdown.Active, Active) = (tip, tip.Icon, tip.Key, false, true);

    /// <summary>
    /// Progress runs from 0 to 1 and seconds is the full length, not the time left. Values are not
    /// clamped here.
    /// </summary>
    public void ShowCountdown(float progress, float seconds)
    {
        countdown.Active = true;
        bar.Fill.FillAmount = progress;
        // Rounds up, so the number reaches 0 only at the end: with 5 seconds at progress 0.5, 2.5
        // are left and 3 is shown.
        secondsLeft.SetNumber((int)MathF.Ceiling((1 - progress) * seconds));
    }
}
