namespace Plumora.Shop;

/// <summary>A product that is paid for in diamonds.</summary>
public class BasicProduct : ShopProduct
{
    public int DiamondNeeded { get; set; }

    // A negative price would wrap around and empty the wallet.
    public override void Purchase() => Diamond.Amount -= (ulong)Math.Max(DiamondNeeded, 0);
}
