namespace Engine.UI;

/// <summary>Makes its rectangle clickable. It has no look of its own, and blocks the pointer even when not interactable.</summary>
public sealed class Button : UIComponent
{
    public Signal OnClick { get; } = new();

    /// <summary>Runs first on every click. It belongs to the look, so clearing the listeners leaves it.</summary>
    public Action? Feedback { get; set; }

    public bool Interactable { get; set; } = true;

    public bool IsHovered => Interactable && IsRunning && Runtime.Current.Dispatcher.Hovered == Object;

    /// <summary>Held down, with the pointer still on it: letting go now would click.</summary>
    public bool IsPressed => IsHovered && Runtime.Current.Dispatcher.Pressed == Object;

    internal override bool CatchesPointer => true;

    internal void Click()
    {
        if (!Interactable)
            return;

        if (Feedback is not null)
            Guard.Run(Feedback);
        OnClick.RaiseGuarded();
    }
}
