namespace Engine.UI;

/// <summary>A component that belongs on a <see cref="UIRect"/>.</summary>
public abstract class UIComponent : Component
{
    public UIRect Rect =>
        Object as UIRect
        ?? throw new InvalidOperationException($"A {GetType().Name} needs a UIRect, which '{Object}' is not.");

    /// <summary>Whether ray casts hit its rectangle.</summary>
    internal virtual bool CatchesPointer => false;

    /// <summary>Changes a value that layout depends on.</summary>
    private protected void SetForLayout<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;

        storage = value;
        InvalidateLayout();
    }

    private protected void InvalidateLayout() => (ObjectOrNull as UIRect)?.InvalidateLayout();
}
