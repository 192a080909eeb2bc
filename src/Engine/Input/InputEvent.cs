namespace Engine.Input;

public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,

    /// <summary>The window lost focus: a held pointer is released without clicking.</summary>
    PointerCancel,
    Wheel,
    Text,
    Key,
}

/// <summary>The keys and shortcuts that edit text.</summary>
public enum EditKey
{
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Escape,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

/// <summary>One thing the user did. Positions are in screen units.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default)
{
    /// <summary>Wheel notches; positive is away from the user.</summary>
    public float Scroll { get; init; }

    public string? Text { get; init; }

    public EditKey Key { get; init; }

    public bool Shift { get; init; }
}
