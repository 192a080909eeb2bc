namespace Plumora.Sauce;

public sealed class AdsSettings
{
    /// <summary>An interstitial is due after more than this many played levels.</summary>
    public int GameplayAdRate { get; init; } = 2;
}
