namespace Plumora.Core;

public enum CollectibleSpawnType
{
    /// <summary>Exactly one in each stage.</summary>
    Single = 0,

    /// <summary>Spread over the tower, sharing it with the level's other kinds.</summary>
    Multiple = 1,
}

/// <summary>A kind of thing that sits on a ring and is collected by breaking the ring through its piece.</summary>
public class StackCollectible
{
    public CollectibleSpawnType SpawnType { get; init; } = CollectibleSpawnType.Single;

    /// <summary>What a Multiple kind adds to the most that a tower may carry.</summary>
    public int MaxSpawned { get; set; } = -1;

    /// <summary>A Multiple kind's share, relative to the level's others.</summary>
    public float SpawnPercentage { get; set; } = 0.5f;

    public required Template<SceneObject> Prefab { get; init; }

    public virtual Template<SceneObject> GetPrefab() => Prefab;

    /// <summary>Credits the pick-up; <paramref name="position"/> is where <paramref name="obj"/> is on the screen.</summary>
    public virtual void Collect(Vector3 position, SceneObject obj, StackManager stackManager) => obj.Destroy();
}
