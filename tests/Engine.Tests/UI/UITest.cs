/*
 * Gives UI tests a canvas in the scene and short ways to show rectangles and send input. Show
 * hangs a rectangle under Root, and the Send and Click overloads all end in one method that queues
 * events and steps a frame.
 */
namespace Engine.Tests.UI;

/// <summary>An empty overlay canvas, and a player's hand.</summary>
public abstract class UITest : EngineTest
{
    protected UITest(IShell? shell = null)
        : base(shell) => Root = Scene.Add(new UIRect("Canvas") { Components = [Canvas] });

    protected Canvas Canvas { get; } = new();

    protected UIRect Root { get; }

    /// <summary>
    /// Compares opposite corners, so a wrong size fails as well as a wrong position.
    /// </summary>
    protected static void AssertNear(Rect expected, Rect actual) =>
        Assert.True(
            Vector2.Distance(expected.Min, actual.Min) < 0.01f && Vector2.Distance(expected.Max, actual.Max) < 0.01f,
            $"Expected {expected}, found {actual}"
        );

    protected static UIRect Box(float width, float height) => new("Box") { Place = Place.Sized(width, height) };

    protected UIRect Show(Place place, params ReadOnlySpan<Component> components) =>
        Root.Add(new UIRect("Shown") { Place = place }.With(components));

    /// <summary>Runs one frame in which all these events arrive.</summary>
    protected void Send(params ReadOnlySpan<InputEvent> events)
    {
        // All are queued before the step, so a press and its release can fall within one frame.
        foreach (var input in events)
            Run.Input.Enqueue(input);
        Step();
    }

    protected void Send(InputKind kind, Vector2 point = default) => Send(new InputEvent(kind, point));

    protected void Click(Vector2 point) =>
        Send(new InputEvent(InputKind.PointerDown, point), new(InputKind.PointerUp, point));

    protected void Click(UIRect rect) => Click(rect.ScreenArea.Center);
}
