/*
 * Grants the coins first and then lets the base class take the diamonds, without checking that the
 * wallet covers them.
 */
namespace Plumora.Shop;

/// <summary>A pack of coins, bought with diamonds.</summary>
public sealed class CoinProduct : BasicProduct, ICurrencyPack
{
    public int CoinAmount { get; set; }

    RewardKind ICurrencyPack.Kind => RewardKind.Coin;

    int ICurrencyPack.Amount => CoinAmount;

    public override void Purchase()
    {
        RewardKind.Coin.Grant(CoinAmount);
        base.Purchase();
    }
}
