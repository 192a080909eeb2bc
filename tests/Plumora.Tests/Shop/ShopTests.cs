/*
 * Plays through the shop page as a player would: picking, confirming, refusing and claiming
 * purchases, turning the carousel, scrolling and changing pages. Most tests start from chosen
 * balances, act through the harness, then compare balances, sent events and sounds. Some call a
 * purchase handler directly to reach it when no button would offer it, and several restart the
 * game to prove that the result was stored. Events filters out the events that timers send, so
 * exact lists do not depend on elapsed time.
 */
using Plumora.Shop;

namespace Plumora.Tests.Shop;

public sealed class ShopTests
{
    /// <summary>
    /// Each row gives one currency only, so the sum of coins, tickets and pieces is the amount
    /// earned. The coin row pays 25 diamonds for 275 coins and expects 30 icons; the ticket row
    /// expects just 5.
    /// </summary>
    [Theory]
    [InlineData("Product_Coin_2", "coin", "Coin", 275, 0, 0, 25, 30)]
    [InlineData("Product_Ticket_2", "ticket", "Ticket", 0, 5, 0, 20, 5)]
    [InlineData("Product_StackPiece_2", "stack_piece", "StackPiece", 0, 0, 800, 40, 30)]
    public void APackIsPaidForKeptAndFlownToItsCounter(
        string key,
        string currency,
        string sound,
        int coins,
        int tickets,
        int pieces,
        int price,
        int icons
    )
    {
        // The player holds exactly the price, so the purchase must succeed at equality and leave 0
        // diamonds.
        using var game = new Holdings(Diamonds: price).StartOn(Pages.Shop);

        game.BuyPack(key);
        // The events are read before the claim, so the currency is already granted while the
        // success dialog is still open.
        Assert.Equal(
            [
                $"basic_product_purchase_attempt(product_id={key})",
                $"product_purchased(product_id={key})",
                $"basic_product_purchased(product_id={key})",
                $"earn_virtual_currency(value={coins + tickets + pieces}, virtual_currency_name={currency})",
            ],
            Events(game)
        );

        game.ClaimPurchase();
        // The icons are counted in mid-flight, so this wait must be long enough to launch them and
        // too short for them to land.
        game.StepSeconds(0.5f);
        Assert.Equal(["Purchase_Success", "Pop", $"{sound}_Collect_Burst"], game.Sounds.Where(name => name != "Click"));
        Assert.Equal(icons, game.Find<ParticleCollectController>().InFlight.Count);

        // No dialog is left in the way.
        game.OpenPage(Pages.Lobby);
        // After the kill and restart the balances can only come from what was stored.
        game.Kill();
        game.Restart();
        Assert.Equal(new Holdings(coins, 0, tickets, pieces), Holdings.Now);
    }

    /// <summary>
    /// Each balance is one below the price of the same pack in the test above, for example 24
    /// against 25.
    /// </summary>
    [Theory]
    [InlineData("Product_Coin_2", 24)]
    [InlineData("Product_Ticket_2", 19)]
    [InlineData("Product_StackPiece_2", 39)]
    public void OneDiamondShortIsRefusedAndLedToTheDiamonds(string key, int diamonds)
    {
        using var game = new Holdings(Diamonds: diamonds).StartOn(Pages.Shop);

        game.BuyPack(key);

        Assert.Equal(
            [
                $"basic_product_purchase_attempt(product_id={key})",
                "basic_product_purchase_failed(reason=not_enough_diamond)",
                $"basic_product_purchase_failed(product_id={key})",
            ],
            Events(game)
        );
        Assert.Equal(new Holdings(Diamonds: diamonds), Holdings.Now);
        // The pack's own dialog stays open underneath the one about missing diamonds.
        Assert.True(game.Find<ShopUI>().BuyBasicProductMenu.Root.Active);

        game.Click("Shop/Diamonds short/Confirm");
        game.Step(2);
        // A slot can be clicked only when it is in view and uncovered, so this proves both that
        // the page scrolled and that the dialogs closed.
        Assert.All(game.Find<ShopUI>().DiamondList.Children, slot => Assert.True(game.CanClick(slot)));
    }

    [Fact]
    public void ADiamondPackNeedsNoConfirmation()
    {
        // With no diamonds at all, the pack is still granted on the first pick, with no confirm
        // step in between.
        using var game = new Holdings().StartOn(Pages.Shop);

        game.PickProduct("Product_Diamond_3");

        Assert.Equal(new Holdings(Diamonds: 60), Holdings.Now);
        Assert.Contains("You got the Diamond Pouch!", game.VisibleTexts());
        Assert.Equal(
            [
                "diamond_purchase_attempt(product_id=Product_Diamond_3)",
                "product_purchased(product_id=Product_Diamond_3)",
                "earn_virtual_currency(value=60, virtual_currency_name=diamond)",
            ],
            Events(game)
        );
    }

