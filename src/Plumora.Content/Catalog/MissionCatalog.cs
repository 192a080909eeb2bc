/*
 * Builds the daily and weekly mission pools when the catalogue is constructed and hands them out
 * as one MissionReference. Each row passes through Of, which turns positional values into a
 * Mission: key, icon, trigger, target, reward type, reward amount. The pools hold data only, so
 * neither progress nor the choice of a day's missions is kept here. A row that counts coins pays
 * in stack pieces instead, in both pools.
 */
using Plumora.Features.Mission;

namespace Plumora.Content.Catalog;

/// <summary>The pools of missions. A day's take about five levels, and a week's about thirty.</summary>
public sealed class MissionCatalog
{
    /// <summary>
    /// The initializer runs once per catalogue, so each read returns the same object. Keys are
    /// distinct across both lists, with the prefix telling a daily mission from its weekly
    /// counterpart; keep that when adding a row.
    /// </summary>
    public MissionReference References { get; } =
        new()
        {
            DailyMissions =
            [
                Of("Daily_Rings", Icons.StackPiece, MissionTriggers.StackDestroy, 300, MissionRewardType.Coin, 40),
                Of("Daily_Coins", Icons.Coin, MissionTriggers.CoinCollect, 60, MissionRewardType.StackPiece, 120),
                Of("Daily_Letters", LetterTiles.Of('A'), MissionTriggers.LetterCollect, 3, MissionRewardType.Coin, 35),
                Of("Daily_Keys", Icons.Key, MissionTriggers.KeyCollect, 2, MissionRewardType.StackPiece, 100),
                Of("Daily_Crashes", Icons.Skull, MissionTriggers.Dead, 3, MissionRewardType.Coin, 25),
                Of("Daily_Boosts", Icons.Bolt, MissionTriggers.Boost, 3, MissionRewardType.StackPiece, 150),
                Of("Daily_Wins", Icons.Trophy, MissionTriggers.Win, 4, MissionRewardType.Ticket, 1),
                Of("Daily_Levels", Icons.Flag, MissionTriggers.LevelPlay, 5, MissionRewardType.Coin, 30),
            ],
            WeeklyMissions =
            [
                Of("Weekly_Rings", Icons.StackPiece, MissionTriggers.StackDestroy, 2500, MissionRewardType.Coin, 200),
                Of("Weekly_Coins", Icons.Coin, MissionTriggers.CoinCollect, 400, MissionRewardType.StackPiece, 600),
                Of("Weekly_Keys", Icons.Key, MissionTriggers.KeyCollect, 9, MissionRewardType.Coin, 150),
                Of("Weekly_Boosts", Icons.Bolt, MissionTriggers.Boost, 20, MissionRewardType.StackPiece, 500),
                Of("Weekly_Wins", Icons.Trophy, MissionTriggers.Win, 25, MissionRewardType.Ticket, 4),
                Of("Weekly_Words", Icons.Gift, MissionTriggers.WordCompleted, 2, MissionRewardType.Ticket, 3),
                Of("Weekly_Buildings", Icons.Hammer, MissionTriggers.BuildingCompleted, 4, MissionRewardType.Coin, 180),
                Of("Weekly_Island", Icons.Island, MissionTriggers.IslandCompleted, 1, MissionRewardType.Ticket, 5),
            ],
        };

    /// <summary>
    /// The target and the reward are both plain ints on either side of the reward type, so
    /// exchanging them still compiles. Daily_Rings, for example, sets TriggerAmount to 300 and
    /// RewardAmount to 40 coins.
    /// </summary>
    private static Mission Of(
        string key,
        Sprite icon,
        string trigger,
        int target,
        MissionRewardType type,
        int reward
    ) =>
        new()
        {
            Key = key,
            Icon = icon,
            TriggerKey = trigger,
            TriggerAmount = target,
            RewardType = type,
            RewardAmount = reward,
        };
}
