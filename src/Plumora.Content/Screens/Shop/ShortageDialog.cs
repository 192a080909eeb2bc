/*
 * Makes a PurchaseDialog about a missing currency and keeps its root and confirm button. The
 * currency word completes the text keys, so "Coins" gives Shop_Get_Coins and Shop_Short_Coins.
 */
namespace Plumora.Content.Screens.Shop;

/// <summary>Says that a currency has run short, and offers the way to more.</summary>
public sealed record ShortageDialog(SceneObject Root, Button GetMore)
{
    public static ShortageDialog OfCoins() => Of("Coins", "Shop/coins-3");

    public static ShortageDialog OfDiamonds() => Of("Diamonds", "Shop/diamonds-3");

    private static ShortageDialog Of(string currency, string picture)
    {
        var dialog = new PurchaseDialog($"{currency} short", "Shop_Short_Title", $"Shop_Get_{currency}");
        dialog.View.Icon.Sprite = Artwork.Load(picture);
        dialog.View.Text.Key = $"Shop_Short_{currency}";
        // Closing is wired here; callers add where the button leads.
        dialog.Confirm.OnClick.Add(dialog.View.Close);
        return new ShortageDialog(dialog.View.Root, dialog.Confirm);
    }
}
