using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// The root of a tree of interface rectangles. A canvas within another is drawn at its own depth, free of the masks and
/// groups above it.
/// </summary>
public sealed class Canvas : View
{
    /// <summary>How far in front of the camera a camera-space canvas stands.</summary>
    private const float Distance = 10;

    private static readonly Painter Painter = new();

    private readonly List<Placement> placements = [];

    /// <summary>Makes it camera-space: it looks the same, but its world positions lie in front of this camera.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Pixels to a screen unit in the last drawing of any canvas; 0 before the first.</summary>
    public static float PixelScale => Painter.PixelScale;

    /// <summary>An <see cref="Graphic.Opaque"/> graphic hides the whole screen, so lower views need no drawing.</summary>
    public bool CoversScreen => LastCover(Flatten()) >= 0;

    /// <summary>Between them they draw in every way that the interface does, so that no GPU program is first built in play.</summary>
    /// <remarks>Each scribbles on the top left corner of its target.</remarks>
    public static IEnumerable<Action<SKCanvas>> WarmUps() => PainterWarmUp.Steps(Painter);

    /// <inheritdoc cref="Painter.Prepare"/>
    internal static void Prepare(Sprite sprite, Vector2 size, float cornerRadius) =>
        Painter.Prepare(sprite, size, cornerRadius);

    /// <summary>Lets go of paintings that have gone unused. Call it once a frame, after the canvases are drawn.</summary>
    public static void EndFrame() => Painter.EndFrame();

    /// <summary>Draws on a target whose origin is the screen's top left corner and whose unit is a pixel.</summary>
    /// <param name="pixelScale">Pixels to a screen unit.</param>
    public void Draw(SKCanvas target, float pixelScale)
    {
        var all = Flatten();
        Painter.Begin(target, pixelScale);
        for (int i = Math.Max(LastCover(all), 0); i < all.Count; i++)
        {
            if (all[i].Component is Graphic graphic)
                Painter.Paint(graphic, all[i].Context);
        }
        Painter.End();
    }

    /// <summary>Adds the part of the screen that each text drawn on the canvas takes.</summary>
    /// <param name="leastAlpha">Fainter text is left out.</param>
    public void CollectTexts(List<Rect> areas, float leastAlpha)
    {
        var all = Flatten();
        for (int i = Math.Max(LastCover(all), 0); i < all.Count; i++)
        {
            if (all[i] is not { Component: Label { Text.Length: > 0 } label, Context: var context })
                continue;

            var area = label.TextArea.Transformed(context.ToScreen).Intersect(context.Clip);
            if (context.Alpha * label.Color.A >= leastAlpha && !area.IsEmpty)
                areas.Add(area);
        }
    }

    /// <summary>What is drawn or can be hit, from back to front. The list is reused by the next call.</summary>
    internal List<Placement> Flatten()
    {
        placements.Clear();
        Collect(Object, new CanvasContext(UIRect.ToScreen(Object), Screen.Area));
        return placements;
    }

    /// <summary>
    /// Adds the rectangles that catch the pointer at <paramref name="point"/>, from back to front, each once: those of
    /// the placements of <see cref="Flatten"/> that are hit there.
    /// </summary>
    internal void CollectHits(Vector2 point, List<UIRect> hits) =>
        CollectHits(Object, new CanvasContext(UIRect.ToScreen(Object), Screen.Area), point, hits);

    internal void FaceCamera()
    {
        if (Camera is not { Object: var eye })
            return;

        Object.LocalScale = new Vector3(Camera.HalfHeight * Distance / Screen.Center.Y);
        Object.Rotation = eye.Rotation;
        Object.Position = eye.Position + Vectors.Forward.Rotated(eye.Rotation) * Distance;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FaceCamera();
    }

    private static int LastCover(List<Placement> all) => all.FindLastIndex(static placement => placement.CoversScreen);

    /// <summary>Takes on what the node's own components impose; false where another canvas takes over.</summary>
    private bool Enter(SceneObject node, ref CanvasContext context)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is Canvas && component != this)
                return false;
            if (component.Enabled)
                context = context.Under(component);
        }
        return true;
    }

    private void Collect(SceneObject node, CanvasContext context)
    {
        if (!Enter(node, ref context))
            return;
        foreach (var component in node.ComponentList)
        {
            if (component is UIComponent { Enabled: true } part && (part is Graphic || part.CatchesPointer))
                placements.Add(new Placement(part, context));
        }
        foreach (var child in node.ChildList)
        {
            if (child is { Active: true, IsDoomed: false })
                Collect(child, context with { ToScreen = UIRect.ToParent(child) * context.ToScreen });
        }
    }

    // Clips only narrow and groups only let more through further down, so a subtree whose clip misses the point, or
    // whose group lets the pointer through, holds no hit and is passed over.
    private void CollectHits(SceneObject node, CanvasContext context, Vector2 point, List<UIRect> hits)
    {
        if (!Enter(node, ref context) || !context.BlocksRaycasts || !context.Clip.Contains(point))
            return;
        foreach (var component in node.ComponentList)
        {
            if (
                component is UIComponent { Enabled: true, CatchesPointer: true } part
                && new Placement(part, context).IsHitAt(point)
                && !hits.Contains(part.Rect)
            )
                hits.Add(part.Rect);
        }
        foreach (var child in node.ChildList)
        {
            if (child is { Active: true, IsDoomed: false })
                CollectHits(child, context with { ToScreen = UIRect.ToParent(child) * context.ToScreen }, point, hits);
        }
    }
}
