namespace Plumora.Content.World.Islands;

/// <summary>One building of a diorama. Its model stands on its own origin, with its front towards -z.</summary>
/// <param name="Name">Its key in the "Islands" table.</param>
public sealed record BuildingDesign(string Name, Vector3 Position, float Yaw, Action<MeshBuilder> Model);

/// <summary>
/// A diorama: a floating piece of land that reaches about 5 units from its origin, with its surface near y = 0,
/// first seen from -z and above.
/// </summary>
public abstract class IslandDesign
{
    /// <summary>Its identity in the save, and its key in the "Islands" table.</summary>
    public abstract string Key { get; }

    /// <summary>The sky behind it.</summary>
    public abstract (Color Top, Color Horizon) Sky { get; }

    /// <summary>In build order, the grandest last.</summary>
    public abstract IReadOnlyList<BuildingDesign> Buildings { get; }

    /// <summary>Its meshes and pictures.</summary>
    public IslandModel Model => field ??= new IslandModel(this);

    /// <summary>Everything that is there before the player builds: the land and its scenery.</summary>
    public abstract void Ground(MeshBuilder land);
}
