namespace Plumora.UI;

/// <summary>Shows the diamonds.</summary>
public sealed class DiamondCounter : WalletCounter<DiamondData>;
