/*
 * Builds the tutorial's scene tree in one constructor and exposes it as Root. The menu starts
 * inactive and stacks the dimmer, the cut-out rect, the hand and the message column in that order.
 * HighlightUI gets the menu, the cut-out with its image, two buttons and the message label.
 * Spotlight, CutOutRing and TutorialGuide are attached last, because they take the finished
 * overlay, while the overlay itself needs the rects built before it.
 */
namespace Plumora.Content.Screens.Shell;

/// <summary>What tutorials play on: a dimmer with a hole in it, a pointing hand and the plum with its message.</summary>
public sealed class TutorialOverlay
{
    private const float GlideSeconds = 0.45f;
    private const float HolePadding = 24;

    public TutorialOverlay()
    {
        // Made ahead of the cut-out because three users share this one surface: the hole has it as
        // a child, the overlay takes its image, and Spotlight and CutOutRing are built on it.
        var opening = new Surface(Spotlight.Corners) { Name = "Opening", Components = [new CutOutOpening()] };
        var hole = new UIRect("Cut-out") { Place = Place.Sized(0, 0), Children = [opening] };
        var layout = new VerticalLayout { Spacing = 36 };
        var menu = new UIRect("Menu")
        {
            Active = false,
            Children =
            [
                new UIRect("Dimmer").As(out var dimmer),
                hole,
                new UIRect("Hand")
                {
                    Place = Place.Sized(0, 0),
                    Children =
                    [
                        new Picture(Artwork.Load("Shell/hand"))
                        {
                            // The pop-in and the tap move this picture, not the zero-size Hand
                            // rect around it. TutorialGuide is given that outer rect, so placing
                            // the hand and tapping with it do not overwrite each other.
                            Place = Place.Top(0, 0, TutorialGuide.HandSide, TutorialGuide.HandSide),
                            Components = [Motion.PopIn(), Tap()],
                        },
                    ],
                }.As(out var hand),
                new UIRect("Message")
                {
                    Place = Place.Inset(Metrics.Margin, Metrics.NavbarHeight + 60, Metrics.Margin, 300),
                    Components = [layout],
                    Children =
                    [
                        Bubble(out var text).As(out var bubble),
                        new SlabButton(Palette.Green, ButtonSize.Medium)
                        {
                            Key = "Tutorial_Continue",
                            Breathes = true,
                            Components = [Motion.PopIn(delay: 0.1f)],
                        }.As(out var next),
                    ],
                },
            ],
        };
        // The highlight button is attached to the hole itself, so it covers the same rect as the
        // cut-out, while the continue button is the one under the bubble.
        var overlay = new HighlightUI
        {
            Menu = menu,
            Highlighter = hole,
            HighlighterImage = opening.Image,
            HighlightButton = hole.Attach(new Button { Feedback = static () => SoundManager.Play("Click") }),
            ContinueButton = next.Button,
            MessageText = text,
            MessageGroup = layout,
            LerpDuration = GlideSeconds,
            Padding = HolePadding,
        };
        dimmer.Attach(new Spotlight(overlay, opening) { RaycastTarget = true });
        opening.Attach(new CutOutRing(overlay));
        menu.Attach(new TutorialGuide(overlay, bubble, hand));
        Root = new CanvasRect("Tutorial", Depths.Tutorial) { Components = [overlay], Children = [menu] };
    }

    public CanvasRect Root { get; }

    /// <summary>
    /// Runs from rest to 30 units along negative y and back, 0.4 each way.
    /// </summary>
    private static TweenAnimation Tap() =>
        Tweens.Move(Vector2.Zero, new Vector2(0, -30), 0.4f, Ease.SineInOut).PingPong();

    /// <summary>
    /// The plum ignores the layout and sits in the left padding: 22 + 190 = 212, which leaves 18
    /// units before the text starts at 230. A larger picture needs a larger padding too.
    /// </summary>
    private static Panel Bubble(out Label message)
    {
        var text = new Text(Lettering.Body) { Wrap = true, Alignment = Alignment.MiddleLeft };
        message = text.Label;
        return new Panel
        {
            Name = "Bubble",
            Blocks = false,
            Components =
            [
                new VerticalLayout { Padding = new Edges(230, 64 + Metrics.Lip, Metrics.Padding, 64) },
                Tweens.Scale(0.8f, 1, 0.25f, Ease.BackOut),
            ],
            Children =
            [
                text,
                new Picture(Artwork.Load("Shell/plum"))
                {
                    Place = Place.Left(22, 22, 190, 190),
                    Components = [new LayoutElement { IgnoreLayout = true }, Motion.Wobble(degrees: 6)],
                },
            ],
        };
    }
}
