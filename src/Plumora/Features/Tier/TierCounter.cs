namespace Plumora.Features.Tier;

/// <summary>Shows the stars beside the current tier's badge, and is where a finished building's stars fly.</summary>
public sealed class TierCounter : RecordLabel<TierData>
{
    public required UIRect IconRect { get; init; }

    public required Image TierIcon { get; init; }

    public required Sprite StarIcon { get; init; }

    public required UIRect CenterOfScreen { get; init; }

    private static List<TierCounter> ActiveCounters => Running<TierCounter>.All;

    /// <summary>Grants a building's one coin and flies its stars, always from the centre of the screen.</summary>
    public static void CollectStar(Vector3 worldPosition)
    {
        Coin.Amount += 1;
        if (ActiveCounters is [var counter, ..])
            Particle.Collect(counter.CenterOfScreen.Position, counter.IconRect.Position.XY(), counter.StarIcon);
    }

    public void UpdateStarCount()
    {
        Text.SetNumber(Data.StarCount);
        TierIcon.Sprite = Instance.Get<TierManager>().CurrentTier.Icon;
    }

    protected override void Refresh() => UpdateStarCount();

    protected override void OnEnable()
    {
        base.OnEnable();
        ActiveCounters.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ActiveCounters.Remove(this);
    }
}
