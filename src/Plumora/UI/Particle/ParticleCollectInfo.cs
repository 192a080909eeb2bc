namespace Plumora.UI;

/// <summary>A named picture of the fly-to-counter effect.</summary>
public sealed record ParticleCollectIcon(string Key, Sprite Icon);

/// <summary>One icon in flight.</summary>
public sealed class ParticleCollectInfo
{
    public required SceneObject Particle { get; init; }

    /// <summary>The control points of its curve.</summary>
    public required List<Vector3> Positions { get; init; }

    /// <summary>From 0 at the start to 1 at the target.</summary>
    public float T { get; set; }

    /// <summary>Progress a second.</summary>
    public float Speed { get; init; } = 1;
}
