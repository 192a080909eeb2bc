namespace Engine.UI;

/// <summary>Turns input events into the interface's hovers, presses, clicks, drags and typing.</summary>
internal sealed class InputDispatcher
{
    private const float DragThreshold = 24;

    private readonly List<UIRect> hits = [];
    private bool hitsAreLatched;
    private bool pointerIsKnown;
    private UIRect? top;
    private IDragHandler? grabbed;
    private Vector2 dragPoint;
    private bool dragging;

    public List<UIRect> PointerHits { get; } = [];

    /// <summary>The object that a press would reach now.</summary>
    public SceneObject? Hovered { get; private set; }

    /// <summary>The object that took the press that is still held.</summary>
    public SceneObject? Pressed { get; private set; }

    public TextField? Focus { get; set; }

    public void BeginFrame() => hitsAreLatched = false;

    public void Dispatch(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMove:
                pointerIsKnown = true;
                Drag();
                break;
            case InputKind.PointerDown:
                Release(click: false);
                AimAndLatch();
                Press();
                break;
            case InputKind.PointerUp:
                Drag();
                AimAndLatch();
                Release(click: true);
                break;
            case InputKind.PointerCancel:
                pointerIsKnown = false;
                Release(click: false);
                break;
            case InputKind.Wheel:
                pointerIsKnown = true;
                Aim();
                Nearest<ScrollView>(top, static view => view.CanScroll)?.Roll(input.Scroll);
                break;
            case InputKind.Text or InputKind.Key when Focus is not null:
                Guard.Run((Focus, input), static typed => typed.Focus.Handle(typed.input));
                break;
        }
    }

    /// <summary>Aims even when no event came, since the screen moves under a resting pointer too.</summary>
    public void EndInput() => Aim();

    private static T? Nearest<T>(SceneObject? node, Func<T, bool> accepts)
        where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentList)
            {
                if (component.IsRunning && component is T match && accepts(match))
                    return match;
            }
        }
        return null;
    }

    private static void Notify<T>(SceneObject? node, Action<T> notify)
    {
        // A handler may attach more components.
        for (int i = 0; node is not null && i < node.ComponentList.Count; i++)
        {
            if (node.ComponentList[i] is { IsRunning: true } and T handler)
                Guard.Run(handler, notify);
        }
    }

    private static bool IsWithin(SceneObject? node, SceneObject ancestor) =>
        node is not null && (node == ancestor || IsWithin(node.Parent, ancestor));

    private void AimAndLatch()
    {
        pointerIsKnown = true;
        Aim();
        hitsAreLatched = true;
    }

    private void Aim()
    {
        // Beside the screen, in the window's bars, nothing can be pressed, but a dialog still shields what is behind it.
        if (pointerIsKnown)
            Raycaster.Cast(Vector2.Clamp(Pointer.Position, Vector2.One, Screen.Size - Vector2.One), hits);
        else
            hits.Clear();

        if (!hitsAreLatched)
        {
            PointerHits.Clear();
            PointerHits.AddRange(hits);
        }

        var former = top;
        top = hits.Count > 0 && Screen.Area.Contains(Pointer.Position) ? hits[0] : null;
        Hovered = Nearest<Component>(
            top,
            static part => part is Button or IPointerDownHandler or IPointerUpHandler
        )?.Object;
        for (SceneObject? left = former; left is not null && !IsWithin(top, left); left = left.Parent)
            Notify<IPointerExitHandler>(left, static handler => handler.OnPointerExit());
    }

    private void Press()
    {
        if (Focus is not null && Focus.Object != Hovered)
            Guard.Run(Focus, static field => field.EndEdit());

        Pressed = Hovered;
        Notify<IPointerDownHandler>(Pressed, static handler => handler.OnPointerDown());
        dragPoint = Pointer.Position;
        grabbed = Nearest<IDragHandler>(top, static handler => handler.AcceptsDrag);
        grabbed?.OnGrab();
    }

    private void Drag()
    {
        if (grabbed is not Component { IsRunning: true })
            return;
        if (!dragging && Vector2.Distance(dragPoint, Pointer.Position) < DragThreshold)
            return;

        dragging = true;
        EndPress(click: false);
        grabbed.OnDrag(dragPoint, Pointer.Position);
        dragPoint = Pointer.Position;
    }

    private void Release(bool click)
    {
        grabbed?.OnDrop();
        (grabbed, dragging) = (null, false);
        EndPress(click);
    }

    private void EndPress(bool click)
    {
        var pressed = Pressed;
        Pressed = null;
        Notify<IPointerUpHandler>(pressed, static handler => handler.OnPointerUp());
        if (click && pressed == Hovered)
            Notify<Button>(pressed, static button => button.Click());
    }
}
