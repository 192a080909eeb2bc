namespace Plumora.Features.Mission;

public enum MissionRewardType
{
    Coin = 0,
    StackPiece = 1,
    Ticket = 2,
}

/// <summary>Counts one kind of game event up to a target.</summary>
public sealed class Mission
{
    /// <summary>Its identity in the record, and the key of its title in the "Missions" table.</summary>
    public required string Key { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>One of the <see cref="MissionTriggers"/>.</summary>
    public required string TriggerKey { get; init; }

    public required int TriggerAmount { get; init; }

    public required MissionRewardType RewardType { get; init; }

    public required int RewardAmount { get; init; }

    public RewardKind RewardKind => Rewards.OfStoredType((int)RewardType);
}
