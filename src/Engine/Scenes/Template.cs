namespace Engine.Scenes;

/// <summary>A recipe for a tree of objects. <typeparamref name="T"/> is its root, or a component on its root.</summary>
public sealed class Template<T>(Func<T> build)
    where T : class
{
    /// <summary>One inert copy, for reading what every copy looks like. It must never be changed or placed.</summary>
    public T Prototype => field ??= build();

    /// <summary>An inert copy, to be wired before it is placed.</summary>
    public T Build() => build();

    /// <summary>A live copy as the last child of <paramref name="parent"/>, with the local pose it was built with.</summary>
    public T Instantiate(SceneObject parent)
    {
        var copy = build();
        parent.Add(RootOf(copy));
        return copy;
    }

    /// <summary>A live copy at the root of the scene.</summary>
    public T InstantiateAt(Vector3 position)
    {
        var copy = build();
        var root = RootOf(copy);
        root.LocalPosition = position;
        Scene.Add(root);
        return copy;
    }

    private static SceneObject RootOf(T copy) =>
        copy as SceneObject
        ?? (copy as Component)?.Object
        ?? throw new InvalidOperationException($"A template cannot place a {typeof(T).Name}.");
}
