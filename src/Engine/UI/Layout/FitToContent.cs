namespace Engine.UI;

/// <summary>Sizes its rectangle to the label or the layout on it, growing away from the edge it is anchored to.</summary>
public sealed class FitToContent : LayoutComponent
{
    public bool Width { get; init; }

    public bool Height { get; init; }

    internal void Apply()
    {
        if (Rect.Cell is not null || Rect.FindEnabled<ILayoutContent>() is not { } content)
            return;

        float width = Width ? content.MeasureWidth() : Rect.Size.X;
        var growth = new Vector2(width, Height ? content.MeasureHeight(width) : Rect.Size.Y) - Rect.Size;
        var place = Rect.Place;
        var anchor = (place.AnchorMin + place.AnchorMax) / 2;
        Rect.Place = place with
        {
            SizeDelta = place.SizeDelta + growth,
            AnchoredPosition = place.AnchoredPosition + growth * (place.Pivot - anchor),
        };
    }
}
