namespace Plumora.Testing;

/// <summary>The mouse and the keyboard, through the real input queue. Each event takes one frame.</summary>
public static class Gestures
{
    public static void MoveTo(this GameHarness game, Vector2 point) =>
        game.Send(new InputEvent(InputKind.PointerMove, point));

    public static void PointerDown(this GameHarness game, Vector2 point) =>
        game.Send(new InputEvent(InputKind.PointerMove, point), new InputEvent(InputKind.PointerDown, point));

    public static void PointerUp(this GameHarness game) =>
        game.Send(new InputEvent(InputKind.PointerUp, Pointer.Position));

    /// <summary>A press and a release within one frame, whatever is at the point.</summary>
    public static void Click(this GameHarness game, Vector2 point) =>
        game.Send(
            new InputEvent(InputKind.PointerMove, point),
            new InputEvent(InputKind.PointerDown, point),
            new InputEvent(InputKind.PointerUp, point)
        );

    public static void Hold(this GameHarness game, Vector2 point, float seconds)
    {
        game.PointerDown(point);
        game.StepSeconds(seconds);
        game.PointerUp();
    }

    /// <summary>Presses, moves evenly over some frames, and releases while still moving.</summary>
    public static void Drag(this GameHarness game, Vector2 from, Vector2 to, int frames = 15)
    {
        game.PointerDown(from);
        for (int frame = 1; frame <= frames; frame++)
            game.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        game.PointerUp();
    }

    /// <summary>Turns the wheel over a point; positive notches are away from the player.</summary>
    public static void Wheel(this GameHarness game, Vector2 point, float notches) =>
        game.Send(new InputEvent(InputKind.Wheel, point) { Scroll = notches });

    public static void Type(this GameHarness game, string text) =>
        game.Send(new InputEvent(InputKind.Text) { Text = text });

    public static void PressKey(this GameHarness game, EditKey key, bool shift = false) =>
        game.Send(new InputEvent(InputKind.Key) { Key = key, Shift = shift });

    /// <summary>The window loses focus, which releases a held pointer without a click.</summary>
    public static void LoseFocus(this GameHarness game) => game.Send(new InputEvent(InputKind.PointerCancel));

    private static void Send(this GameHarness game, params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            game.Runtime.Input.Enqueue(input);
        game.Step();
    }
}
