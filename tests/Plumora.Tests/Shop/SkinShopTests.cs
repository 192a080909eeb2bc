/*
 * Drives the skin shop page: its tabs and selection, purchases in both currencies, using what was
 * bought, and the featured bundle panel. Tests reach slots by name through Grid and compare the
 * page's own events through SkinEvents. A skin passes through separate steps, bought, then used,
 * then worn by the ball in play, and the tests check that each step is stored and does not trigger
 * the next.
 */
using Plumora.Shop;

namespace Plumora.Tests.Shop;

public sealed class SkinShopTests
{
    [Fact]
    public void ItOpensOnTheCharactersOnceAndClosesOnce()
    {
        using var game = new Holdings().StartOn(Pages.Lobby);

        game.OpenPage(Pages.Skins);
        Assert.Equal(["Default", "Tabby", "Berry"], Grid(game).Take(3).Select(slot => slot.Object.Name));
        // Opening the page that is already open must not report a second opening, and moving on
        // from the lobby to the shop must not report a second closing.
        foreach (int page in new[] { Pages.Skins, Pages.Lobby, Pages.Shop })
            game.OpenPage(page);

        Assert.Equal(
            ["skin_shop_tab_selected(tab_index=1)", "skin_shop_opened(initial_tab=1)", "skin_shop_closed()"],
            SkinEvents(game)
        );
    }

    /// <summary>
    /// The balances are 499 coins and 59 diamonds, each one short of the row's price of 500 or 60.
    /// </summary>
    [Theory]
    [InlineData("Prince", "Coins", "coin", 500)]
    [InlineData("Imp", "Diamonds", "diamond", 60)]
    public void OneShortIsRefusedAndLedToThatCurrencysPacks(string key, string dialog, string currency, int price)
    {
        var before = new Holdings(Coins: 499, Diamonds: 59);
        using var game = before.StartOn(Pages.Skins);

        game.BuySkin(key);

        Assert.Equal(
            $"insufficient_currency(currency_type={currency}, required_amount={price})",
            game.Analytics.Lines[^1]
        );
        Assert.Equal(before, Holdings.Now);
        Assert.Equal([Skin.DefaultKey], Instance.Get<SkinData>().OwnedSkins);

        game.Click($"Skin shop/{dialog} short/Confirm");
        game.StepSeconds(0.5f);
        var shop = game.Find<ShopUI>();
        // The refusal must lead to the list that sells the missing currency, so the list checked
        // depends on the row.
        Assert.All(
            (currency == "coin" ? shop.CoinList : shop.DiamondList).Children,
            slot => Assert.True(game.CanClick(slot))
        );
    }

    [Fact]
    public void ABoughtSkinIsChargedOnceAndOwnedButNotYetInUse()
    {
        // 1100 coins would pay for the skin twice, so a repeated charge would leave 100 instead of
        // 600.
        using var game = new Holdings(Coins: 1100).StartOn(Pages.Skins);
        var menu = game.Find<SkinShopMenu>();

        game.BuySkin("Prince");
        Assert.Equal("Buy Prince for 500 coins?", menu.PurchaseMenu.Text.Text);
        Assert.False(menu.PurchaseMenu.Root.Active);
        // The dialog has already closed, so confirming again is only possible through the handler.
        game.Do(menu.ConfirmPurchase);

        Assert.Equal(
            ["view_item", "purchase", "skin_shop_tab_selected", "skin_shop_opened", "view_item", "purchase"],
            game.Analytics.Names.Where(name => name != "daily_login_alert_shown")
        );
        var purchases = game.Analytics.Named("purchase");
        // Two purchase events are expected, each with its own transaction id, although the price
        // is taken and the success sound played only once.
        Assert.Distinct(purchases.Select(sent => sent["transaction_id"]));
        Assert.All(
            purchases,
            sent => Assert.Equal(("coin", 500.0, "ball"), (sent["currency"], sent["price"], sent["item_category"]))
        );
        Assert.Equal(["Purchase_Success", "Pop"], game.Sounds.Where(name => name != "Click"));
        Assert.Equal("Use", menu.PreviewPanelButtonText.Text);

        game.Kill();
        game.Restart();
        var skins = Instance.Get<SkinData>();
        Assert.Equal(new Holdings(Coins: 600), Holdings.Now);
        // The list is compared unsorted and in full, so a second entry for the same skin would
        // fail here.
        Assert.Equal([Skin.DefaultKey, "Prince"], skins.OwnedSkins);
        Assert.Equal(Skin.DefaultKey, skins.CurrentSkin);
    }

