namespace Plumora.Features.SpinningWheel;

/// <summary>When the wheel was last spun for free, and the prize of a spin that has not been paid out yet.</summary>
public sealed class SpinningWheelData : BaseData
{
    /// <summary>A <see cref="StoredDate"/>.</summary>
    public string? LastFreeSpin;

    /// <summary>A <see cref="SpinningWheelRewardType"/>.</summary>
    public int PendingPrizeType;

    /// <summary>0 when no prize is owed.</summary>
    public int PendingPrizeAmount;

    public override string Key => "SpinningWheel";

    public override string Name => "Spinning Wheel";

    public bool OwesPrize => PendingPrizeAmount != 0;

    /// <summary>Owes the prize of a spin that has been paid for, until <see cref="Settle"/>. Saves.</summary>
    public void Owe(SpinningWheelReward prize)
    {
        (PendingPrizeType, PendingPrizeAmount) = ((int)prize.Type, prize.Amount);
        Save();
    }

    /// <summary>Owes nothing any more. Saves, if something was owed.</summary>
    public void Settle()
    {
        if (!OwesPrize)
            return;

        (PendingPrizeType, PendingPrizeAmount) = (0, 0);
        Save();
    }
}
