namespace Plumora.Features.EndGameLeaderboard;

/// <summary>What the ranking between levels is made up from.</summary>
public sealed class EndGameLeaderboardSettings
{
    public List<string> Names { get; init; } = [];

    /// <summary>The rows shown.</summary>
    public int MaxLeaderboardShowed { get; set; } = 30;

    /// <summary>The player's row, counted from 1, is drawn from x up to but not including y.</summary>
    public Vector2Int RandomPlayerPosition { get; set; } = new(1, 6);

    /// <summary>The ranks above the first row are drawn from x up to but not including y.</summary>
    public Vector2Int RandomPositionOffset { get; set; } = new(100, 4999);

    /// <summary>Also the flags that the player chooses from.</summary>
    public List<Sprite> Flags { get; init; } = [];

    /// <summary>The flag at a stored index, or the first if there is none there.</summary>
    public Sprite FlagAt(int index) => Flags.ElementAtOrDefault(index) ?? Flags[0];
}
