namespace Engine.Rendering;

/// <summary>A camera or a canvas: one layer of the picture.</summary>
public abstract class View : Component
{
    /// <summary>Views are drawn from the lowest depth to the highest.</summary>
    public int Depth { get; init; }

    protected override void OnEnable()
    {
        var views = Running<View>.All;
        views.Insert(views.FindLastIndex(view => view.Depth <= Depth) + 1, this);
    }

    protected override void OnDisable() => Running<View>.All.Remove(this);
}
