/*
 * Fills a row with a rank, name and flag, and lets its height be changed while its width stays as
 * it is.
 */
namespace Plumora.Features.EndGameLeaderboard;

/// <summary>A row of the ranking, or the player's floating card.</summary>
public sealed class LeaderboardRow : Component
{
    public required Image Background { get; init; }

    public required Image Badge { get; init; }

    public required Label Rank { get; init; }

    public required Label Name { get; init; }

    public required Image Flag { get; init; }

    /// <summary>
    /// The cast throws unless the component sits on an object that is a UIRect.
    /// </summary>
    public UIRect Rect => (UIRect)Object;

    public float Height
    {
        get => Rect.SizeDelta.Y;
        set => Rect.SizeDelta = Rect.SizeDelta with { Y = value };
    }

    public void Show(int rank, string name, Sprite flag)
    {
        Rank.Text = "#" + rank.Digits();
        Name.Text = name;
        Flag.Sprite = flag;
    }
}
