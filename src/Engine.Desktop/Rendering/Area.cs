namespace Engine.Desktop.Rendering;

/// <summary>An axis-aligned rectangle, y up.</summary>
internal readonly record struct Area(Vector2 Min, Vector2 Max)
{
    /// <summary>The area that holds no point, to be grown from.</summary>
    public static Area None => new(Vector2.PositiveInfinity, Vector2.NegativeInfinity);

    /// <summary>All of a picture, in clip space.</summary>
    public static Area Whole => new(-Vector2.One, Vector2.One);

    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public bool IsEmpty => !(Min.X < Max.X && Min.Y < Max.Y);

    public Area Including(Vector2 point) => new(Vector2.MinNative(Min, point), Vector2.MaxNative(Max, point));

    public Area Including(Area other) => Including(other.Min).Including(other.Max);

    /// <summary>The overlap, or null when there is none.</summary>
    public Area? Within(Area other)
    {
        var overlap = new Area(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
        return overlap.IsEmpty ? null : overlap;
    }
}
