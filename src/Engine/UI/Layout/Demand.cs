namespace Engine.UI;

/// <summary>What a child asks of a row or a column along one axis.</summary>
/// <param name="Weight">Its share of the room that is left over.</param>
/// <param name="Yields">The layout decides its size: it fills the breadth, and shrinks when the length runs short.</param>
internal readonly record struct Demand(float Size, float Weight, bool Yields)
{
    public static Demand Width(UIRect child) => Of(child, axis: 0, width: 0);

    public static Demand Height(UIRect child, float width) => Of(child, axis: 1, width);

    /// <summary>Its size across a line of the given breadth.</summary>
    public float Across(float breadth) => Yields || Weight > 0 ? breadth : Size;

    private static Demand Of(UIRect child, int axis, float width)
    {
        var element = axis == 0 ? child.FindEnabled<LayoutElement>() : null;
        float weight = element?.FlexibleWidth ?? 0;
        if (element?.PreferredWidth is >= 0 and float preferred)
            return new Demand(preferred, weight, Yields: false);

        bool fitted = axis == 1 && child.FindEnabled<FitToContent>() is not null;
        bool stretched = child.AnchorMin[axis] != child.AnchorMax[axis];
        if (!fitted && !stretched)
            return new Demand(child.SizeDelta[axis], weight, Yields: false);

        if (child.FindEnabled<ILayoutContent>() is not { } content)
            return new Demand(0, weight > 0 ? weight : 1, Yields: true);

        return new Demand(axis == 0 ? content.MeasureWidth() : content.MeasureHeight(width), weight, Yields: !fitted);
    }
}
