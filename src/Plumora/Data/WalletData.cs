namespace Plumora.Data;

/// <summary>The record behind a <see cref="Wallet{TData}"/>.</summary>
public abstract class WalletData : BaseData
{
    public ulong Amount;
}
