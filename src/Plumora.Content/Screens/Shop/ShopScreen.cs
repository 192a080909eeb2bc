/*
 * Builds the shop page and its dialogs, hands their parts to a ShopUI and then connects the
 * buttons to it. The order matters: the parts come first, then Shop, then Root, which carries Shop
 * as a component, and the handlers last, since they call methods of Shop. Specials, Diamonds and
 * Coins are public so that other screens can pass them to TurnTo.
 */
using Plumora.Content.Screens.Shell;
using Plumora.Shop;

namespace Plumora.Content.Screens.Shop;

/// <summary>The shop page: one long list of shelves, and the dialogs that buying leads through.</summary>
public sealed class ShopScreen
{
    /// <summary>
    /// Kept for TurnTo, which stops a section Awning.Overhang below the list's top edge, since the
    /// awning covers that part.
    /// </summary>
    private readonly ScrollList list;

    public ShopScreen(ShopSettings settings, ShellParts shell)
    {
        // The cell size given to a shelf has to match the template that fills it below: BundleSize
        // goes with ProductSlots.Bundle, and PackSize with the packs.
        var bundles = new Shelf("Shop_Bundles", Palette.Coral, ProductSlots.BundleSize);
        var tickets = new Shelf("Shop_Tickets", Palette.Coral, ProductSlots.PackSize);
        var pieces = new Shelf("Shop_StackPieces", Palette.Green, ProductSlots.PackSize);
        // The list begins where the header ends, but the awning hangs 50 units lower. The start
        // clearance adds that and half a gap, so the first section rests clear of the cloth.
        list = new ScrollList(spacing: 30)
        {
            Place = Place.Inset(16, Metrics.NavbarHeight, 16, Metrics.HeaderHeight),
            StartClearance = Awning.Overhang + Metrics.Gap / 2,
            EndClearance = Metrics.NavbarOverhang,
            Components = [Motion.SlideIn(0, -120)],
            Content = [Specials, bundles, Diamonds, Coins, tickets, pieces],
        };
        // The awning is the last child, so it is drawn over the list and the shelves pass beneath
        // it.
        var menu = new CanvasRect("Page", Depths.Pages)
        {
            Active = false,
            Children = [new Backdrop(Skies.Plum) { Blocks = true }, list, new Awning()],
        };

        var pack = new PurchaseDialog("Pack", "Shop_Confirm_Title", "Buy");
        // The large tiles become the dialog's details, and their contents go to ShopUI as
        // BuyBundleContents, which links the bundle on offer to what the dialog shows.
        var bundle = new PurchaseDialog(
            "Bundle",
            "Shop_Bundle_Title",
            "Shop_Free",
            BundleTiles.Large(out var contents)
        );
        var success = new PurchaseDialog("Success", "Shop_Success_Title", "Shop_Claim") { Shines = true };
        var shortage = ShortageDialog.OfDiamonds();
        var confetti = new Confetti();

        // Diamonds use the free pack, whose slots have a null Price; coins, tickets and stack
        // pieces use the priced one.
        Shop = new ShopUI
        {
            Menu = menu,
            Settings = settings,
            SpecialBundleSlot = Specials.Card.Banner,
            SpecialBundlePagePanel = Specials.Pager,
            SpecialBundlePanel = Specials,
            SpecialBundleIdxText = Specials.PageNumber.Label,
            BundleSlot = ProductSlots.Bundle,
            BundleList = bundles.Slots,
            BundlePanel = bundles,
            DiamondSlot = ProductSlots.FreePack(Palette.Ice),
            DiamondList = Diamonds.Slots,
            CoinSlot = ProductSlots.PricedPack(Palette.Butter),
            CoinList = Coins.Slots,
            TicketSlot = ProductSlots.PricedPack(Palette.Coral.Lighter(0.72f)),
            TicketList = tickets.Slots,
            StackPieceSlot = ProductSlots.PricedPack(Palette.Mint),
            StackPieceList = pieces.Slots,
            BuyBasicProductMenu = pack.View,
            NotEnoughDiamondMenu = shortage.Root,
            BuyProductSuccessMenu = success.View,
            BuyBundleMenu = bundle.View,
            BuyBundleContents = contents,
            PurchaseConfetti = confetti.Particles,
            RewardTargets = shell.RewardTargets,
        };
        Root = new SceneObject("Shop")
        {
            Components = [Shop],
            Children =
            [
                menu,
                new CanvasRect("Dialogs", Depths.Dialogs)
                {
                    Children = [pack.View.Root, bundle.View.Root, success.View.Root, shortage.Root, confetti],
                },
            ],
        };

        shell.Side.NoAds.Button.OnClick.Add(Shop.BuyNoAds);
        Specials.Previous.Button.OnClick.Add(Shop.PrevSpecialBundle);
        Specials.Next.Button.OnClick.Add(Shop.NextSpecialBundle);
        Specials.Buy.Button.OnClick.Add(Shop.BuyCurrentSpecialBundle);
        pack.Confirm.OnClick.Add(Shop.ConfirmBuyBasicProduct);
        bundle.Confirm.OnClick.Add(Shop.PurchaseCurrentBundle);
        success.Confirm.OnClick.Add(Shop.ClaimProductMenu);
        success.Confirm.OnClick.Add(success.View.Close);
        // The shortage dialog already closes itself on this button, so what is left is to close
        // the pack dialog and scroll to the diamonds.
        shortage.GetMore.OnClick.Add(pack.View.Close);
        shortage.GetMore.OnClick.Add(() => TurnTo(Diamonds));
    }

    public SceneObject Root { get; }

    public ShopUI Shop { get; }

    public Carousel Specials { get; } = new();

    public Shelf Diamonds { get; } = new("Shop_Diamonds", Palette.Sky, ProductSlots.PackSize);

    public Shelf Coins { get; } = new("Shop_Coins", Palette.Orange, ProductSlots.PackSize);

    /// <summary>Scrolls to a section. A shop that has just opened takes a frame to hide what is sold out.</summary>
    public void TurnTo(UIRect section) => Delay.NextFrame(() => list.BringToTop(section, Awning.Overhang));
}