    /// <summary>
    /// The terms change after the game has started but before the shop page is first opened. The
    /// slot must show the new terms and the sale must use them: 30 - 25 leaves 5 diamonds, and 800
    /// coins arrive.
    /// </summary>
    [Fact]
    public void APackRetunedAfterTheStartIsShownAndSoldOnItsNewTerms()
    {
        using var game = new Holdings(Diamonds: 30).StartOn(Pages.Lobby);
        var pack = game.Catalog.Shop.Settings.Coins[0];
        (pack.DiamondNeeded, pack.CoinAmount) = (25, 800);

        game.OpenPage(Pages.Shop);
        game.BuyPack(pack.Key);

        var slot = game.Objects($"Shop/{pack.Key}").Single().Get<PackSlot>();
        Assert.Equal(("+800", "25"), (slot.Amount.Text, slot.Price?.Text));
        Assert.Equal(new Holdings(Coins: 800, Diamonds: 5), Holdings.Now);
    }

    [Fact]
    public void ClosingAConfirmationBuysNothing()
    {
        var before = new Holdings(Diamonds: 100);
        using var game = before.StartOn(Pages.Shop);

        foreach (var (key, dialog) in new[] { ("Bundle_Starter", "Bundle"), ("Product_Coin_1", "Pack") })
        {
            game.PickProduct(key);
            game.StepSeconds(0.5f);
            // Only the dialog's two buttons may be clickable, which means that the page behind it
            // is blocked. The names are sorted, so their order on screen does not matter.
            Assert.Equal(["Close", "Confirm"], game.ClickableButtons().Select(button => button.Object.Name).Order());
            game.Click($"Shop/{dialog}/Close");
        }

        Assert.Equal(before, Holdings.Now);
    }

    [Fact]
    public void ABundleIsGrantedOnceAndLeavesTheShopForGood()
    {
        using var game = new Holdings().StartOn(Pages.Shop);

        game.BuyBundle("Bundle_Royal");
        // This repeats the purchase through its handler while the success dialog is still
        // unclaimed. It logs a second attempt, but no second product_purchased event and no second
        // success sound follow.
        game.Do(game.Find<ShopUI>().PurchaseCurrentBundle);
        game.ClaimPurchase();

        Assert.Equal(
            [
                "bundle_purchase_attempt(bundle_id=Bundle_Royal)",
                "product_purchased(product_id=Bundle_Royal)",
                "shop_opened()",
                "bundle_purchase_attempt(bundle_id=Bundle_Royal)",
            ],
            Events(game)
        );
        Assert.Equal(["Purchase_Success", "Pop"], game.Sounds.Where(name => name != "Click"));

        game.Kill();
        game.Restart();
        game.OpenPage(Pages.Shop);
        var shop = game.Find<ShopUI>();
        // These are the contents of one royal bundle; a double grant would have doubled them.
        Assert.Equal(new Holdings(800, 60, 5, 1000), Holdings.Now);
        Assert.Equal(["Bundle_Starter", "Bundle_Builder"], shop.BundleList.Children.Select(slot => slot.Name));

        // Buying the two bundles that remain empties the list, and the whole panel must then
        // disappear.
        foreach (string key in new[] { "Bundle_Starter", "Bundle_Builder" })
        {
            game.BuyBundle(key);
            game.ClaimPurchase();
        }
        Assert.False(shop.BundlePanel.Active);
    }

    [Fact]
    public void TheCarouselWrapsBothWaysAndAManualStepRestartsItsTimer()
    {
        using var game = new Holdings().StartOn(Pages.Shop);
        var page = game.Find<ShopUI>().SpecialBundleIdxText;
        // The carousel also turns by itself, so the test steps to page 1 from wherever it stands
        // and only then clears the events.
        while (page.Text != "1")
            game.Click("Carousel/Next");
        game.Analytics.Clear();

        // Going back from page 1 wraps to page 3 and restarts the timer. After 2.9 seconds the
        // page still stands; at 3.1 seconds the timer has turned it, wrapping forward to 1.
        game.Click("Carousel/Previous");
        game.StepSeconds(2.9f);
        Assert.Equal("3", page.Text);
        Assert.Contains("Blizzard Bundle", game.VisibleTexts());

        game.StepSeconds(0.2f);
        Assert.Equal("1", page.Text);
        // The click sent the one event for going back, and the timer sent the one for going on.
        Assert.Single(game.Analytics.Named("special_bundle_prev"));
        Assert.Single(game.Analytics.Named("special_bundle_next"));
    }

