namespace Engine;

/// <summary>The screen in its own units, origin bottom left, whatever the size of the window.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Rect Area => new(Vector2.Zero, Size);
}
