namespace Plumora.Items;

public enum BoostSkinType
{
    Basic = 0,
    Circular = 1,
}

/// <summary>A look for the boost: particles that trail the ball, or circle it.</summary>
public sealed class BoostSkin : Skin
{
    public required BoostSkinType SkinType { get; init; }

    public required Template<ParticleSystem> Visual { get; init; }
}
