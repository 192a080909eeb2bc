namespace Engine.UI;

/// <summary>A component whose being switched on or off changes the layout.</summary>
public abstract class LayoutComponent : UIComponent
{
    private protected LayoutComponent() { }

    protected override void OnEnable() => InvalidateLayout();

    protected override void OnDisable() => InvalidateLayout();
}
