/// <summary>The coin wallet: <c>Coin.Amount += 5</c> adds five coins and saves them.</summary>
public sealed class Coin : Wallet<CoinData>
{
    private static readonly RunLocal<Coin> Current = new();

    public static Coin Amount
    {
        get => Current.Value;
        // The setter is what lets += and -= compile; the operators return the wallet they were
        // given, so the same instance is stored back.
        set => Current.Value = value;
    }

    public static Coin operator +(Coin wallet, ulong amount)
    {
        wallet.Add(amount);
        return wallet;
    }

    public static Coin operator -(Coin wallet, ulong amount)
    {
        wallet.Min(amount);
        return wallet;
    }

    /// <summary>
    /// A negative amount wraps to a huge unsigned number and the unchecked sum wraps back, so 20
    /// plus -5 leaves 15.
    /// </summary>
    public static Coin operator +(Coin wallet, int amount) => wallet + unchecked((ulong)amount);

    public static Coin operator -(Coin wallet, int amount) => wallet - unchecked((ulong)amount);

    public static void Initialize()
    {
        Amount = new Coin();
        Amount.Load();
    }
}
