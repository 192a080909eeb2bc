namespace Plumora.Shop;

/// <summary>How far the player has got with a skin.</summary>
public enum SkinStanding
{
    Locked,
    Owned,
    InUse,
}
