namespace Engine.Input;

/// <summary>The primary pointer. Presses and releases are latched from events, so the shortest click is seen.</summary>
public static class Pointer
{
    private static readonly RunLocal<State> Current = new(() => new State());

    public static Vector2 Position => Current.Value.Position;

    public static bool Held => Current.Value.Held;

    /// <summary>The pointer went down in this frame.</summary>
    public static bool Pressed => Current.Value.Pressed;

    /// <summary>The pointer went up in this frame.</summary>
    public static bool Released => Current.Value.Released;

    internal static void BeginFrame() => Current.Value.Pressed = Current.Value.Released = false;

    internal static void Apply(in InputEvent input)
    {
        var state = Current.Value;
        if (input.Kind is InputKind.PointerMove or InputKind.PointerDown or InputKind.PointerUp or InputKind.Wheel)
            state.Position = input.Position;

        if (input.Kind == InputKind.PointerDown)
            (state.Held, state.Pressed) = (true, true);
        else if (input.Kind is InputKind.PointerUp or InputKind.PointerCancel && state.Held)
            (state.Held, state.Released) = (false, true);
    }

    private sealed class State
    {
        public Vector2 Position;
        public bool Held;
        public bool Pressed;
        public bool Released;
    }
}
