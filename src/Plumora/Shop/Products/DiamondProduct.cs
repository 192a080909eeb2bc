/*
 * Adds its diamonds through the reward kind and charges nothing; a bundle grants the same through
 * the interface.
 */
namespace Plumora.Shop;

/// <summary>A pack of diamonds.</summary>
public sealed class DiamondProduct : ShopProduct, ICurrencyPack
{
    public int DiamondAmount { get; init; }

    RewardKind ICurrencyPack.Kind => RewardKind.Diamond;

    int ICurrencyPack.Amount => DiamondAmount;

    public override void Purchase() => RewardKind.Diamond.Grant(DiamondAmount);
}
