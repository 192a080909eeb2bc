/*
 * Writes rank, name and shortened star count into three labels; PodiumSlot and RankRow call its
 * protected Show from their public ones.
 */
namespace Plumora.Features.Tier;

/// <summary>One player's standing on the leaderboard.</summary>
public abstract class RankView : Component
{
    public required Label Rank { get; init; }

    public required Label Name { get; init; }

    public required Label Stars { get; init; }

    protected void Show(string rank, string name, int stars)
    {
        Rank.Text = rank;
        Name.Text = name;
        Stars.Text = NumberFormatter.FormatNumber(stars);
    }
}
