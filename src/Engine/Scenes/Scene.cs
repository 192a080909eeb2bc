namespace Engine.Scenes;

/// <summary>The root objects of the current run.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];
    private readonly List<SceneObject> doomed = [];
    private IReadOnlyList<Func<IEnumerable<SceneObject>>> builders = [];
    private int? requested;
    private int index = -1;

    internal Scene() { }

    public static IReadOnlyList<SceneObject> Roots => Current.roots;

    /// <summary>
    /// Whether a load after the first gives the memory that the collector holds free back to the system. The frame
    /// that loads a scene is long anyway, and what the last scene and the background loading left behind (the scratch
    /// of making the sounds is most of it) would otherwise stay with the collector for the rest of the run. Set by the
    /// program that players start; tests, which load many scenes, leave it off.
    /// </summary>
    public static bool ReturnsMemoryOnLoad { get; set; }

    /// <summary>The index of the loaded scene, or -1 before the first.</summary>
    public static int Index => Current.index;

    private static Scene Current => Runtime.Current.Scene;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Current.builders.Count, nameof(index));
        Current.requested = index;
    }

    /// <summary>Brings a parentless tree to life.</summary>
    public static T Add<T>(T root)
        where T : SceneObject
    {
        if (root.Parent is not null || root.IsSceneRoot)
            throw new InvalidOperationException($"'{root}' already has a place.");

        Current.AddRoot(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>As <see cref="Add{T}"/>, for a tree that outlives every scene load.</summary>
    public static T AddPersistent<T>(T root)
        where T : SceneObject
    {
        root.SurvivesSceneLoad = true;
        return Add(root);
    }

    internal void Begin(IReadOnlyList<Func<IEnumerable<SceneObject>>> scenes)
    {
        builders = scenes;
        requested = scenes.Count > 0 ? 0 : null;
        LoadRequested();
    }

    internal void LoadRequested()
    {
        if (requested is { } next)
            Replace(next);
    }

    internal void AddRoot(SceneObject root)
    {
        root.IsSceneRoot = true;
        roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root)
    {
        root.IsSceneRoot = false;
        roots.Remove(root);
    }

    internal void Doom(SceneObject node) => doomed.Add(node);

    internal void DestroyDoomed()
    {
        // A destroy step may doom more objects.
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }

    private void Replace(int next)
    {
        requested = null;
        doomed.AddRange(roots.Where(root => !root.SurvivesSceneLoad));
        DestroyDoomed();

        // One root makes the scene one batch: it is whole and wired before any creation step runs.
        bool first = index < 0;
        index = next;
        Add(new SceneObject($"Scene {next}") { Children = [.. builders[next]()] });
        if (ReturnsMemoryOnLoad && !first)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
