namespace Plumora.Features.ChestReward;

public sealed class ChestRewardSettings
{
    /// <summary>The coins that a chest may hold, all equally likely.</summary>
    public List<int> RewardAmounts { get; init; } = [];
}
