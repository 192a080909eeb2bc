namespace Engine.UI;

/// <summary>
/// An interface rectangle, anchored in the nearest one above it, or else in the screen. It fills that one until it is
/// given a <see cref="Place"/>. Its position is that of its pivot.
/// </summary>
public class UIRect : SceneObject
{
    private Place place = Place.Fill();
    private Rect? cell;

    public UIRect(string name)
        : base(name) => Reframe();

    /// <summary>Anchors, pivot, position and size, all at once.</summary>
    public Place Place
    {
        get => place;
        set
        {
            bool reshaped = value with { AnchoredPosition = place.AnchoredPosition } != place;
            place = value;
            Reframe();
            if (reshaped)
                InvalidateLayout();
        }
    }

    public Vector2 AnchorMin
    {
        get => place.AnchorMin;
        set => Place = place with { AnchorMin = value };
    }

    public Vector2 AnchorMax
    {
        get => place.AnchorMax;
        set => Place = place with { AnchorMax = value };
    }

    public Vector2 Pivot
    {
        get => place.Pivot;
        set => Place = place with { Pivot = value };
    }

    /// <summary>The pivot's offset from the anchors. It has no effect while a layout places the rectangle.</summary>
    public Vector2 AnchoredPosition
    {
        get => place.AnchoredPosition;
        set => Place = place with { AnchoredPosition = value };
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => place.SizeDelta;
        set => Place = place with { SizeDelta = value };
    }

    public Vector2 Size => Area.Size;

    /// <summary>The rectangle in its own space: y up, the pivot at the origin.</summary>
    public Rect Area { get; private set; }

    /// <summary>The part of the screen that it spans, on a canvas of either kind.</summary>
    public Rect ScreenArea => Area.Transformed(ToScreen(this));

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            base.LocalPosition = value;
            AnchoredPosition = value.XY() - AnchorPoint(Frame);
        }
    }

    /// <summary>The room that a layout gave it, from the parent's lower left corner. It overrides the place.</summary>
    internal Rect? Cell
    {
        get => cell;
        set
        {
            cell = value;
            Reframe();
        }
    }

    /// <summary>Something at or below this rectangle has changed since it was last laid out.</summary>
    internal bool NeedsLayout { get; set; } = true;

    private Rect Frame
    {
        get
        {
            for (var node = Parent; node is not null; node = node.Parent)
            {
                if (node is UIRect rect)
                    return rect.Area;
            }
            return Screen.Area;
        }
    }

    /// <summary>A point of the screen in the rectangle's own space; the origin while a zero scale leaves no answer.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen(this), out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>An object's own space to the screen.</summary>
    internal static Matrix3x2 ToScreen(SceneObject node)
    {
        // The root of a camera-space canvas stands in the world, but what is on it still spans the screen.
        if (node is UIRect root && node.Find<Canvas>() is { Camera: not null })
            return Matrix3x2.CreateTranslation(-root.Area.Min);

        return node.Parent is null ? ToParent(node) : ToParent(node) * ToScreen(node.Parent);
    }

    /// <summary>An object's local pose, seen from straight ahead.</summary>
    internal static Matrix3x2 ToParent(SceneObject node)
    {
        var (position, scale) = (node.LocalPosition, node.LocalScale);
        if (node.LocalRotation.IsIdentity)
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);

        var right = Vectors.Right.Rotated(node.LocalRotation) * scale.X;
        var up = Vectors.Up.Rotated(node.LocalRotation) * scale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }

    internal void InvalidateLayout()
    {
        for (SceneObject? node = this; node is not null; node = node.Parent)
        {
            if (node is UIRect rect)
                rect.NeedsLayout = true;
        }
    }

    internal sealed override void Reframe()
    {
        var frame = Frame;
        var size = Vector2.Max(cell?.Size ?? frame.Size * (AnchorMax - AnchorMin) + SizeDelta, Vector2.Zero);
        var position = cell is { } given ? frame.Min + given.Min + size * Pivot : AnchorPoint(frame) + AnchoredPosition;
        base.LocalPosition = position.WithZ(base.LocalPosition.Z);

        var area = new Rect(-size * Pivot, size);
        if (area == Area)
            return;

        Area = area;
        InvalidateLayout();
        base.Reframe();
    }

    private protected override void OnParentChanged() => Cell = null;

    private protected override void OnChildrenChanged() => InvalidateLayout();

    private Vector2 AnchorPoint(Rect frame) => frame.Min + frame.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
}
