namespace Plumora.Features.SpinningWheel;

public enum SpinningWheelRewardType
{
    Coin = 0,
    StackPiece = 1,
    Ticket = 2,
}

/// <summary>One slot's prize. Its chance is its <paramref name="PickRate"/> over the sum of all the positive ones.</summary>
public sealed record SpinningWheelReward(string IconKey, SpinningWheelRewardType Type, int Amount, int PickRate = 1)
{
    public RewardKind Kind => Rewards.OfStoredType((int)Type);
}

public sealed record SpinningWheelRewardIcon(string Key, Sprite Icon) : KeyedIcon(Key, Icon);

public sealed class SpinningWheelRewardSettings
{
    /// <summary>One for each slot, in slot order.</summary>
    public List<SpinningWheelReward> Rewards { get; init; } = [];

    public List<SpinningWheelRewardIcon> Icons { get; init; } = [];

    /// <summary>Days between free spins; the sign is ignored.</summary>
    public int FreeRewardRate { get; set; } = 1;

    public int SpinTicketCount { get; set; } = 2;
}
