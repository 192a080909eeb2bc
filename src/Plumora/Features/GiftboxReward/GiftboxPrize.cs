namespace Plumora.Features.GiftboxReward;

/// <summary>The prize drawn for a box that has opened and not paid yet, as the save keeps it.</summary>
public sealed class GiftboxPrize
{
    /// <summary>A <see cref="GiftboxRewardType"/>.</summary>
    public int RewardType;

    public int RewardAmount;

    public GiftboxRewardInfo Info => new((GiftboxRewardType)RewardType, RewardAmount);

    public static GiftboxPrize Of(GiftboxRewardInfo reward) =>
        new() { RewardType = (int)reward.RewardType, RewardAmount = reward.RewardAmount };
}
