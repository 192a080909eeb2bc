using Plumora.Features.Tier;

namespace Plumora.Content.Catalog;

/// <summary>The ladder of tiers.</summary>
public sealed class TierCatalog
{
    private static readonly string[] Names =
    [
        "Bronze",
        "Silver",
        "Gold",
        "Elite",
        "VIP",
        "Diamond",
        "Platinum",
        "Ruby",
        "Vantrel",
    ];

    public TierSettings Settings { get; } =
        new() { Tiers = [.. Names.Select((name, i) => new TierInfo(name, Icons.Shield, 6000 * i, 100 * i))] };
}
