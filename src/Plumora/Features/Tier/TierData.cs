namespace Plumora.Features.Tier;

/// <summary>The stars earned by completing buildings, and the reward of a rise in tier that has not been paid yet.</summary>
public sealed class TierData : BaseData
{
    public int StarCount;

    /// <summary>The key of the tier whose reward is owed; empty when none is.</summary>
    public string PendingRewardTier = "";

    /// <summary>The coins owed.</summary>
    public int PendingRewardAmount;

    public override string Key => "Tier";

    public override string Name => "Tier";

    public bool OwesReward => !string.IsNullOrEmpty(PendingRewardTier);

    /// <summary>Owes the reward of a tier that has been reached, until <see cref="Settle"/>. Saves.</summary>
    public void Owe(TierInfo tier)
    {
        (PendingRewardTier, PendingRewardAmount) = (tier.Key, tier.RewardCount);
        Save();
    }

    /// <summary>Owes nothing any more. Saves, if something was owed.</summary>
    public void Settle()
    {
        if (!OwesReward)
            return;

        (PendingRewardTier, PendingRewardAmount) = ("", 0);
        Save();
    }
}
