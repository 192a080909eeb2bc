namespace Engine.Scenes;

/// <summary>Searches through trees of objects, and small aids for building them.</summary>
public static class Hierarchy
{
    /// <summary>The first component of the type on the object or below it, depth first.</summary>
    public static T? FindBelow<T>(this SceneObject root, bool includeInactive = false)
        where T : class
    {
        if (root.Find<T>() is { } own)
            return own;

        foreach (var child in root.ChildList)
        {
            if ((includeInactive || child.Active) && child.FindBelow<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>As <see cref="FindBelow{T}"/>, for a component that must exist.</summary>
    public static T GetBelow<T>(this SceneObject root)
        where T : class =>
        root.FindBelow<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"'{root}' has no {typeof(T).Name} below it.");

    /// <summary>Every component of the type on the object and below it, depth first.</summary>
    public static List<T> FindAll<T>(this SceneObject root, bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(root, includeInactive, found);
        return found;
    }

    /// <summary>The nearest component of the type on the object or an ancestor.</summary>
    public static T? FindAbove<T>(this SceneObject node)
        where T : class => node.Find<T>() ?? node.Parent?.FindAbove<T>();

    /// <summary>Names a node or component in the middle of a nested initialiser.</summary>
    public static T As<T>(this T value, out T name)
        where T : class => name = value;

    /// <summary>Attaches components and returns the object, for use in a nested initialiser.</summary>
    public static T With<T>(this T node, params ReadOnlySpan<Component> components)
        where T : SceneObject
    {
        foreach (var component in components)
            node.Attach(component);
        return node;
    }

    public static void SetActive(this IEnumerable<SceneObject> objects, bool active)
    {
        foreach (var node in objects)
            node.Active = active;
    }

    public static void AddAll(this SceneObject parent, IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            parent.Add(child);
    }

    private static void Collect<T>(SceneObject node, bool includeInactive, List<T> found)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in node.ChildList)
        {
            if (includeInactive || child.Active)
                Collect(child, includeInactive, found);
        }
    }
}
