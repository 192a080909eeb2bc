namespace Plumora.Content.Theme;

/// <summary>Lays its children out side by side, centred unless told otherwise.</summary>
public sealed class Row : UIRect
{
    public Row(float spacing = Metrics.Gap, Alignment alignment = Alignment.MiddleCenter)
        : base(nameof(Row)) => Attach(new HorizontalLayout { Spacing = spacing, ChildAlignment = alignment });
}

/// <summary>Lays its children out from the top down, centred unless told otherwise.</summary>
public sealed class Column : UIRect
{
    public Column(float spacing = Metrics.Gap, Alignment alignment = Alignment.MiddleCenter)
        : base(nameof(Column)) => Attach(new VerticalLayout { Spacing = spacing, ChildAlignment = alignment });
}
