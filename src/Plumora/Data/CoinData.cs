namespace Plumora.Data;

/// <summary>The coins owned. Changed through <see cref="Coin"/>.</summary>
public sealed class CoinData : WalletData
{
    public override string Key => "Coin";

    public override string Name => "Coin";
}
