namespace Engine.UI;

/// <summary>Overrides what the layout above makes of this rectangle.</summary>
public sealed class LayoutElement : LayoutComponent
{
    /// <summary>Negative for no preference.</summary>
    public float PreferredWidth
    {
        get;
        set => SetForLayout(ref field, value);
    } = -1;

    /// <summary>Its weight when a row shares out the width that is left over.</summary>
    public float FlexibleWidth { get; init; }

    /// <summary>Leaves the rectangle where its own place puts it, taking no room.</summary>
    public bool IgnoreLayout { get; init; }
}
