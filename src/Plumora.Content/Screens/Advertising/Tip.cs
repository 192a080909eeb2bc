namespace Plumora.Content.Screens.Advertising;

/// <summary>A piece of advice, which the local ads show in place of a sponsor's message.</summary>
/// <remarks>There are enough of them that a player who watches many cards in a session seldom sees one twice.</remarks>
public sealed record Tip(Sprite Icon, string Key)
{
    public static IReadOnlyList<Tip> All { get; } =
    [
        new(Icons.Bolt, "Tip_Boost"),
        new(Icons.Key, "Tip_Keys"),
        new(Icons.Island, "Tip_Islands"),
        new(Icons.Gift, "Tip_Letters"),
        new(Icons.Ticket, "Tip_Tickets"),
        new(Icons.Missions, "Tip_Missions"),
        new(Icons.Skull, "Tip_Patience"),
        new(Icons.Skins, "Tip_Skins"),
        new(Icons.Star, "Tip_Stars"),
        new(Icons.Coin, "Tip_KeepCoins"),
        new(Icons.VideoAd, "Tip_Double"),
        new(Icons.Heart, "Tip_Revive"),
        new(Icons.Down, "Tip_Fly"),
        new(Icons.Flag, "Tip_Stages"),
        new(Icons.Warning, "Tip_Warning"),
        new(Icons.Clock, "Tip_Drain"),
        new(Icons.Gift, "Tip_Daily"),
        new(Icons.Wheel, "Tip_FreeSpin"),
        new(Icons.Trophy, "Tip_IslandPrize"),
        new(Icons.Sparkle, "Tip_TierReward"),
        new(Icons.Pencil, "Tip_Name"),
        new(Icons.Lock, "Tip_Chests"),
        new(Icons.Gift, "Tip_Giftboxes"),
        new(Icons.NoAds, "Tip_NoAds"),
        new(Icons.Diamond, "Tip_Diamonds"),
        new(Icons.Island, "Tip_NextIsland"),
        new(Icons.Hammer, "Tip_HoldToBuild"),
        new(Icons.Check, "Tip_DailyMissions"),
        new(Icons.Ticket, "Tip_TicketSources"),
        new(Icons.Star, "Tip_Event"),
        new(Icons.Play, "Tip_EventLevels"),
        new(Icons.Shop, "Tip_Shop"),
        new(Icons.Globe, "Tip_Ranks"),
    ];
}
