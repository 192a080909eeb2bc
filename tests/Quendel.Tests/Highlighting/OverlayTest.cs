/*
 * Builds the scene that the highlight tests share: a canvas with the overlay and its menu, and one
 * target button. The constructor wires the menu's parts to the overlay, adds it all to the scene
 * and runs a frame, so a derived test starts with everything in place. Tests then play a chain,
 * step or click, and compare what Note's actions wrote to Heard.
 */
using Quendel.UI.Highlighter;

namespace Quendel.Tests.Highlighting;

/// <summary>A screen with one button, under an overlay that swallows every click.</summary>
public abstract class OverlayTest : QuendelTest
{
    protected OverlayTest()
    {
        var menu = new UIRect("Menu")
        {
            Active = false,
            Components = [new Image { RaycastTarget = true }],
            Children =
            [
                new UIRect("Cut-out") { Place = Place.Sized(10, 10) }.With(
                    new Image().As(out var frame),
                    new Button().As(out var cutOut)
                ),
                new UIRect("Hand").As(out var hand),
                new UIRect("Messages")
                {
                    Components = [new VerticalLayout().As(out var group)],
                    Children = [new UIRect("Message").With(new Label().As(out var message))],
                },
                new UIRect("Continue") { Place = Place.Bottom(0, 0, 200, 100) }.With(new Button().As(out var next)),
            ],
        };
        // Without lerp time the cut-out reaches its target at once; a test of the glide sets its
        // own duration.
        Overlay = new HighlightUI
        {
            Menu = menu,
            Highlighter = cutOut.Rect,
            HighlighterImage = frame,
            HighlightButton = cutOut,
            ContinueButton = next,
            MessageText = message,
            MessageGroup = group,
            HideableVisuals = [hand],
            LerpDuration = 0,
        };
        // The only listener that the fixture adds, so a count of 1 after a step means that the
        // step removed its own.
        Target.OnClick.Add(Note("target"));
        Scene.Add(
            new UIRect("Canvas")
            {
                Components = [new Canvas()],
                Children =
                [
                    new UIRect("Overlay") { Components = [Overlay], Children = [menu] },
                    new UIRect("Target") { Place = Place.BottomLeft(100, 400, 300, 100).WithPivot(0, 1) }.With(Target),
                ],
            }
        );
        Step();
    }

    protected HighlightUI Overlay { get; }

    protected Button Target { get; } = new();

    protected List<string> Heard { get; } = [];

    protected Action Note(string what) => () => Heard.Add(what);

    /// <summary>
    /// The click is aimed at a screen position, so whatever lies on top there receives it, not
    /// necessarily this button.
    /// </summary>
    protected void Click(Button button)
    {
        Run.Input.Enqueue(new InputEvent(InputKind.PointerDown, button.Rect.ScreenArea.Center));
        Run.Input.Enqueue(new InputEvent(InputKind.PointerUp, button.Rect.ScreenArea.Center));
        Step();
    }
}
