/*
 * Lists the tiers from lowest to highest, each with the stars it asks for and the coins it
 * carries, and loads each badge by the tier's key.
 */
using Plumora.Features.Tier;

namespace Plumora.Content.Catalog;

/// <summary>The ladder of tiers. A building gives 1,000 stars, and an island about five times that.</summary>
public sealed class TierCatalog
{
    /// <summary>
    /// Stars must keep rising down the list. Silver's 2,000 equal two buildings, and the steps
    /// widen from 2,000 to 12,000.
    /// </summary>
    public TierSettings Settings { get; } =
        new()
        {
            Tiers =
            [
                Tier("Bronze", stars: 0, coins: 0),
                Tier("Silver", stars: 2_000, coins: 50),
                Tier("Gold", stars: 5_000, coins: 100),
                Tier("Elite", stars: 10_000, coins: 150),
                Tier("VIP", stars: 16_000, coins: 250),
                Tier("Diamond", stars: 24_000, coins: 400),
                Tier("Platinum", stars: 33_000, coins: 600),
                Tier("Ruby", stars: 44_000, coins: 1_000),
                Tier("Vantrel", stars: 56_000, coins: 1_500),
            ],
        };

    /// <summary>
    /// The lower-cased key is the file name, so "VIP" loads Tiers/vip. Invariant casing keeps that
    /// path the same in every system language.
    /// </summary>
    private static TierInfo Tier(string key, int stars, int coins) =>
        new(key, Artwork.Load($"Tiers/{key.ToLowerInvariant()}"), stars, coins);
}
