namespace Engine.UI;

/// <summary>Finds the interface under a point of the screen.</summary>
public static class Raycaster
{
    /// <summary>
    /// What is under the pointer, topmost first. In a frame with a press or a release it is what was there at the first
    /// of them, before any handler changed the screen.
    /// </summary>
    public static IReadOnlyList<UIRect> PointerHits => Runtime.Current.Dispatcher.PointerHits;

    /// <summary>Replaces the contents of <paramref name="hits"/> with the targets at the point, topmost first.</summary>
    public static void Cast(Vector2 point, List<UIRect> hits)
    {
        Layout.UpdateNow();
        hits.Clear();
        foreach (var view in Running<View>.All)
        {
            if (view is Canvas canvas)
                canvas.CollectHits(point, hits);
        }
        hits.Reverse();
    }
}
