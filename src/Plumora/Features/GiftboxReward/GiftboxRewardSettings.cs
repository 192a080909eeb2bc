/*
 * Describes what a giftbox can pay, and maps each prize type to the RewardKind that grants it.
 */
namespace Plumora.Features.GiftboxReward;

/// <summary>
/// GiftboxPrize saves these numbers, so renumbering them would change prizes still owed.
/// </summary>
public enum GiftboxRewardType
{
    Coin = 0,
    Ticket = 1,
    StackPiece = 2,
}

public sealed record GiftboxRewardInfo(GiftboxRewardType RewardType, int RewardAmount)
{
    public RewardKind Kind =>
        RewardType switch
        {
            GiftboxRewardType.Coin => RewardKind.Coin,
            GiftboxRewardType.Ticket => RewardKind.Ticket,
            _ => RewardKind.StackPiece,
        };
}

public sealed class GiftboxRewardSettings
{
    /// <summary>What a box may hold, all equally likely.</summary>
    public List<GiftboxRewardInfo> Rewards { get; init; } = [];
}
