/*
 * Builds the wheel's full screen and joins the PrizeWheel that is seen to the SpinningWheel
 * controller, which gets its disc and slots. The controller sits on the canvas, and the screen
 * beneath it starts inactive. Clicks go from the shell's spin button to Show, and from the
 * screen's own buttons to Close, FreeSpin and Spin. News of a paid prize comes back through
 * OnPrizePaid, which sets off the wheel's cheer and the confetti.
 */
using Plumora.Content.Screens.Shell;
using Plumora.Features.SpinningWheel;

namespace Plumora.Content.Screens.Prizes;

/// <summary>The wheel on its stand, with the two ways of spinning it.</summary>
public sealed class WheelScreen
{
    /// <summary>
    /// Shared by the rays and the wheel, so that the rays keep their centre behind it.
    /// </summary>
    private const float WheelRise = 10;

    /// <summary>
    /// Both buttons take this size, and the row that holds them takes its height.
    /// </summary>
    private static readonly ButtonSize SpinSize = ButtonSize.Large with { Width = 484, IconSide = 92 };

    // The ticks of the wheel's sound follow the same curve.
    private static readonly Curve Slowing = new(static t => 1 - MathF.Pow(1 - t, 3));

    public WheelScreen(ShellParts shell, SpinningWheelRewardSettings settings)
    {
        var price = new Amount(Icons.Ticket, Lettering.Heading);
        // The blocker stands last among the children, so that it covers the buttons while it is
        // active. It is clear and starts inactive.
        var screen = new UIRect("Screen")
        {
            Active = false,
            Children =
            [
                new Backdrop(Skies.Plum) { Blocks = true, Children = [new SunRays(WheelRise)] },
                new Ribbon
                {
                    Key = "Wheel_Title",
                    Place = Place.Top(0, 190, 680, Ribbon.Height),
                    Components = [Motion.PopIn()],
                },
                new CloseButton
                {
                    Place = Place.TopRight(Metrics.Margin, 206, CloseButton.Side, CloseButton.Side + Metrics.Lip),
                    Components = [Motion.PopIn()],
                }.As(out var close),
                new PrizeWheel
                {
                    Place = Place.Center(0, WheelRise, PrizeWheel.Side, PrizeWheel.Side),
                    Components = [Tweens.Scale(0.6f, 1, 0.4f, Ease.BackOut)],
                }.As(out var wheel),
                new Row
                {
                    Place = Place.BottomStrip(140, SpinSize.Height),
                    Components = [Motion.SlideIn(0, -320)],
                    Children =
                    [
                        new SlabButton(Palette.Sun, SpinSize) { Key = "Wheel_Free", Icon = Icons.VideoAd }.As(
                            out var free
                        ),
                        new SlabButton(Palette.Green, SpinSize) { Key = "Wheel_Spin", Breathes = true }.As(
                            out var spin
                        ),
                    ],
                },
                new Confetti().As(out var confetti),
                new Block(Color.Clear)
                {
                    Name = "Blocker",
                    Active = false,
                    Blocks = true,
                }.As(out var blocker),
            ],
        };
        // The price goes into the button's own line, which can be reached only once the tree above
        // has built the button.
        spin.Line.Add(price);

        var menu = new SpinningWheel
        {
            RewardSettings = settings,
            Menu = screen,
            UIBlocker = blocker,
            FreeSpinBtn = free,
            SpinButton = spin.Button,
            PriceText = price.Label,
            Slots = wheel.Slots,
            RotationPivot = wheel.Disc,
            SpeedCurve = Slowing,
            Targets = shell.RewardTargets,
        };
        Root = new CanvasRect("Wheel", Depths.Dialogs) { Components = [menu], Children = [screen] };

        shell.Side.Spin.Button.OnClick.Add(menu.Show);
        close.Button.OnClick.Add(menu.Close);
        free.Button.OnClick.Add(menu.FreeSpin);
        spin.Button.OnClick.Add(menu.Spin);
        // The slot is used as an index into the wheel's Slots, the same list that the controller
        // was given, so both count from 0 in the same order.
        menu.OnPrizePaid.Add(slot =>
        {
            // Celebrating on a closed screen would leave a winner set in the wheel, and the next
            // opening, which restarts the tweens, would then cheer an old prize.
            if (!screen.Active)
                return;

            wheel.Celebrate(slot);
            confetti.Particles.Play();
        });
    }

    public CanvasRect Root { get; }
}
