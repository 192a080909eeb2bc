/*
 * Describes the calendar's rewards as plain data, with each stored type translated into the shared
 * RewardKind that pays it.
 */
namespace Plumora.Features.DailyLogin;

/// <summary>
/// The numbers must agree with Rewards.OfStoredType, which reads them directly; reordering them
/// would pay the wrong currency.
/// </summary>
public enum DailyLoginRewardType
{
    Coin = 0,
    StackPiece = 1,
    Ticket = 2,
}

public sealed record DailyLoginReward(string IconKey, DailyLoginRewardType Type, int Amount)
{
    /// <summary>
    /// A number outside the named types pays tickets.
    /// </summary>
    public RewardKind Kind => Rewards.OfStoredType((int)Type);
}

public sealed record DailyLoginRewardIcon(string Key, Sprite Icon) : KeyedIcon(Key, Icon);

public sealed class DailyLoginRewardSettings
{
    /// <summary>One for each day, from the first.</summary>
    public List<DailyLoginReward> Rewards { get; init; } = [];

    public List<DailyLoginRewardIcon> Icons { get; init; } = [];
}
