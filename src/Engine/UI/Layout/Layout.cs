namespace Engine.UI;

/// <summary>Lays out what has changed. It runs before every drawing; an unchanged canvas costs one test.</summary>
public static class Layout
{
    /// <summary>Brings every canvas up to date, for code that must read a size or a position before the frame ends.</summary>
    public static void UpdateNow()
    {
        foreach (var view in Running<View>.All)
        {
            if (view is not Canvas canvas)
                continue;

            canvas.FaceCamera();
            Update(canvas.Object);
        }
    }

    /// <summary>Brings one tree up to date, even an inert one.</summary>
    public static void Update(SceneObject node)
    {
        var rect = node as UIRect;
        if (rect is { NeedsLayout: false })
            return;

        // Measuring looks down the tree and changes nothing, so one pass from the top settles everything.
        node.FindEnabled<FitToContent>()?.Apply();
        node.FindEnabled<LayoutGroup>()?.Arrange();
        foreach (var child in node.ChildList)
        {
            if (child.Active)
                Update(child);
        }
        node.FindEnabled<ScrollView>()?.Settle();
        rect?.NeedsLayout = false;
    }

    internal static T? FindEnabled<T>(this SceneObject node)
        where T : class
    {
        foreach (var component in node.ComponentList)
        {
            if (component.Enabled && component is T match)
                return match;
        }
        return null;
    }
}
