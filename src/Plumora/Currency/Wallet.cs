/// <summary>Changes a currency's record and saves it. The record is the only copy of the amount.</summary>
public abstract class Wallet<TData>
    where TData : WalletData
{
    private static readonly RunLocal<Signal<ulong>> Changed = new(() => new Signal<ulong>());

    /// <summary>Raised with the amount after every save of the record, whoever changed it.</summary>
    public static Signal<ulong> OnChanged => Changed.Value;

    private TData Data => field ??= Instance.Get<TData>();

    /// <summary>The low 32 bits of the amount.</summary>
    public static implicit operator int(Wallet<TData> wallet) => unchecked((int)wallet.Data.Amount);

    public static implicit operator ulong(Wallet<TData> wallet) => wallet.Data.Amount;

    public void Load() => Data.ListenOnSaved(() => OnChanged.Raise(Data.Amount));

    private protected void Add(ulong amount)
    {
        Data.Amount = unchecked(Data.Amount + amount);
        Data.Save();
    }

    private protected void Min(ulong amount)
    {
        Data.Amount -= Math.Min(amount, Data.Amount);
        Data.Save();
    }
}
