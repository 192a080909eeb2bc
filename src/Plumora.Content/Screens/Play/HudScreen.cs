/*
 * Builds the display shown during a run and hands its parts to InGameUI, which sits on the canvas
 * while the menu below it starts inactive. The group named Waiting, with the back button and the
 * hint, also serves as a signal: InGameUI holds it, and TitleDirector lifts the title whenever it
 * is off. TitleDirector and HiddenInTutorials are attached to the menu and do their work in the
 * late update.
 */
using Plumora.Features.Event;

namespace Plumora.Content.Screens.Play;

/// <summary>The display during play. Only its back button catches the pointer.</summary>
internal sealed class HudScreen
{
    /// <summary>
    /// Number of bars made, whatever the level needs. With all four in the row, each gets (500 - 3
    /// * 10) / 4 = 117.5 of the title's width.
    /// </summary>
    private const int MostStages = 4;
    private const float TitleWidth = 500;
    private const float TitleRise = 122;
    private const float BarHeight = 40;
    private const float FlashSeconds = 0.4f;

    public HudScreen(BoostSettings boost)
    {
        ProgressBar[] bars = [.. Enumerable.Range(0, MostStages).Select(_ => StageBar())];
        var menu = new UIRect("Menu")
        {
            Active = false,
            Children =
            [
                Flash(),
                new UIRect("Title")
                {
                    Place = Place.Top(0, Metrics.HeaderHeight, TitleWidth, 140),
                    Children =
                    [
                        new Text(Lettering.Heading)
                        {
                            Place = Place.TopStrip(0, 88),
                            Components = [new LevelCounter()],
                        }.As(out var level),
                        new Text(Lettering.Heading) { Key = "Hud_EventLevel", Place = Place.TopStrip(0, 88) }.As(
                            out var eventLevel
                        ),
                        new Row(spacing: 10) { Place = Place.BottomStrip(4, BarHeight), Children = bars },
                    ],
                    Components = [Motion.FadeIn()],
                }.As(out var title),
                new BoostMeter { Place = Place.TopRight(70, 470, BoostMeter.Side, BoostMeter.Side) }.As(out var meter),
                new UIRect("Waiting")
                {
                    Children =
                    [
                        new IconButton(Icons.Back, Palette.Plum)
                        {
                            Name = "Back to lobby",
                            Place = Place.TopLeft(Metrics.Margin, 156, IconButton.Side, IconButton.Side + Metrics.Lip),
                        }.As(out var back),
                        Hint().As(out var hint),
                    ],
                    Components = [Motion.FadeIn()],
                }.As(out var waiting),
            ],
        };
        // Both are attached after the tree is built, because they need parts caught by As inside
        // it.
        menu.Attach(new TitleDirector(title, waiting, level, eventLevel));
        menu.Attach(new HiddenInTutorials(hint));

        Root = new CanvasRect("HUD", Depths.Hud) { Children = [menu] };
        // BackToMainMenuBtn gets the whole Waiting group and not just the button, so switching it
        // off takes the hint away as well.
        var hud = Root.Attach(
            new InGameUI
            {
                Menu = menu,
                BoostBarWarningSign = meter.Warning,
                BackToMainMenuBtn = waiting,
                BoostBarAnim = meter.PopOnShowed(),
                BoostBar = meter.Fill,
                LevelBar = [.. bars.Select(bar => bar.Fill)],
                BoostSettings = boost,
            }
        );
        back.Button.OnClick.Add(hud.BackToMainMenu);
    }

    public CanvasRect Root { get; }

    /// <summary>
    /// Equal flexible widths make the bars share the row evenly.
    /// </summary>
    private static ProgressBar StageBar() =>
        new(Palette.Green, BarHeight) { Components = [new LayoutElement { FlexibleWidth = 1 }] };

    /// <summary>Covers the cut to each new tower.</summary>
    private static Block Flash() =>
        new Block(Color.White)
            .As(out var flash)
            .With(
                new TweenAnimation(FlashSeconds, (_, t) => flash.Image.Color = Color.White.WithAlpha(0.8f * (1 - t)))
                {
                    Ease = Ease.CubicOut,
                }
            );

    /// <summary>
    /// Its Active flag is rewritten by HiddenInTutorials in each late update, so setting it
    /// elsewhere has no lasting effect. To hide the hint, switch off the group around it.
    /// </summary>
    private static Pill Hint() =>
        new()
        {
            Place = Place.Bottom(0, Metrics.BannerHeight + 70, 700, 116),
            Children = [new Text(Lettering.Heading) { Key = "Hud_Hint", Place = Place.Inset(36, 0, 36, 0) }],
            Components = [Motion.Breathe()],
        };

    /// <summary>Takes the hint away while a tutorial's message stands in its place.</summary>
    private sealed class HiddenInTutorials(UIRect hint) : Component
    {
        /// <summary>
        /// Looked up at first use and then kept, so the highlighter need not exist yet when the HUD
        /// is built.
        /// </summary>
        private SceneObject Overlay => field ??= Instance.Get<Quendel.UI.Highlighter.HighlightUI>().Menu;

        /// <summary>
        /// This has to run on an object other than the hint, which could not switch itself on again
        /// once it was inactive.
        /// </summary>
        protected override void OnLateUpdate() => hint.Active = !Overlay.Active;
    }

    /// <summary>
    /// Words the title for the campaign or the event, and lifts it into the gap that the header opens once the stage
    /// is under way.
    /// </summary>
    private sealed class TitleDirector(UIRect title, UIRect waiting, Text level, Text eventLevel) : Component
    {
        private const float RiseSeconds = 0.25f;

        /// <summary>
        /// The resting position, read once when the director is made. The title must have its place
        /// by then, and a later change of place would be overwritten from this value.
        /// </summary>
        private readonly Vector2 home = title.AnchoredPosition;
        /// <summary>
        /// Progress of the lift, from 0 at home to 1 fully raised.
        /// </summary>
        private float rise;

        private EventManager Events => field ??= Instance.Get<EventManager>();

        /// <summary>
        /// Each time the menu opens, the title starts from its resting position, even if the last
        /// run left it raised.
        /// </summary>
        protected override void OnEnable() => rise = 0;

        protected override void OnLateUpdate()
        {
            (level.Active, eventLevel.Active) = (!Events.Playing, Events.Playing);
            // Moves towards 1 while Waiting is off and back towards 0 while it is on, so a change
            // halfway turns round without a jump. At 60 frames a second a step is 0.0167 / 0.25 =
            // 0.067, and the full way takes 15 frames.
            rise = (rise + (waiting.Active ? -Time.Delta : Time.Delta) / RiseSeconds).Clamp01();
            // Counted from home and not from the current position, so errors cannot add up. A rise
            // of 0.5 gives a lift of 61, half of TitleRise.
            title.AnchoredPosition = home + new Vector2(0, TitleRise * Curve.SmoothStep(rise));
        }
    }
}
