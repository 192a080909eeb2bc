namespace Engine.Desktop;

/// <summary>Where the screen lies in a window: as large as fits, centred, on whole pixels counted from the top left.</summary>
public readonly record struct Letterbox(Vector2Int Window, Vector2Int Corner, Vector2Int Size)
{
    /// <summary>Pixels to a screen unit.</summary>
    public float Scale => MathF.Max(Size.X / Screen.Width, Size.Y / Screen.Height);

    public static Letterbox Fit(Vector2Int window)
    {
        var exact = Screen.Size * MathF.Min(window.X / Screen.Width, window.Y / Screen.Height);
        var size = new Vector2Int(Math.Max(1, (int)MathF.Round(exact.X)), Math.Max(1, (int)MathF.Round(exact.Y)));
        return new Letterbox(window, new Vector2Int((window.X - size.X) / 2, (window.Y - size.Y) / 2), size);
    }

    /// <summary>A pixel of the window in screen units. One in the bars is off the screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2((pixel.X - Corner.X) / Size.X, 1 - (pixel.Y - Corner.Y) / Size.Y) * Screen.Size;
}
