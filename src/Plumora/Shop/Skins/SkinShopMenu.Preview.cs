/*
 * Shows one skin at a time, with a button that either buys it or puts it to use. Purchase only
 * remembers the skin and asks; ConfirmPurchase pays, marks the skin as owned and saves. Buying and
 * using both end in SaveAndShow, which redraws the grid and this panel from the new state.
 */
using Plumora.Shop;

// The preview panel, from which a skin is bought or put to use.
public sealed partial class SkinShopMenu
{
    private Skin? CurrentSkin;

    public required SceneObject PreviewPanel { get; init; }

    public required SkinCard PreviewPanelCard { get; init; }

    public required Button PreviewPanelButton { get; init; }

    public required Label PreviewPanelButtonText { get; init; }

    public required ProductDialog PurchaseMenu { get; init; }

    public required SceneObject NotEnoughCoinMenu { get; init; }

    public required SceneObject NotEnoughDiamondMenu { get; init; }

    public required UIParticles PurchaseConfetti { get; init; }

    public void PreviewSkin(Skin skin)
    {
        var standing = StandingOf(skin);
        bool owned = standing != SkinStanding.Locked;
        PreviewPanel.Active = true;
        PreviewPanelCard.Show(skin, owned, CurrencyIconOf(skin));
        PreviewPanelButtonText.Text = (owned ? "Use" : "Buy").Localize();
        // The one button serves skin after skin, so its handler is replaced; an added one would
        // fire along with those of skins previewed before.
        PreviewPanelButton.OnClick.Replace(owned ? () => Use(skin) : () => Purchase(skin));
        PreviewPanelButton.Interactable = standing != SkinStanding.InUse;
        // The panel may be showing already when another skin is chosen, so its automatic
        // animations are restarted by hand.
        foreach (var tween in PreviewPanel.FindAll<TweenAnimation>().Where(tween => tween.AutoPlay))
            tween.Restart();
        new Event().VIEW_ITEM(skin.Key, skin.Category(), skin.Key, skin.CurrencyName(), skin.Price);
    }

    public void Purchase(Skin skin)
    {
        CurrentSkin = skin;
        ReportPurchase(skin);
        string currency = (skin.CostsCoins() ? "Coin" : "Diamond").Localize();
        PurchaseMenu.Open(skin.Icon, "SkinShop_Purchase".Localize(skin.DisplayName(), $"{skin.Price}", currency));
    }

    public void ConfirmPurchase()
    {
        // Confirming again for a skin that is owned by now just closes the question, and nothing
        // is charged twice.
        if (CurrentSkin is not { } skin || SkinData.Owns(skin))
        {
            PurchaseMenu.Close();
            return;
        }

        // TryPay has already taken the money when it returns true. When it returns false the
        // balance is untouched and the question stays open.
        if (!TryPay(skin))
        {
            (skin.CostsCoins() ? NotEnoughCoinMenu : NotEnoughDiamondMenu).Open();
            new Event().CUSTOM_EVENT(
                "insufficient_currency",
                ("currency_type", skin.CurrencyName()),
                ("required_amount", skin.Price)
            );
            return;
        }

        PurchaseMenu.Close();
        SkinData.Own(skin);
        PurchaseConfetti.Celebrate();
        SaveAndShow(skin);
        ReportPurchase(skin);
    }

    private static bool TryPay(Skin skin)
    {
        int balance = skin.CostsCoins() ? (int)Coin.Amount : (int)Diamond.Amount;
        if (balance < skin.Price)
            return false;

        if (skin.CostsCoins())
            Coin.Amount -= skin.Price;
        else
            Diamond.Amount -= (ulong)skin.Price;
        return true;
    }

    private static void ReportPurchase(Skin skin) =>
        new Event().PURCHASE(
            skin.Key,
            skin.CurrencyName(),
            skin.Price,
            Rng.Guid().ToString(),
            skin.Key,
            skin.Price,
            skin.Category()
        );

    private void Use(Skin skin)
    {
        SkinData.Use(skin);
        SaveAndShow(skin);
    }

    private void SaveAndShow(Skin skin)
    {
        SkinData.Save();
        // Passes the current tab, because Show would otherwise fall back to the characters. The
        // preview comes last and turns the button from buying to using, or disables it for the
        // skin in use.
        Show(currentTab);
        PreviewSkin(skin);
    }
}
