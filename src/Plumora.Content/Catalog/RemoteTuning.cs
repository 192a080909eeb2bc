/*
 * Maps catalogue assets onto the named slots of one RemoteConfig, which MainScene adds to the
 * scene as a component. The shop's products are handed over as the catalogue's own objects, not as
 * fresh ones.
 */
namespace Plumora.Content.Catalog;

/// <summary>Which of the catalogue's assets the remote parameters rewrite.</summary>
public static class RemoteTuning
{
    /// <summary>
    /// FewestPieces is derived: it is the smallest piece count over the first and looped levels of
    /// the campaign and of each event, so adding a smaller level anywhere lowers it. At least one
    /// level must exist for there to be a minimum.
    /// </summary>
    public static RemoteConfig Of(GameCatalog catalog)
    {
        // Shop slots are filled by position, so Product_Coin_1 is Coins[0]. Reordering a pack list
        // would attach a slot to another pack, and shortening one would make the lookup fail.
        var (levels, shop, events) = (catalog.Levels, catalog.Shop.Settings, catalog.Events.Settings);
        return new RemoteConfig
        {
            BoostSettings = levels.BoostSettings,
            CoinCollectible = levels.Coin,
            KeyCollectible = levels.Key,
            LetterCollectible = levels.Letter,
            Formation_Easy_1 = levels.Easy1,
            Formation_Easy_2 = levels.Easy2,
            Formation_Hard_1 = levels.Hard1,
            Formation_Hard_2 = levels.Hard2,
            FewestPieces = events
                .Events.Select(info => info.Levels)
                .Append(levels.Campaign)
                .SelectMany(course => course.FirstLevels.Concat(course.LoopedLevels))
                .Min(level => level.StackShape.PieceCount),
            StackSettings = levels.StackSettings,
            LetterSettings = levels.LetterSettings,
            EventSettings = events,
            ChestReward = catalog.EndOfLevel.Chests,
            GiftboxReward = catalog.EndOfLevel.Giftboxes,
            EndGameLeaderboardSettings = catalog.EndOfLevel.Leaderboard,
            DailyLoginReward = catalog.Prizes.Calendar,
            SpinningWheelReward = catalog.Prizes.Wheel,
            Product_Coin_1 = shop.Coins[0],
            Product_Coin_2 = shop.Coins[1],
            Product_Coin_3 = shop.Coins[2],
            Product_Coin_4 = shop.Coins[3],
            Product_Coin_5 = shop.Coins[4],
            Product_Coin_6 = shop.Coins[5],
            Product_Ticket_1 = shop.Tickets[0],
            Product_Ticket_2 = shop.Tickets[1],
            Product_Ticket_3 = shop.Tickets[2],
            Product_StackPiece_1 = shop.StackPieces[0],
            Product_StackPiece_2 = shop.StackPieces[1],
            Product_StackPiece_3 = shop.StackPieces[2],
        };
    }
}
