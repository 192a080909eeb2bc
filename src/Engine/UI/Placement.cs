/*
 * Carries transform, clip, alpha and flags down the object tree, and answers from them what a
 * component covers and where it is hit. Under returns a changed copy for the children, leaving the
 * parent's context intact for siblings.
 */
namespace Engine.UI;

/// <summary>What an object inherits from those above it on its canvas.</summary>
internal readonly record struct CanvasContext(
    Matrix3x2 ToScreen,
    Rect Clip,
    float Alpha = 1,
    bool Greyed = false,
    bool BlocksRaycasts = true
)
{
    public bool IsUpright => ToScreen is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    /// <summary>
    /// Restrictions only accumulate: alphas multiply, so 0.5 inside 0.5 gives 0.25, and a child
    /// group cannot undo greying or blocked raycasts.
    /// </summary>
    public CanvasContext Under(Component component) =>
        component switch
        {
            Group group => this with
            {
                Alpha = Alpha * group.Alpha.Clamp01(),
                Greyed = Greyed || group.Greyed,
                BlocksRaycasts = BlocksRaycasts && group.BlocksRaycasts,
            },
            Mask or ScrollView => this with
            {
                Clip = Clip.Intersect(((UIComponent)component).Rect.Area.Transformed(ToScreen)),
            },
            _ => this,
        };
}

/// <summary>A component as it stands on the screen now.</summary>
internal readonly record struct Placement(UIComponent Component, CanvasContext Context)
{
    private const float RoundingSlack = 0.01f;

    /// <summary>
    /// The slack lets an edge that rounding left at 0.005 still count as reaching the screen's
    /// border.
    /// </summary>
    public bool CoversScreen =>
        Component is Graphic { Opaque: true, Color.A: >= 1 }
        && Context is { Alpha: >= 1, IsUpright: true }
        && Component
            .Rect.Area.Transformed(Context.ToScreen)
            .Intersect(Context.Clip)
            .Grown(RoundingSlack)
            .Contains(Screen.Area);

    /// <summary>
    /// The point is taken back into local space, so a turned rectangle is tested by its true shape.
    /// A transform scaled to zero has no inverse and is never hit.
    /// </summary>
    public bool IsHitAt(Vector2 point) =>
        Component.CatchesPointer
        && Context.BlocksRaycasts
        && Context.Clip.Contains(point)
        && Matrix3x2.Invert(Context.ToScreen, out var toLocal)
        && Component.Rect.Area.Contains(Vector2.Transform(point, toLocal));
}
