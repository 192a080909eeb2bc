/*
 * Assembles the shop's whole range from small factory methods, one for each kind of product. Packs
 * carry numbered keys and pictures, while bundles combine separate entries made only for them.
 * Special bundles instead hold the skin objects of the SkinCatalog passed in, so the skin
 * catalogue has to be built first. RemoteTuning later reads the coin, ticket and stack piece packs
 * by their position in these lists.
 */
using Plumora.Shop;

namespace Plumora.Content.Catalog;

/// <summary>What the shop sells. A bigger pack is always the better bargain.</summary>
public sealed class ShopCatalog(SkinCatalog skins)
{
    /// <summary>
    /// Keep each priced list in order of size, both for the positional lookup and for the rising
    /// value. Coins per diamond climb from 100 / 10 = 10 to 6000 / 400 = 15, tickets from 0.2 to
    /// 0.3, and stack pieces from about 16.7 to 25. Check these ratios when changing an amount or a
    /// price.
    /// </summary>
    public ShopSettings Settings { get; } =
        new()
        {
            SpecialBundles =
            [
                SpecialBundle("Orchard", Palette.Orange, skins.Berry, skins.Buzz, skins.Blossom),
                SpecialBundle(
                    "Galaxy",
                    Color.Lerp(Palette.Plum, Palette.Coral, 0.5f),
                    skins.Planet,
                    skins.Star,
                    skins.Stardust
                ),
                SpecialBundle("Blizzard", Palette.Sky, skins.Frost, skins.Gem, skins.Storm),
            ],
            BasicBundles =
            [
                Bundle("Starter", "bundle-starter", Coins(150), Diamonds(10), Tickets(2)),
                Bundle("Builder", "bundle-builder", StackPieces(600), Coins(250), Tickets(3)),
                Bundle("Royal", "bundle-royal", Diamonds(60), Coins(800), StackPieces(1000), Tickets(5)),
            ],
            Diamonds =
            [
                DiamondPack(1, 10),
                DiamondPack(2, 25),
                DiamondPack(3, 60),
                DiamondPack(4, 140),
                DiamondPack(5, 300),
                DiamondPack(6, 650),
            ],
            Coins =
            [
                CoinPack(1, 100, price: 10),
                CoinPack(2, 275, price: 25),
                CoinPack(3, 600, price: 50),
                CoinPack(4, 1300, price: 100),
                CoinPack(5, 2800, price: 200),
                CoinPack(6, 6000, price: 400),
            ],
            Tickets = [TicketPack(1, 2, price: 10), TicketPack(2, 5, price: 20), TicketPack(3, 15, price: 50)],
            StackPieces =
            [
                StackPiecePack(1, 250, price: 15),
                StackPiecePack(2, 800, price: 40),
                StackPiecePack(3, 2500, price: 100),
            ],
            NoAdsBundle = Bundle(
                "NoAds",
                "no-ads",
                new NoAdsProduct { Key = "Product_NoAds", Icon = Icons.NoAds },
                Coins(100),
                Tickets(2)
            ),
        };

    /// <summary>
    /// Names are relative to the Shop folder, so the factories pass only the last part.
    /// </summary>
    private static Sprite Picture(string name) => Artwork.Load($"Shop/{name}");

    /// <summary>
    /// The arguments run ball, ball, boost, but the group picture puts the boost between the two
    /// balls. The skins are the same instances that the skin shop lists, so a change to one shows
    /// in both places.
    /// </summary>
    private static SpecialBundleProduct SpecialBundle(
        string name,
        Color tone,
        BallSkin first,
        BallSkin second,
        BoostSkin boost
    ) =>
        new()
        {
            Key = $"SpecialBundle_{name}",
            Icon = GroupPicture.Of(first.Icon, boost.Icon, second.Icon),
            SlotBackground = Surfaces.Slab(tone),
            BallSkins = [first, second],
            BoostSkins = [boost],
        };

    /// <summary>
    /// Takes products of any kind and keeps their order, which is how the no-ads bundle can mix a
    /// NoAdsProduct with coins and tickets.
    /// </summary>
    private static BundleProduct Bundle(string name, string picture, params ShopProduct[] products) =>
        new()
        {
            Key = $"Bundle_{name}",
            Icon = Picture(picture),
            Products = [.. products],
        };

    /// <summary>
    /// Sets no price, unlike the other packs, because diamonds are what those are paid with.
    /// </summary>
    private static DiamondProduct DiamondPack(int size, int amount) =>
        new()
        {
            Key = $"Product_Diamond_{size}",
            Icon = Picture($"diamonds-{size}"),
            DiamondAmount = amount,
        };

    /// <summary>
    /// The size is a running number, not a quantity: size 3 yields the key Product_Coin_3 and the
    /// picture coins-3, while the amount is 600. The price is in diamonds.
    /// </summary>
    private static CoinProduct CoinPack(int size, int amount, int price) =>
        new()
        {
            Key = $"Product_Coin_{size}",
            Icon = Picture($"coins-{size}"),
            CoinAmount = amount,
            DiamondNeeded = price,
        };

    /// <summary>
    /// The size has to match an existing tickets picture, so a fourth pack needs artwork too.
    /// </summary>
    private static TicketProduct TicketPack(int size, int amount, int price) =>
        new()
        {
            Key = $"Product_Ticket_{size}",
            Icon = Picture($"tickets-{size}"),
            TicketAmount = amount,
            DiamondNeeded = price,
        };

    /// <summary>
    /// The picture prefix is "pieces" although the key says StackPiece.
    /// </summary>
    private static StackPieceProduct StackPiecePack(int size, int amount, int price) =>
        new()
        {
            Key = $"Product_StackPiece_{size}",
            Icon = Picture($"pieces-{size}"),
            StackPieceAmount = amount,
            DiamondNeeded = price,
        };

    // A bundle's entries are its own, so that retuning a pack leaves the bundles as they are.
    private static DiamondProduct Diamonds(int amount) =>
        new()
        {
            Key = "Diamond",
            Icon = Icons.Diamond,
            DiamondAmount = amount,
        };

    /// <summary>
    /// No price is set, since the entry is only part of a bundle. The coin entries of different
    /// bundles share this key, so it does not identify one of them.
    /// </summary>
    private static CoinProduct Coins(int amount) =>
        new()
        {
            Key = "Coin",
            Icon = Icons.Coin,
            CoinAmount = amount,
        };

    /// <summary>
    /// Uses the general ticket icon rather than a numbered pack picture, as the amount need not
    /// match any pack.
    /// </summary>
    private static TicketProduct Tickets(int amount) =>
        new()
        {
            Key = "Shop_Tickets",
            Icon = Icons.Ticket,
            TicketAmount = amount,
        };

    /// <summary>
    /// The amount is free of the pack sizes: the Builder bundle holds 600 and the Royal 1000,
    /// neither of which is sold as a pack.
    /// </summary>
    private static StackPieceProduct StackPieces(int amount) =>
        new()
        {
            Key = "Shop_StackPieces",
            Icon = Icons.StackPiece,
            StackPieceAmount = amount,
        };
}
