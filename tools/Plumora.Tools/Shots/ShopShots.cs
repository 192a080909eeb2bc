/*
 * Lists the shots of the shop and the skin shop: scrolling, confirming, buying, running short and
 * selling out. Shop and Skins add a name prefix and choose the page, and On opens that page, runs
 * the script and lets the result settle. Everything starts from the one set of balances in
 * Regular, so whether a purchase succeeds depends on those amounts against the catalog's prices.
 */
namespace Plumora.Tools.Shots;

internal sealed class ShopShots : IShotList
{
    private const float SettleSeconds = 0.7f;

    /// <summary>
    /// The balances have to cover "Product_Coin_2" and "Bolt" but fall short of "Product_Coin_6",
    /// "Frost" and "Imp". A change here or to those prices can turn a "short" shot into a success,
    /// or the reverse.
    /// </summary>
    private static readonly GameOptions Regular = new()
    {
        Records =
        [
            new CoinData { Amount = 1280 },
            new DiamondData { Amount = 40 },
            new SkinData { OwnedSkins = [Skin.DefaultKey, "Tabby", "BeachBall"] },
        ],
    };

    public IEnumerable<Shot> Shots =>
        [
            Shop("top", _ => { }),
            Shop("next-special", game => game.Click("Carousel/Next")),
            Shop("previous-special", game => game.Click("Carousel/Previous")),
            Shop("diamonds", game => ScrollTo(game, "Product_Diamond_6")),
            Shop("coins", game => ScrollTo(game, "Product_Coin_6")),
            Shop("end", game => game.Wheel(Screen.Center, -40)),
            Shop("confirm-pack", game => game.PickProduct("Product_StackPiece_2")),
            Shop("confirm-bundle", game => game.PickProduct("Bundle_Royal")),
            Shop("short", game => game.BuyPack("Product_Coin_6")),
            Shop(
                "short-closed",
                game =>
                {
                    game.BuyPack("Product_Coin_6");
                    // This panel exists only if the purchase before it was refused for want of
                    // diamonds.
                    game.Click("Shop/Diamonds short/Close");
                }
            ),
            Shop("success", game => game.BuyPack("Product_Coin_2")),
            Shop("success-special", game => game.BuySpecialBundle()),
            Shop("sold-out", BuyEveryBundle),
            On(Pages.Lobby, "shop-no-ads", game => game.Click("No ads")),
            Skins("characters", game => game.Click("Skin shop/Default/Select")),
            Skins("shapes", game => game.OpenSkinTab(SkinShopMenu.ShapesTab)),
            Skins("boosts", game => game.OpenSkinTab(SkinShopMenu.BoostsTab)),
            Skins("end", game => game.Wheel(Screen.Center, -10)),
            Skins("preview-locked", game => game.PreviewSkin("Prince")),
            Skins("preview-used", game => game.PreviewSkin(Skin.DefaultKey)),
            Skins(
                "confirm",
                game =>
                {
                    // The preview must be open before its action button can be clicked. The click
                    // asks for confirmation, and the script stops there without buying.
                    game.PreviewSkin("Imp");
                    game.Click("Skin shop/Preview/Action");
                }
            ),
            Skins("short", game => game.BuySkin("Frost")),
            Skins("short-diamonds", game => game.BuySkin("Imp")),
            Skins(
                "short-closed",
                game =>
                {
                    game.BuySkin("Frost");
                    game.Click("Skin shop/Coins short/Close");
                }
            ),
            Skins("bought", game => game.BuySkin("Bolt")),
            On(
                Pages.Shop,
                "skinshop-nothing-featured",
                game =>
                {
                    // Starts on the shop page because the bundles are bought there, and then moves
                    // to the skins, whose featured place has nothing left to offer.
                    BuyEveryBundle(game);
                    game.OpenPage(Pages.Skins);
                }
            ),
        ];

    private static Shot Shop(string name, Action<GameHarness> script) => On(Pages.Shop, $"shop-{name}", script);

    private static Shot Skins(string name, Action<GameHarness> script) => On(Pages.Skins, $"skinshop-{name}", script);

    /// <summary>
    /// Called directly where the start page and the prefix do not match, as in "shop-no-ads", which
    /// starts in the lobby.
    /// </summary>
    private static Shot On(int page, string name, Action<GameHarness> script) =>
        new(
            name,
            game =>
            {
                game.OpenPage(page);
                script(game);
                game.StepSeconds(SettleSeconds);
            },
            Regular
        );

    /// <summary>
    /// Single throws unless exactly one object has that path, so a renamed product fails the shot
    /// instead of leaving the page unscrolled.
    /// </summary>
    private static void ScrollTo(GameHarness game, string name) =>
        game.ScrollTo((UIRect)game.Objects($"Shop/{name}").Single());

    private static void BuyEveryBundle(GameHarness game)
    {
        const float ConfettiSeconds = 3;

        // BuySpecialBundle takes no key, so the loop only counts: one purchase for each special
        // bundle. Each is claimed before the next, which clears the success panel out of the way.
        foreach (var _ in game.Catalog.Shop.Settings.SpecialBundles)
        {
            game.BuySpecialBundle();
            game.ClaimPurchase();
        }
        foreach (var bundle in game.Catalog.Shop.Settings.BasicBundles)
        {
            game.BuyBundle(bundle.Key);
            game.ClaimPurchase();
        }
        // Lets the confetti of the last purchases fall out of view. On adds its own 0.7 seconds,
        // making 3.7 in "shop-sold-out".
        game.StepSeconds(ConfettiSeconds);
    }
}
