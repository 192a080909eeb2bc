/*
 * Ties each type of reward to the values that go with it: coins and tickets carry an amount and a
 * shop icon, while a skin carries only itself, with an amount of 0 and no icon.
 */
using Plumora.Features.Island;

namespace Plumora.Content.Catalog;

/// <summary>What completing an island grants.</summary>
internal sealed record IslandPrize(IslandRewardType Type, int Amount = 0, Sprite? Icon = null, BallSkin? Skin = null)
{
    public static IslandPrize Coins(int amount) => new(IslandRewardType.Coin, amount, Artwork.Load("Shop/coins-3"));

    public static IslandPrize Tickets(int amount) =>
        new(IslandRewardType.Ticket, amount, Artwork.Load("Shop/tickets-2"));

    public static IslandPrize Wear(BallSkin skin) => new(IslandRewardType.Skin, Skin: skin);
}
