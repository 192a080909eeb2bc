namespace Plumora.Platform;

/// <summary>The tiers, then the islands. A key that contains several of these names earns the earliest.</summary>
public enum AchievementName
{
    Bronze,
    Silver,
    Gold,
    Elite,
    VIP,
    Diamond,
    Platinum,
    Ruby,
    Vantrel,
    Beach,
    Bridge,
    Candy,
    Circuit,
    Dessert,
    Dino,
    Farm,
    Forest,
    House,
    Japan,
    Skyscraper,
    Snow,
    Space,
    Texas,
}
