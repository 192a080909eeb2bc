namespace Engine.UI;

/// <summary>Makes its rectangle as tall as the label or the layout on it, growing away from the edge it is anchored to.</summary>
public sealed class FitToContent : LayoutComponent
{
    internal void Apply()
    {
        if (Rect.Cell is not null || Rect.FindEnabled<ILayoutContent>() is not { } content)
            return;

        var growth = new Vector2(0, content.MeasureHeight(Rect.Size.X) - Rect.Size.Y);
        var place = Rect.Place;
        var anchor = (place.AnchorMin + place.AnchorMax) / 2;
        Rect.Place = place with
        {
            SizeDelta = place.SizeDelta + growth,
            AnchoredPosition = place.AnchoredPosition + growth * (place.Pivot - anchor),
        };
    }
}
