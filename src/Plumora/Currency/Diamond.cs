/// <summary>The diamond wallet: <c>Diamond.Amount -= 5ul</c> spends five diamonds and saves the rest.</summary>
public sealed class Diamond : Wallet<DiamondData>
{
    private static readonly RunLocal<Diamond> Current = new();

    public static Diamond Amount
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    /// <summary>
    /// Returns the same wallet, which += then stores back through the setter of Amount.
    /// </summary>
    public static Diamond operator +(Diamond wallet, ulong amount)
    {
        wallet.Add(amount);
        return wallet;
    }

    /// <summary>
    /// Spending stops at zero and is not refused: taking 5 from 3 leaves 0, so compare the balance
    /// first where the price matters.
    /// </summary>
    public static Diamond operator -(Diamond wallet, ulong amount)
    {
        wallet.Min(amount);
        return wallet;
    }

    public static void Initialize()
    {
        Amount = new Diamond();
        Amount.Load();
    }
}