    [Fact]
    public void ASkinAndABoostAreBoughtUsedAndSeenInPlay()
    {
        // These balances are exactly what the shape and the boost cost together, so both end at
        // zero.
        using var game = new Holdings(Coins: 60, Diamonds: 50).StartOn(Pages.Skins);

        foreach (
            var (tab, key) in new[] { (SkinShopMenu.ShapesTab, "BeachBall"), (SkinShopMenu.BoostsTab, "Stardust") }
        )
        {
            game.OpenSkinTab(tab);
            game.BuySkin(key);
            game.UsePreviewedSkin();
            // Once the skin is in use, the button has nothing left to do. Single also fails if
            // more than one slot of the tab is labelled as used.
            Assert.False(game.Find<SkinShopMenu>().PreviewPanelButton.Interactable);
            Assert.Equal(key, Grid(game).Single(slot => slot.OwnedLabel.Text == "Used").Object.Name);
        }
        Assert.Equal(new Holdings(), Holdings.Now);

        game.OpenPage(Pages.Lobby);
        AssertWornInPlay();
        game.Kill();
        game.Restart();
        AssertWornInPlay();

        // Starts play and finds the ball afresh on each call, because it runs both before and
        // after the restart. The mesh and the effect are compared with those of the catalogue's
        // prototypes.
        void AssertWornInPlay()
        {
            game.StartPlay();
            var (ball, catalog) = (game.Find<Ball>(), game.Catalog.Skins);
            Assert.Contains(
                catalog.BeachBall.Visual.Prototype.Get<MeshRenderer>().Mesh,
                ball.Object.FindAll<MeshRenderer>().Select(part => part.Mesh)
            );
            Assert.Same(catalog.Stardust.Visual.Prototype.Effect, ball.Boost.BoostParticle?.Effect);
        }
    }

    [Fact]
    public void TheSelectionMovesOnEvenFromASlotThatAShorterGridLacks()
    {
        using var game = new Holdings().StartOn(Pages.Skins);

        // Buzz has index 7 and is still selected when the boosts tab opens. Its deselection must
        // be reported without failing, even though the new grid may have no slot at that index.
        game.Click("Skin shop/Buzz/Select");
        game.OpenSkinTab(SkinShopMenu.BoostsTab);
        game.Click("Skin shop/Bubbles/Select");
        game.Click("Skin shop/Blossom/Select");

        Assert.Equal("Blossom", Grid(game).Single(slot => slot.SelectionMark.Active).Object.Name);
        Assert.Equal(
            [
                "skin_selected(skin_index=7)",
                "skin_shop_tab_selected(tab_index=2)",
                "skin_deselected(skin_index=7)",
                "skin_selected(skin_index=1)",
                "skin_deselected(skin_index=1)",
                "skin_selected(skin_index=2)",
            ],
            SkinEvents(game)
        );
    }

    [Fact]
    public void TheFeaturedPanelCyclesThroughWhatIsForSaleAndLeadsToIt()
    {
        // One of the three special bundles is already bought, and the other key matches none of
        // them. Two stay for sale, so the titles must alternate.
        using var game = GameHarness.Start(
            new() { Records = [new ShopData { PurchasedSpecialBundles = ["SpecialBundle_Galaxy", "Withdrawn"] }] }
        );
        game.OpenPage(Pages.Shop);
        // Scrolling the shop away from its top means that the click on the featured panel has to
        // bring the carousel back into view.
        game.Wheel(Screen.Center, -20);
        game.StepSeconds(1);
        game.OpenPage(Pages.Skins);

        foreach (string expected in new[] { "Orchard Bundle", "Blizzard Bundle", "Orchard Bundle" })
        {
            Assert.Equal(expected, game.Find<SkinShopMenu>().FeaturedProductPanel.Title.Text);
            // Slightly more than the panel's period passes, so each round sees exactly one change.
            game.StepSeconds(3.05f);
        }

        game.Click("Skin shop/Featured");
        game.StepSeconds(0.5f);
        Assert.True(game.CanClick(game.Objects("Carousel/Next").Single()));
    }

    [Fact]
    public void DamagedRecordsStillLetThePlayerShop()
    {
        // Two of the lists are stored as null, and one key names nothing in the catalogue.
        // Shopping must still work and write usable lists.
        using var game = GameHarness.Start(
            new()
            {
                Records = [new CoinData { Amount = 100 }],
                Stored =
                {
                    ["Skins"] = """{"OwnedSkins":null,"OwnedBoosts":["Withdrawn"],"CurrentSkin":"Withdrawn"}""",
                    ["Shop"] = """{"PurchasedBundles":null,"PurchasedSpecialBundles":null}""",
                },
            }
        );
        // Loading keeps the unknown key as it is; only using another skin replaces it.
        Assert.Equal("Withdrawn", Instance.Get<SkinData>().CurrentSkin);

        game.OpenPage(Pages.Skins);
        game.BuySkin("Tabby");
        game.UsePreviewedSkin();
        game.OpenPage(Pages.Shop);
        game.BuyBundle("Bundle_Starter");

        Assert.Equal("Tabby", Instance.Get<SkinData>().CurrentSkin);
        Assert.Equal(["Bundle_Starter"], Instance.Get<ShopData>().PurchasedBundles);
    }

    private static List<SkinSlot> Grid(GameHarness game) => game.FindAll<SkinSlot>();

    /// <summary>
    /// The prefix drops view_item, purchase and insufficient_currency events, along with those from
    /// timers elsewhere.
    /// </summary>
    private static IEnumerable<string> SkinEvents(GameHarness game) =>
        game.Analytics.Lines.Where(line => line.StartsWith("skin_", StringComparison.Ordinal));
}
