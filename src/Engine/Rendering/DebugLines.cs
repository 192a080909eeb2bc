namespace Engine.Rendering;

public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color);

/// <summary>Line segments that every camera draws over its picture, for the current frame only.</summary>
public static class DebugLines
{
    private static readonly RunLocal<List<DebugLine>> Lines = new(() => []);

    public static IReadOnlyList<DebugLine> All => Lines.Value;

    public static void Add(Vector3 from, Vector3 to, Color color) => Lines.Value.Add(new DebugLine(from, to, color));

    public static void Clear() => Lines.Value.Clear();
}
