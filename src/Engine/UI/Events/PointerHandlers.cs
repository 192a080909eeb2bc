namespace Engine.UI;

/// <summary>Hears presses on its object, and on anything below it that has no handler or button of its own.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown();
}

/// <summary>Hears the end of such a press, wherever and however it ends.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp();
}

/// <summary>Hears that the pointer is no longer over its object or anything below it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit();
}

/// <summary>Takes over a press, on its object or below it, once the pointer has moved far enough.</summary>
internal interface IDragHandler
{
    bool AcceptsDrag { get; }

    /// <summary>A press has begun that may become a drag.</summary>
    void OnGrab();

    void OnDrag(Vector2 from, Vector2 to);

    void OnDrop();
}
