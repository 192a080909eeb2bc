namespace Engine.UI;

/// <summary>
/// Where a <see cref="UIRect"/> sits in its parent. Along an axis that names an edge, the offset is the gap between that
/// edge and the rectangle; along a centred axis it moves the rectangle right or up. The pivot is the centre.
/// </summary>
public readonly record struct Place(
    Vector2 AnchorMin,
    Vector2 AnchorMax,
    Vector2 Pivot,
    Vector2 AnchoredPosition,
    Vector2 SizeDelta
)
{
    public static Place Fill() => Inset(0);

    public static Place Inset(float all) => Inset(all, all, all, all);

    public static Place Inset(float left, float bottom, float right, float top) =>
        Of(Between(left, right), Between(bottom, top));

    /// <summary>Centred; also the way to give a child of a layout a fixed size.</summary>
    public static Place Sized(float width, float height) => Center(0, 0, width, height);

    public static Place Center(float x, float y, float width, float height) => Of(Middle(x, width), Middle(y, height));

    public static Place Top(float x, float y, float width, float height) => Of(Middle(x, width), High(y, height));

    public static Place Bottom(float x, float y, float width, float height) => Of(Middle(x, width), Low(y, height));

    public static Place Left(float x, float y, float width, float height) => Of(Low(x, width), Middle(y, height));

    public static Place Right(float x, float y, float width, float height) => Of(High(x, width), Middle(y, height));

    public static Place TopLeft(float x, float y, float width, float height) => Of(Low(x, width), High(y, height));

    public static Place TopRight(float x, float y, float width, float height) => Of(High(x, width), High(y, height));

    public static Place BottomLeft(float x, float y, float width, float height) => Of(Low(x, width), Low(y, height));

    public static Place BottomRight(float x, float y, float width, float height) => Of(High(x, width), Low(y, height));

    /// <summary>The full width, less a margin at each side.</summary>
    public static Place TopStrip(float y, float height, float margin = 0) =>
        Of(Between(margin, margin), High(y, height));

    /// <inheritdoc cref="TopStrip"/>
    public static Place MiddleStrip(float y, float height, float margin = 0) =>
        Of(Between(margin, margin), Middle(y, height));

    /// <inheritdoc cref="TopStrip"/>
    public static Place BottomStrip(float y, float height, float margin = 0) =>
        Of(Between(margin, margin), Low(y, height));

    /// <summary>The full height, less a margin at each end.</summary>
    public static Place RightStrip(float x, float width, float margin = 0) =>
        Of(High(x, width), Between(margin, margin));

    /// <summary>The same rectangle, turning and scaling about another point.</summary>
    public Place WithPivot(float x, float y)
    {
        var pivot = new Vector2(x, y);
        return this with { Pivot = pivot, AnchoredPosition = AnchoredPosition + (pivot - Pivot) * SizeDelta };
    }

    private static Place Of(Extent x, Extent y) =>
        new(new(x.Min, y.Min), new(x.Max, y.Max), new(0.5f), new(x.Offset, y.Offset), new(x.Size, y.Size));

    private static Extent Low(float gap, float size) => new(0, 0, gap + size / 2, size);

    private static Extent Middle(float offset, float size) => new(0.5f, 0.5f, offset, size);

    private static Extent High(float gap, float size) => new(1, 1, -gap - size / 2, size);

    private static Extent Between(float low, float high) => new(0, 1, (low - high) / 2, -low - high);

    private readonly record struct Extent(float Min, float Max, float Offset, float Size);
}
