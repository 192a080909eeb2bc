namespace Plumora.Content.World.Skins;

/// <summary>The expressions that every character can wear.</summary>
internal static class Faces
{
    /// <summary>The part of the ball's front that a face covers. Its pictures are drawn in hundredths of these units.</summary>
    private static readonly Vector2 Corner = new(-0.4f, -0.35f);
    private static readonly Vector2 Size = new(0.8f, 0.6f);

    public static Material Smile { get; } = Load("smile");

    public static Material Grin { get; } = Load("grin");

    public static Material Wink { get; } = Load("wink");

    public static Material Purr { get; } = Load("purr");

    public static Material Cheeky { get; } = Load("cheeky");

    public static Material Drilling { get; } = Load("drilling");

    public static Material Boosting { get; } = Load("boosting");

    public static IReadOnlyList<Material> Resting { get; } = [Smile, Grin, Wink, Purr, Cheeky];

    public static void Face(this MeshBuilder m) =>
        m.Patch(20, 16, (u, v) => Toy.OnFront(Corner + Size * new Vector2(u, v)));

    private static Material Load(string name) =>
        new()
        {
            Texture = Artwork.Load($"Faces/{name}"),
            Blending = Blending.Alpha,
            Unlit = true,
        };
}