    [Fact]
    public void SpecialBundlesSellTheSkinsShownUntilNoneIsLeft()
    {
        using var game = new Holdings().StartOn(Pages.Shop);
        var shop = game.Find<ShopUI>();
        // Berry is owned before any purchase, so a bundle that contains it must not add it twice.
        Instance.Get<SkinData>().OwnedSkins.Add("Berry");

        // With 3, 2 and then 1 bundles left, the page controls are shown for the first two rounds
        // and hidden for the last.
        for (int left = 3; left > 0; left--)
        {
            Assert.Equal(left > 1, shop.SpecialBundlePagePanel.Active);
            string shown = shop.SpecialBundleSlot.Title.Text;
            game.BuySpecialBundle();
            Assert.Equal($"You got the {shown}!", shop.BuyProductSuccessMenu.Text.Text);
            game.ClaimPurchase();
        }
        // With nothing left to sell, the handler must return without logging a fourth attempt.
        game.Do(shop.BuyCurrentSpecialBundle);
        Assert.False(shop.SpecialBundlePanel.Active);
        Assert.Equal(3, game.Analytics.Named("special_bundle_purchase_attempt").Count);

        game.Restart();
        game.OpenPage(Pages.Skins);
        var skins = Instance.Get<SkinData>();
        Assert.Equal(["Berry", "Buzz", "Default", "Frost", "Gem", "Planet", "Star"], skins.OwnedSkins.Order());
        Assert.Equal(["Blossom", "Default", "Stardust", "Storm"], skins.OwnedBoosts.Order());
        // Owning the granted skins does not put them on; both choices stay at the default.
        Assert.Equal((Skin.DefaultKey, Skin.DefaultKey), (skins.CurrentSkin, skins.CurrentBoost));
        Assert.False(game.Find<SkinShopMenu>().FeaturedProductPanel.Object.Active);
    }

    [Fact]
    public void NoAdsEndsBannersAndInterstitialsForGood()
    {
        using var game = new Holdings().StartOn(Pages.Lobby);

        game.BuyNoAds();
        Assert.Equal("no_ads_purchase_attempt", game.Analytics.Names[0]);
        // Buying from the lobby takes the player to the shop page.
        Assert.Equal(Pages.Shop, game.Find<Navbar>().CurrentPage);
        game.OpenPage(Pages.Lobby);
        game.StartPlay();
        Assert.False(game.Services.Advertising.IsBannerShown);

        game.Kill();
        game.Restart();
        // The ads are requested directly after the restart, so the stored purchase alone has to
        // hold them back.
        game.Do(Sauce.Ads.ShowBanner);
        game.Do(Sauce.Ads.ShowInterstitialAds);
        Assert.Equal((false, 0), (game.Services.Advertising.IsBannerShown, game.Services.Advertising.Interstitials));
        Assert.Equal(["Bundle_NoAds"], Instance.Get<ShopData>().PurchasedBundles);
        Assert.False(game.Objects("No ads").Single().Active);
    }

    [Fact]
    public void OnlyTheFirstOpeningIsDoneTwiceAndNeverOverAnotherPage()
    {
        using var game = new Holdings().StartOn(Pages.Lobby);
        var navbar = game.Find<Navbar>();

        // Both selections happen within one action, before another frame runs. An opening that
        // finishes in a later frame must notice that the lobby has been chosen since.
        game.Do(() =>
        {
            navbar.SelectOption(Pages.Shop);
            navbar.SelectOption(Pages.Lobby);
        });
        game.Step(3);
        Assert.False(game.Find<ShopUI>().Menu.Active);

        game.Analytics.Clear();
        foreach (int page in new[] { Pages.Shop, Pages.Lobby, Pages.Skins, Pages.Shop })
            game.OpenPage(page);
        // The first full visit reports its opening twice, and two closings follow. The second
        // visit reports a single opening.
        Assert.Equal(
            ["shop_opened", "shop_opened", "shop_closed", "shop_closed", "shop_opened"],
            game.Analytics.Names.Where(name => name.StartsWith("shop_", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void DraggingAcrossSlotsScrollsToTheLastPackAndBuysNothing()
    {
        // A diamond pack is granted without confirmation, so a drag mistaken for a tap on one
        // would raise this zero balance.
        using var game = new Holdings().StartOn(Pages.Shop);

        for (int drag = 0; drag < 6; drag++)
            game.Drag(new Vector2(540, 500), new Vector2(540, 1500));
        game.StepSeconds(1);

        Assert.All(game.Find<ShopUI>().StackPieceList.Children, slot => Assert.True(game.CanClick(slot)));
        Assert.Equal(new Holdings(), Holdings.Now);
    }

    /// <summary>The events sent, but for those of timers.</summary>
    private static IEnumerable<string> Events(GameHarness game) =>
        game
            .Analytics.Where(sent => sent.Name is not ("daily_login_alert_shown" or "special_bundle_next"))
            .Select(sent => sent.ToString());
}
