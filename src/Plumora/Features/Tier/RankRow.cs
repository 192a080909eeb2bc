namespace Plumora.Features.Tier;

/// <summary>A row of the list beneath the podium.</summary>
public sealed class RankRow : RankView
{
    public required Image TierIcon { get; init; }

    public void Show(string rank, string name, int stars, TierInfo tier)
    {
        Show(rank, name, stars);
        TierIcon.Sprite = tier.Icon;
    }
}
