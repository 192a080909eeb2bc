namespace Engine.Input;

/// <summary>The events that arrived since the last frame, in order.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> events = new();

    public void Enqueue(InputEvent input) => events.Enqueue(input);

    /// <summary>
    /// The next event of this frame. A press that follows a release waits for the next frame, so that code which
    /// polls <see cref="Pointer"/> may always read "pressed and released" in that order.
    /// </summary>
    internal bool TryTake(out InputEvent input)
    {
        if (!events.TryPeek(out input) || input.Kind == InputKind.PointerDown && Pointer.Released)
            return false;

        events.Dequeue();
        return true;
    }
}
