namespace Plumora.Data;

/// <summary>The diamonds owned. Changed through <see cref="Diamond"/>.</summary>
public sealed class DiamondData : WalletData
{
    public override string Key => "Diamond";

    public override string Name => "Diamond";
}
