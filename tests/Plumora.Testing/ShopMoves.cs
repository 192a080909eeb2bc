namespace Plumora.Testing;

/// <summary>Moves in the shop and the skin shop. Each needs its page to be open.</summary>
public static class ShopMoves
{
    /// <summary>Clicks the slot of a pack or a bundle, which for a diamond pack is the whole purchase.</summary>
    public static void PickProduct(this GameHarness game, string key) => game.Click($"Shop/{key}");

    /// <summary>Buys a coin, ticket or stack-piece pack, or tries to.</summary>
    public static void BuyPack(this GameHarness game, string key)
    {
        game.PickProduct(key);
        game.Click("Shop/Pack/Confirm");
    }

    public static void BuyBundle(this GameHarness game, string key)
    {
        game.PickProduct(key);
        game.Click("Shop/Bundle/Confirm");
    }

    public static void BuySpecialBundle(this GameHarness game) => game.Click("Carousel/Shop_Free");

    public static void ClaimPurchase(this GameHarness game) => game.Click("Shop/Success/Confirm");

    /// <summary>From the lobby, to the end of the success dialog.</summary>
    public static void BuyNoAds(this GameHarness game)
    {
        game.Click("No ads");
        game.Click("Shop/Bundle/Confirm");
        game.ClaimPurchase();
    }

    public static void OpenSkinTab(this GameHarness game, int tab) =>
        game.Click(game.Find<SkinShopMenu>().TabButtons[tab]);

    /// <summary>Opens the preview of a skin on the tab that is showing.</summary>
    public static void PreviewSkin(this GameHarness game, string key) => game.Click($"Skin shop/{key}/Action");

    /// <summary>Buys a skin, or tries to, and leaves its preview open.</summary>
    public static void BuySkin(this GameHarness game, string key)
    {
        game.PreviewSkin(key);
        game.Click("Skin shop/Preview/Action");
        game.Click("Skin shop/Purchase/Confirm");
    }

    /// <summary>Uses the owned skin in the preview, and closes it.</summary>
    public static void UsePreviewedSkin(this GameHarness game)
    {
        game.Click("Skin shop/Preview/Action");
        game.Click("Skin shop/Preview/Close");
    }
}
