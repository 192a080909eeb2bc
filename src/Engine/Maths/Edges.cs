namespace Engine;

/// <summary>A distance in from each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float all)
        : this(all, all, all, all) { }

    /// <summary>The width and the height that the edges take up together.</summary>
    public Vector2 Total => new(Left + Right, Bottom + Top);
}
