namespace Engine.UI;

/// <summary>A component that knows how large its rectangle would have to be.</summary>
internal interface ILayoutContent
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
