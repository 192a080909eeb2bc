namespace Plumora.Features.Tier;

/// <summary>A step of the podium. It looks vacant until it is first given a row.</summary>
public sealed class PodiumSlot : RankView
{
    public required SceneObject Vacant { get; init; }

    public required SceneObject Taken { get; init; }

    /// <summary>Tells the player that this is them, as they may not know their id.</summary>
    public required SceneObject PlayerMark { get; init; }

    public void Show(int rank, TierLeaderboardInfo row, bool isPlayer)
    {
        Show(rank.Digits(), row.UserName, row.StarCount);
        (Vacant.Active, Taken.Active, PlayerMark.Active) = (false, true, isPlayer);
        Object.RestartTweens();
    }
}
