/*
 * Builds the skins page and its dialogs, hands their parts to a SkinShopMenu and then wires the
 * buttons. Choosing a tab goes to that menu, and so does confirming a purchase. The featured card
 * and the two shortage dialogs lead to the shop page instead, by way of OpenShopAt, which is why
 * the constructor needs the ShopScreen.
 */
namespace Plumora.Content.Screens.Shop;

/// <summary>The skins page: the featured bundle, three tabs and the grid, with the dialogs for buying and using.</summary>
public sealed class SkinShopScreen
{
    private const float PanelMargin = 28;

    // Low enough for the navigation bar to hide the panel's lower corners.
    private const float PanelFoot = 100;

    public SkinShopScreen(SkinReferences skins, Navbar navbar, ShopScreen shop)
    {
        // The order counts: a tab's position here is its place in TabButtons and also the index
        // passed to SelectTab.
        Tab[] tabs = [new("SkinShop_Shapes"), new("SkinShop_Characters"), new("SkinShop_Boosts")];
        // The panel around the grid already stands PanelFoot above the canvas's lower edge. Taking
        // that off the inset makes the list end at NavbarHeight, while the panel itself runs on
        // behind the bar.
        var grid = new ScrollList(SkinTile.CellSize)
        {
            Place = Place.Inset(12, Metrics.NavbarHeight - PanelFoot, 12, 40),
            EndClearance = Metrics.NavbarOverhang,
        };
        var menu = new CanvasRect("Page", Depths.Pages)
        {
            Active = false,
            Children =
            [
                new Backdrop(Skies.Plum) { Blocks = true },
                new Column(spacing: 30)
                {
                    Place = Place.Inset(PanelMargin, PanelFoot, PanelMargin, Metrics.HeaderHeight + 10),
                    Components = [Motion.SlideIn(0, -120)],
                    Children =
                    [
                        new SpecialBundleCard(pictureHeight: 256, textTop: 56)
                        {
                            Name = "Featured",
                            Place = Place.TopStrip(0, 270),
                        }.As(out var featured),
                        new UIRect("Wardrobe")
                        {
                            Children =
                            [
                                new Panel { Place = Place.Inset(0, 0, 0, Tab.Height - Metrics.Gap), Children = [grid] },
                                new Row(spacing: 16) { Place = Place.TopStrip(0, Tab.Height, 16), Children = tabs },
                            ],
                        },
                    ],
                },
            ],
        };
        // Turns the whole featured card into a button, with the swelling feel attached separately
        // because the card is not built as a button.
        var toShop = featured.Attach(new Button());
        featured.Attach(ButtonFeel.Swelling(toShop, featured));

        var preview = new SkinPreviewDialog();
        var purchase = new PurchaseDialog("Purchase", "Shop_Confirm_Title", "Buy");
        var coinsShort = ShortageDialog.OfCoins();
        var diamondsShort = ShortageDialog.OfDiamonds();
        var confetti = new Confetti();

        // Normal and locked slots share one surface, so their colours are what tells them apart.
        // The preview's root, card and button are passed separately, since the dialog itself does
        // not wire its action.
        var skinShop = new SkinShopMenu
        {
            Menu = menu,
            FeaturedProductPanel = featured.Banner,
            TabButtons = [.. tabs.Select(tab => tab.Button)],
            ActiveTabColor = Tab.ActiveColor,
            InactiveTabColor = Tab.InactiveColor,
            CharacterSkinParent = grid.Items,
            CharacterSkinSlot = new(SkinTile.Build),
            SkinReference = skins,
            PreviewPanel = preview.Root,
            PreviewPanelCard = preview.Card,
            PreviewPanelButton = preview.Action.Button,
            PreviewPanelButtonText = preview.Action.Label,
            NormalSlot = Surfaces.Slot,
            LockedSlot = Surfaces.Slot,
            DiamondIcon = Icons.Diamond,
            CoinIcon = Icons.Coin,
            NormalSlotColor = Palette.Ice,
            LockedSlotColor = Palette.Sand,
            NormalIconColor = Color.White,
            LockedIconColor = Palette.Cream,
            Navbar = navbar,
            PurchaseMenu = purchase.View,
            NotEnoughCoinMenu = coinsShort.Root,
            NotEnoughDiamondMenu = diamondsShort.Root,
            PurchaseConfetti = confetti.Particles,
        };
        // The dialogs sit on a canvas of their own, apart from the page, with the confetti as the
        // last child to be drawn over them.
        Root = new SceneObject("Skin shop")
        {
            Components = [skinShop],
            Children =
            [
                menu,
                new CanvasRect("Dialogs", Depths.Dialogs)
                {
                    Children = [preview.Root, purchase.View.Root, coinsShort.Root, diamondsShort.Root, confetti],
                },
            ],
        };

        // The loop variables are fresh in every round, so each handler keeps its own index.
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Button.OnClick.Add(() => skinShop.SelectTab(index));
            // Puts the grid back to its start, so that a new tab does not open at the scroll
            // position of the one before.
            tab.Button.OnClick.Add(() => grid.View.VerticalPosition = 1);
        }
        toShop.OnClick.Add(() => OpenShopAt(shop.Specials));
        purchase.Confirm.OnClick.Add(skinShop.ConfirmPurchase);
        coinsShort.GetMore.OnClick.Add(() => OpenShopAt(shop.Coins));
        diamondsShort.GetMore.OnClick.Add(() => OpenShopAt(shop.Diamonds));

        // Shared by the three ways into the shop. The purchase dialog is closed first because it
        // belongs to this screen. TurnTo comes after OpenShop and puts off its scrolling to the
        // next frame, by which time the shop has been opened. The shortage dialogs need no closing
        // here, as their button does that already.
        void OpenShopAt(UIRect section)
        {
            purchase.View.Close();
            skinShop.OpenShop();
            shop.TurnTo(section);
        }
    }

    public SceneObject Root { get; }
}
