namespace Plumora.Features.DailyLogin;

/// <summary>Progress through the daily calendar's current cycle.</summary>
public sealed class DailyLoginData : BaseData
{
    [Persisted]
    private int unlockedRewards;

    [Persisted]
    private int claimedRewards;

    /// <summary>The <see cref="StoredDate"/> of the last claim, or of the first opening.</summary>
    public string? LastClaimDate;

    public event Action? OnRewardsChanged;

    public override string Key => "DailyLogin";

    public override string Name => "Daily Login";

    public int UnlockedRewards
    {
        get => unlockedRewards;
        set => Change(ref unlockedRewards, value);
    }

    public int ClaimedRewards
    {
        get => claimedRewards;
        set => Change(ref claimedRewards, value);
    }

    private void Change(ref int count, int value)
    {
        if (count == value)
            return;

        count = value;
        OnRewardsChanged?.Invoke();
    }
}
