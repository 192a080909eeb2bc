using Plumora.Features.Tier;
using Plumora.Testing.Fakes;

namespace Plumora.Testing;

/// <summary>Moves on the leaderboard of stars.</summary>
public static class RanksMoves
{
    /// <summary>Has the service list scores that fall by 1,250 stars a rank, the player's among them if given one.</summary>
    public static void ServeScores(this GameHarness game, int count, int? playerRank = null)
    {
        var names = game.Catalog.EndOfLevel.Leaderboard.Names;
        game.Services.GameServices.TopScores =
        [
            .. Enumerable
                .Range(1, count)
                .Select(rank => new Score(
                    rank == playerRank ? FakeGameServices.PlayerId : $"{names[rank % names.Count]}{rank}",
                    (count + 1 - rank) * 1250
                )),
        ];
    }

    /// <summary>Clicks the lobby's button, and lets the screen come in.</summary>
    public static TierLeaderboardUI OpenRanks(this GameHarness game)
    {
        game.Click("SideBar/Ranks");
        game.StepSeconds(1);
        return game.Find<TierLeaderboardUI>();
    }

    public static void CloseRanks(this GameHarness game) => game.Click("Leaderboard/Close");
}
