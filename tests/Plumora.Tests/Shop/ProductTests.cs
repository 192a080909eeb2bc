/*
 * Buys products directly through Purchase and queries the shop's settings, without pressing
 * buttons. The purchase tests start with known diamonds and compare all four balances afterwards,
 * so a stray grant or charge shows up too. The other two tests check key lookup and the pictures
 * and names of the catalogue's products.
 */
using Plumora.Content;
using Plumora.Content.Art;
using Plumora.Shop;

namespace Plumora.Tests.Shop;

public sealed class ProductTests
{
    /// <summary>
    /// From 30 diamonds, a price of 40 stops at 0 instead of going below it, and a price of -5
    /// leaves 30 instead of adding 5.
    /// </summary>
    [Theory]
    [InlineData(40, 0)]
    [InlineData(-5, 30)]
    public void APriceNeverWrapsTheDiamondsAround(int price, int left)
    {
        using var game = new Holdings(Diamonds: 30).StartOn(Pages.Lobby);

        new BasicProduct
        {
            Key = "Fee",
            Icon = Icons.Coin,
            DiamondNeeded = price,
        }.Purchase();

        Assert.Equal(new Holdings(Diamonds: left), Holdings.Now);
    }

    [Fact]
    public void ABundleGivesItsPacksFreeAndSkipsNestedBundles()
    {
        using var game = new Holdings(Diamonds: 50).StartOn(Pages.Lobby);
        var shop = game.Catalog.Shop.Settings;
        var fee = new BasicProduct
        {
            Key = "Fee",
            Icon = Icons.Coin,
            DiamondNeeded = 7,
        };

        new BundleProduct
        {
            Key = "Mixed",
            Icon = Icons.Gift,
            Products =
            [
                shop.Coins[0],
                shop.Tickets[0],
                shop.StackPieces[0],
                shop.Diamonds[0],
                shop.BasicBundles[0],
                fee,
            ],
        }.Purchase();

        // The pack's 10 diamonds are added and the plain product's fee of 7 is still charged,
        // giving 53. The packs cost nothing, and the nested basic bundle adds nothing.
        Assert.Equal(new Holdings(Coins: 100, Diamonds: 50 + 10 - 7, Tickets: 2, Pieces: 250), Holdings.Now);
    }

    [Fact]
    public void ProductsAreFoundByExactKeyInTheOrderOfTheLists()
    {
        using var game = GameHarness.Start();
        var shop = game.Catalog.Shop.Settings;
        // The key now belongs to both a coin pack and a special bundle, so the lookup must reach
        // the special bundles first.
        shop.Coins.Add(new CoinProduct { Key = shop.SpecialBundles[1].Key, Icon = Icons.Coin });

        Assert.Same(shop.SpecialBundles[1], shop.GetProduct(shop.SpecialBundles[1].Key));
        Assert.Same(shop.StackPieces[2], shop.GetProduct("Product_StackPiece_3"));
        Assert.Null(shop.GetProduct("product_stackpiece_3"));
        // The no-ads bundle has a key but is not found by this lookup.
        Assert.Null(shop.GetProduct(shop.NoAdsBundle.Key));
    }

    [Fact]
    public void EveryProductHasItsOwnPictureAndANameInEveryLanguage()
    {
        using var game = GameHarness.Start();
        var shop = game.Catalog.Shop.Settings;
        List<ShopProduct> products =
        [
            .. shop.SpecialBundles,
            .. shop.BasicBundles,
            shop.NoAdsBundle,
            .. shop.Diamonds,
            .. shop.Coins,
            .. shop.Tickets,
            .. shop.StackPieces,
        ];

        Assert.Distinct(products.Select(product => product.Icon));
        foreach (var language in Languages.All)
        {
            var names = products.ConvertAll(product => Locales.Lookup(product.Key, locale: language));
            // Missing names are ruled out first, since a single null would still pass the
            // distinctness check.
            Assert.DoesNotContain(null, names);
            Assert.Distinct(names);
        }
    }
}
