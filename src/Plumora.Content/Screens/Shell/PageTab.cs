/*
 * Lays out one tab and exposes the parts that the navbar drives: the icon to raise, and the slab
 * and caption that only the active tab shows. The tab itself keeps no state about being active.
 * The icon's size follows from its height alone, so moving the icon is enough to make it grow.
 */
namespace Plumora.Content.Screens.Shell;

/// <summary>A tab of the navigation bar. The active one stands on a slab, with its icon raised above its name.</summary>
public sealed class PageTab : UIRect
{
    public const float IconRise = 85;

    private const float IconSide = 172;
    private const float RestingScale = 0.72f;
    private const float SlabRise = 30;

    /// <summary>
    /// The picture inside the icon. The button's swelling is given this one and the growth scales
    /// the icon round it, so the two scales multiply instead of overwriting each other.
    /// </summary>
    private readonly UIRect face;

    public PageTab(string key, Sprite picture)
        : base($"{key} tab")
    {
        Children =
        [
            new Slab(Palette.Plum)
            {
                // Reaches 30 above the tab and 60 below it. The pivot at the bottom makes the slab
                // grow upwards, and the spare depth keeps its lower end out of sight.
                Active = false,
                Place = Place.Inset(8, -2 * SlabRise, 8, -SlabRise).WithPivot(0.5f, 0),
                Components = [Tweens.Scale(new Vector3(1, 0.6f, 1), Vector3.One, 0.25f, Ease.BackOut)],
            }.As(out var slab),
            new UIRect("Icon")
            {
                Place = Place.Sized(IconSide, IconSide),
                Components = [new GrowsAsItRises()],
                Children = [face = new Picture(picture)],
            }.As(out var icon),
            new Text(Lettering.Number)
            {
                Key = $"Tab_{key}",
                Active = false,
                Place = Place.Bottom(0, 20, 290, 60),
                Components = [Motion.PopIn(delay: 0.08f)],
            }.As(out var caption),
        ];
        Attach(ButtonFeel.Swelling(Attach(Button), face));
        // With no preferred width and equal flexible widths, tabs share the row evenly, however
        // long their names are.
        Parts = new NavbarTab
        {
            Element = Attach(new LayoutElement { PreferredWidth = 0, FlexibleWidth = 1 }),
            Icon = icon,
            ActiveOnly = [slab, caption],
        };
    }

    public Button Button { get; } = new();

    public NavbarTab Parts { get; }

    /// <summary>Pins a badge to the icon, switched off.</summary>
    public Badge AddBadge() => face.Add(new Badge { Active = false, Place = Place.TopRight(-14, -14, 80, 80) });

    private sealed class GrowsAsItRises : UIComponent
    {
        /// <summary>
        /// Scale is 0.72 at rest and 1 at a height of 85; halfway, at 42.5, it is 0.86. The
        /// interpolation is not clamped, so an icon that overshoots its height also overshoots its
        /// size.
        /// </summary>
        protected override void OnLateUpdate() =>
            Rect.LocalScale = new Vector3(float.Lerp(RestingScale, 1, Rect.AnchoredPosition.Y / IconRise));
    }
}
