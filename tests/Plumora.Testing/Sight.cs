namespace Plumora.Testing;

/// <summary>What is in the scene, and what of it a player can see.</summary>
public static class Sight
{
    /// <summary>Anything fainter counts as hidden.</summary>
    private const float LeastAlpha = 0.1f;

    /// <summary>The one component of the type, active or not. Where there are several, the one that is active.</summary>
    public static T Find<T>(this GameHarness game)
        where T : class
    {
        var found = game.FindAll<T>(includeInactive: true);
        if (found.Count > 1)
            found = game.FindAll<T>();

        return found is [var only]
            ? only
            : throw new HarnessException($"{found.Count} of {typeof(T).Name} are active.");
    }

    public static List<T> FindAll<T>(this GameHarness game, bool includeInactive = false)
        where T : class =>
        [
            .. Scene
                .Roots.Where(root => includeInactive || root.Active)
                .SelectMany(root => root.FindAll<T>(includeInactive)),
        ];

    /// <summary>
    /// The objects, active or not, at a path: a name, which the names of any of its ancestors may precede, as in
    /// "Settings/Close".
    /// </summary>
    public static List<SceneObject> Objects(this GameHarness game, string path)
    {
        string[] names = path.Split('/');
        return
        [
            .. Scene.Roots.SelectMany(SelfAndBelow).Where(node => node.Name == names[^1] && IsUnder(node, names[..^1])),
        ];
    }

    /// <summary>The labels with a text that are on the screen, whether or not something is drawn over them.</summary>
    public static List<Label> VisibleLabels(this GameHarness game) => VisibleAmong(game.FindAll<Label>());

    public static List<string> VisibleTexts(this GameHarness game) =>
        game.VisibleLabels().ConvertAll(label => label.Text);

    /// <summary>The texts that show at or below an object.</summary>
    public static List<string> VisibleTexts(this SceneObject root) =>
        VisibleAmong(root.FindAll<Label>()).ConvertAll(label => label.Text);

    /// <summary>Active, not faded out, and at least partly inside the screen and its masks.</summary>
    public static bool IsVisible(this UIRect rect) =>
        WhyHidden(rect) is null && !rect.ScreenArea.Grown(1).Intersect(ClipOf(rect)).IsEmpty;

    /// <summary>The middle of the rectangle, in screen units.</summary>
    public static Vector2 ScreenCenter(this UIRect rect)
    {
        Layout.UpdateNow();
        return rect.ScreenArea.Center;
    }

    /// <summary>Null when it would show, wherever it is.</summary>
    internal static string? WhyHidden(UIRect rect)
    {
        Layout.UpdateNow();
        if (!rect.ActiveInHierarchy)
        {
            return SelfAndAbove(rect).LastOrDefault(node => !node.Active) is { } inactive
                ? $"is hidden: '{inactive.Name}' is inactive"
                : "is not in the scene";
        }

        if (rect.FindAbove<Canvas>() is not { IsRunning: true })
            return "is hidden: it is on no running canvas";
        if (SelfAndAbove(rect).FirstOrDefault(node => node.LocalScale is { X: 0 } or { Y: 0 }) is { } shrunk)
            return $"is hidden: '{shrunk.Name}' is scaled to nothing";

        float alpha = RunningAbove<Group>(rect).Aggregate(1f, (product, group) => product * group.Alpha);
        return alpha < LeastAlpha ? "is hidden: it is faded out" : null;
    }

    /// <summary>The part of the screen that the masks above a rectangle leave it.</summary>
    internal static Rect ClipOf(UIRect rect) =>
        RunningAbove<UIComponent>(rect)
            .Where(component => component is Mask or ScrollView)
            .Aggregate(Screen.Area, (clip, mask) => clip.Intersect(mask.Rect.ScreenArea));

    internal static IEnumerable<SceneObject> SelfAndAbove(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    private static IEnumerable<SceneObject> SelfAndBelow(SceneObject node) =>
        node.Children.SelectMany(SelfAndBelow).Prepend(node);

    private static IEnumerable<T> RunningAbove<T>(SceneObject node)
        where T : Component =>
        SelfAndAbove(node).SelectMany(above => above.Components).OfType<T>().Where(component => component.IsRunning);

    private static bool IsUnder(SceneObject node, string[] names) =>
        names.Length == 0
        || node.Parent is { } parent && IsUnder(parent, parent.Name == names[^1] ? names[..^1] : names);

    private static List<Label> VisibleAmong(List<Label> labels) =>
        labels.FindAll(label =>
            label is { IsRunning: true, Text.Length: > 0, Color.A: >= LeastAlpha } && label.Rect.IsVisible()
        );
}
