/*
 * Grants the stack pieces, then has the base class deduct the price; a bundle reads only kind and
 * amount, so it deducts nothing.
 */
namespace Plumora.Shop;

/// <summary>A pack of stack pieces, bought with diamonds.</summary>
public sealed class StackPieceProduct : BasicProduct, ICurrencyPack
{
    public int StackPieceAmount { get; set; }

    RewardKind ICurrencyPack.Kind => RewardKind.StackPiece;

    int ICurrencyPack.Amount => StackPieceAmount;

    public override void Purchase()
    {
        RewardKind.StackPiece.Grant(StackPieceAmount);
        base.Purchase();
    }
}
