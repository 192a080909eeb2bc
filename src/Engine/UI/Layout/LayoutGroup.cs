/*
 * Collects the children that take part in a layout and hands them to the derived class, which
 * measures them or places them by setting their cells. Padding is handled here: measuring takes it
 * off a given width and adds it to the result, and arranging passes on only the room inside it.
 */
namespace Engine.UI;

/// <summary>Places the active children of its rectangle.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutContent
{
    /// <summary>
    /// One list refilled by each call of Members, so a result holds only until the next call on
    /// this group.
    /// </summary>
    private readonly List<UIRect> members = [];

    private protected LayoutGroup() { }

    public Edges Padding
    {
        get;
        set => SetForLayout(ref field, value);
    }

    public Alignment ChildAlignment
    {
        get;
        set => SetForLayout(ref field, value);
    } = Alignment.MiddleCenter;

    /// <summary>Places the last child first.</summary>
    public bool ReverseArrangement
    {
        get;
        set => SetForLayout(ref field, value);
    }

    float ILayoutContent.MeasureWidth() => MeasureWidth(Members()) + Padding.Total.X;

    float ILayoutContent.MeasureHeight(float width) =>
        MeasureHeight(Members(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange() =>
        Arrange(Members(), new Rect(new Vector2(Padding.Left, Padding.Bottom), Rect.Size - Padding.Total));

    protected override void OnDisable()
    {
        base.OnDisable();
        // Still enabled here means that the component itself was not switched off, so the children
        // keep their cells.
        if (Enabled)
            return;

        // Without a cell, a child's own FitToContent can size it again.
        foreach (var member in Members())
            member.Cell = null;
    }

    /// <summary>The gaps between so many things in a line.</summary>
    private protected static float Gaps(int count, float spacing) => Math.Max(count - 1, 0) * spacing;

    private protected abstract float MeasureWidth(List<UIRect> children);

    private protected abstract float MeasureHeight(List<UIRect> children, float width);

    private protected abstract void Arrange(List<UIRect> children, Rect room);

    private List<UIRect> Members()
    {
        members.Clear();
        foreach (var child in Object.ChildList)
        {
            if (
                child is UIRect { Active: true, IsDoomed: false } rect
                && rect.FindEnabled<LayoutElement>() is not { IgnoreLayout: true }
            )
                members.Add(rect);
        }
        if (ReverseArrangement)
            members.Reverse();
        return members;
    }
}
