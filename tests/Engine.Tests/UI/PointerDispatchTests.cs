/*
 * Drives a 200 by 200 button at the screen's centre with synthetic pointer input, checking which
 * presses click, what covers or clips a hit, and which events a component hears. The constructor
 * shows the button and counts its clicks. The tests then send input frame by frame, some with more
 * rectangles shown later and so lying in front.
 */
namespace Engine.Tests.UI;

public sealed class PointerDispatchTests : UITest
{
    private static readonly Vector2 Inside = Screen.Center;
    private static readonly Vector2 Outside = new(50, 50);

    private readonly Button button = new();
    private int clicks;

    public PointerDispatchTests()
    {
        Show(Place.Sized(200, 200), button);
        button.OnClick.Add(() => clicks++);
    }

    [Fact]
    public void OnlyAPressAndAReleaseOnTheSameButtonClick()
    {
        Send(new InputEvent(InputKind.PointerDown, Inside), new(InputKind.PointerUp, Outside));
        Send(new InputEvent(InputKind.PointerDown, Outside), new(InputKind.PointerUp, Inside));
        Send(InputKind.PointerDown, Inside);
        Assert.True(button.IsPressed);
        // The cancel ends the press held since the last frame, so the release after it completes
        // nothing.
        Send(new InputEvent(InputKind.PointerCancel), new(InputKind.PointerUp, Inside));
        Assert.Equal(0, clicks);

        Click(Inside);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void FeedbackOutlivesTheListenersButNotInteractability()
    {
        int felt = 0;
        button.Feedback = () => felt++;
        // This drops the constructor's counter too, yet the first click is still felt.
        button.OnClick.Clear();
        Click(Inside);
        button.Interactable = false;
        Click(Inside);

        Assert.Equal(1, felt);
    }

    [Fact]
    public void ADisabledButtonBlocksUnlessItsGroupLetsThePointerThrough()
    {
        var group = new Group();
        var cover = new Button { Interactable = false };
        cover.OnClick.Add(() => Assert.Fail("A disabled button was clicked."));
        Show(Place.Fill(), group).Add(new UIRect("Cover").With(cover));
        // This image lies in front of everything, yet the last click passes it: without
        // RaycastTarget it takes no hit.
        Show(Place.Fill(), new Image());

        Click(Inside);
        Assert.Equal(0, clicks);

        group.BlocksRaycasts = false;
        Click(Inside);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void HitsAreOrderedByDepthAndClippedByMasks()
    {
        var above = Scene.Add(new UIRect("Above").With(new Canvas { Depth = 1 }, new Button()));
        var masked = Show(Place.Sized(50, 50), new Mask()).Add(Box(400, 400).With(new Button()));
        var spilling = Show(Place.Sized(10, 10)).Add(Box(0, 0)).Add(Box(300, 300).With(new Button()));
        List<UIRect> hits = [];

        Raycaster.Cast(Inside, hits);
        // Front to back: the deeper canvas first, then later siblings before earlier ones.
        Assert.Equal([above, spilling, masked, button.Rect], hits);

        // Without a mask, a rectangle is hit beyond those above it.
        Raycaster.Cast(Inside + new Vector2(60, 0), hits);
        // The point is 60 from the centre: outside the mask, which reaches 25, but within the
        // spilling box (150) and the button (100). Cast replaces what the list held before.
        Assert.Equal([above, spilling, button.Rect], hits);
    }

    [Fact]
    public void PointerHitsStillShowADialogThatTheClickClosed()
    {
        button.OnClick.Add(() => button.Object.Active = false);

        Click(Inside);
        Assert.Equal([button.Rect], Raycaster.PointerHits);

        Step();
        Assert.Empty(Raycaster.PointerHits);
    }

    [Fact]
    public void APressBubblesUpAndExitFollowsAMovingScreen()
    {
        var recorder = button.Object.Attach(new Recorder());
        // The child takes the hit but has no press handler, so the press climbs to the recorder on
        // the button's object.
        button.Object.Add(Box(50, 50).With(new Image { RaycastTarget = true }));

        Send(InputKind.PointerDown, Inside);
        // 80 to the side is off the child but still on the button, so no exit is heard.
        Send(InputKind.PointerMove, Inside + new Vector2(80, 0));
        Assert.Equal(["down"], recorder.Heard);

        // The button leaves a resting pointer, so hover has to change without a move event. The
        // release still reaches the pressed object, but is no click.
        button.Rect.AnchoredPosition = new Vector2(0, 500);
        Step();
        Assert.False(button.IsHovered);
        Send(InputKind.PointerUp, Inside);

        Assert.Equal(["down", "exit", "up"], recorder.Heard);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AClickHandlerThatThrowsIsLoggedAndTheOthersRun()
    {
        button.OnClick.Add(() => throw new InvalidOperationException());
        button.OnClick.Add(() => clicks++);

        Click(Inside);

        Assert.Single(TakeUnhandled());
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AClickBesideTheScreenPressesNothingButIsStillShielded()
    {
        // The negative inset stretches the button 500 past each screen edge, so x = -100 is on it
        // but off the screen.
        button.Rect.Place = Place.Inset(-500);

        Click(new Vector2(-100, 500));

        Assert.Equal(0, clicks);
        Assert.NotEmpty(Raycaster.PointerHits);
    }

    private sealed class Recorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown() => Heard.Add("down");

        public void OnPointerUp() => Heard.Add("up");

        public void OnPointerExit() => Heard.Add("exit");
    }
}
