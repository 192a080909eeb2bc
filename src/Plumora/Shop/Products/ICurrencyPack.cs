namespace Plumora.Shop;

/// <summary>A product that holds an amount of one currency.</summary>
public interface ICurrencyPack
{
    RewardKind Kind { get; }

    int Amount { get; }
}
