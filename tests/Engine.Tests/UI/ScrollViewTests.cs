/*
 * Scrolls a list of button rows by drag, wheel and code, and checks where it comes to rest. The
 * constructor shows a view 1000 high with 30 rows of 100 and steps once, so that the layout is
 * done before a test sends input. The rows share one click counter, which tells a drag from a
 * click.
 */
namespace Engine.Tests.UI;

public sealed class ScrollViewTests : UITest
{
    private readonly UIRect content = new UIRect("Content").With(new VerticalLayout(), new FitToContent());
    private readonly ScrollView view;
    private int clicks;

    public ScrollViewTests()
    {
        view = new ScrollView { Content = content };
        Show(Place.BottomStrip(0, 1000), view).Add(content);
        AddRows(30);
        Step();
    }

    /// <summary>
    /// 0 with the top row at the view's upper edge, 2000 at the end, as 3000 of rows less 1000 of
    /// view remain.
    /// </summary>
    private float Scrolled => content.ScreenArea.Max.Y - 1000;

    [Fact]
    public void ADragScrollsAndCoastsAndIsNoClick()
    {
        Send(InputKind.PointerDown, new Vector2(540, 100));
        for (int y = 130; y <= 400; y += 30)
            Send(InputKind.PointerMove, new Vector2(540, y));
        Assert.Equal(300, Scrolled, 0.01f);

        Send(InputKind.PointerUp, new Vector2(540, 400));
        StepSeconds(3);
        Assert.InRange(Scrolled, 500, 1000);
        Assert.Equal(0, clicks);

        // A shift of 5 is too small to become a drag, so this one clicks.
        Send(new InputEvent(InputKind.PointerDown, new(540, 500)), new(InputKind.PointerUp, new(545, 500)));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void PulledPastTheTopItResistsAndSpringsBack()
    {
        // The pointer pulls down by 400, but the content gives way by 200 at most.
        Send(new InputEvent(InputKind.PointerDown, new(540, 900)), new(InputKind.PointerMove, new(540, 500)));
        Assert.InRange(Scrolled, -200, -50);

        Send(InputKind.PointerCancel);
        StepSeconds(1);
        Assert.Equal(0, Scrolled, 0.01f);
    }

    [Fact]
    public void TheWheelStopsAtTheEnd()
    {
        Send(new InputEvent(InputKind.Wheel, new(540, 500)) { Scroll = -100 });
        StepSeconds(1);

        Assert.Equal(2000, Scrolled, 0.01f);
    }

    [Fact]
    public void APositionSetBeforeLayoutAppliesToTheNewContentAndShrinkingPullsItBack()
    {
        AddRows(10);
        // Position 0 is the bottom. The new rows are not laid out yet, so the end must be worked
        // out in the step: 4000 - 1000 = 3000.
        view.VerticalPosition = 0;
        Step();
        Assert.Equal(3000, Scrolled, 0.01f);

        // Five rows fill 500 of the 1000, which leaves nothing to scroll.
        foreach (var row in content.Children.Skip(5))
            row.Destroy();
        Step();
        Assert.Equal(0, Scrolled, 0.01f);
    }

    private void AddRows(int count)
    {
        for (int i = 0; i < count; i++)
            content.Add(Box(500, 100)).Attach(new Button()).OnClick.Add(() => clicks++);
    }
}
