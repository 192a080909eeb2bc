namespace Plumora.Features.Tier;

/// <summary>The player's stars, and their tier.</summary>
public sealed partial class TierManager : Component
{
    public const int StarsPerBuilding = 1000;

    public required TierSettings Settings { get; init; }

    public TierData Data => field ??= Instance.Get<TierData>();

    /// <summary>Raised with the tier before and the tier after, once however many were crossed.</summary>
    public Signal<TierInfo, TierInfo> OnTierIncreased { get; } = new();

    public TierInfo CurrentTier => Settings.GetTier(Data.StarCount);

    public int CurrentTearIdx => Settings.Tiers.IndexOf(CurrentTier);

    public override int ExecutionOrder => ExecutionOrders.Foundations;

    public void OnBuildingCompleted()
    {
        var before = CurrentTier;
        Data.StarCount = Data.StarCount.Plus(StarsPerBuilding);
        Data.Save();
        if (CurrentTier != before)
            OnTierIncreased.Raise(before, CurrentTier);
    }

    protected override void OnCreate() => Instance.Set(this);
}
