namespace Plumora.Features.Tier;

/// <summary>A tier: it begins at <paramref name="MinPoint"/> stars and pays <paramref name="RewardCount"/> coins.</summary>
/// <param name="Key">Shown as it stands, and matched against the achievement names.</param>
public sealed record TierInfo(string Key, Sprite Icon, int MinPoint, int RewardCount);

/// <summary>The ladder, lowest tier first; there must be at least one.</summary>
public sealed class TierSettings
{
    public List<TierInfo> Tiers { get; init; } = [];

    public TierInfo GetTier(int poinCount)
    {
        int index = 0;
        while (index + 1 < Tiers.Count && poinCount >= Tiers[index + 1].MinPoint)
            index++;
        return Tiers[index];
    }
}
