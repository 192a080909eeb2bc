namespace Engine.Scenes;

/// <summary>The components of one kind that are running now, in the order they were enabled.</summary>
/// <remarks>A kind keeps its own list, from its enable and disable steps.</remarks>
public static class Running<T>
    where T : Component
{
    private static readonly RunLocal<List<T>> List = new(() => []);

    public static List<T> All => List.Value;
}
