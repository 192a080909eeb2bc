/*
 * Opens and closes with the navbar's page changes, rebuilds the shelves from the settings on each
 * opening, and turns the carousel on a timer while open. Show fills the slots and leaves the
 * hiding of empty sections to SettleSections a frame later. Carousel moves go through
 * TurnCarouselTo, which keeps the index, the timer and the banner in step. What is on sale follows
 * from ShopData by way of IsForSale, which the buying methods ask as well before they grant
 * anything.
 */
namespace Plumora.Shop;

/// <summary>The shop page: a carousel of special bundles above the shelves of bundles and packs.</summary>
public sealed partial class ShopUI : Component
{
    private readonly Event firebaseEvent = new();
    /// <summary>
    /// Position in SpecialBundles, the filtered list, so buying a bundle can shift what an index
    /// points to.
    /// </summary>
    private int CurrentSpecialBundleIdx;
    private float SpecialBundleShuffleTime;
    private bool Initialized;

    public required SceneObject Menu { get; init; }

    public required ShopSettings Settings { get; init; }

    public required SpecialBundleBanner SpecialBundleSlot { get; init; }

    public required SceneObject SpecialBundlePagePanel { get; init; }

    public required SceneObject SpecialBundlePanel { get; init; }

    public required Label SpecialBundleIdxText { get; init; }

    public required Template<ProductSlot> BundleSlot { get; init; }

    public required SceneObject BundleList { get; init; }

    public required SceneObject BundlePanel { get; init; }

    public required Template<ProductSlot> DiamondSlot { get; init; }

    public required SceneObject DiamondList { get; init; }

    public required Template<ProductSlot> CoinSlot { get; init; }

    public required SceneObject CoinList { get; init; }

    public required Template<ProductSlot> TicketSlot { get; init; }

    public required SceneObject TicketList { get; init; }

    public required Template<ProductSlot> StackPieceSlot { get; init; }

    public required SceneObject StackPieceList { get; init; }

    public bool Active { get; private set; }

    /// <summary>The special bundles still for sale, as a new list.</summary>
    public List<SpecialBundleProduct> SpecialBundles => Settings.SpecialBundles.FindAll(IsForSale);

    private static ShopData Data => Instance.Get<ShopData>();

    private static Navbar Navbar => Instance.Get<Navbar>();

    public void Show()
    {
        Active = true;
        firebaseEvent.CUSTOM_EVENT("shop_opened");
        Menu.Active = true;
        TurnCarouselTo(Rng.Range(0, SpecialBundles.Count));
        GenerateSlot(BundleSlot, BundleList, Settings.BasicBundles.FindAll(IsForSale), HandleBundlePurchase);
        GenerateSlot(DiamondSlot, DiamondList, Settings.Diamonds, HandleDiamondPurchase);
        GeneratePricedSlots();
        Delay.NextFrame(SettleSections);
    }

    public void Close()
    {
        Active = false;
        firebaseEvent.CUSTOM_EVENT("shop_closed");
        Menu.Active = false;
    }

    public void NextSpecialBundle() => StepCarousel(1, "special_bundle_next");

    public void PrevSpecialBundle() => StepCarousel(-1, "special_bundle_prev");

    protected override void OnCreate()
    {
        Instance.Set(this);
        // New settings may be applied while the shop is open, with the old prices already drawn on
        // the slots.
        RemoteConfig.OnApplied.Add(ShowNewPrices);
    }

    /// <summary>
    /// Navbar is looked up through Instance, so it has to be registered before this runs.
    /// </summary>
    protected override void OnFirstFrame() =>
        Navbar.OnPageChanged.Add(page =>
        {
            if (page == Pages.Shop)
                Show();
            else
                Close();
        });

    protected override void OnUpdate()
    {
        if (!Active)
            return;

        SpecialBundleShuffleTime += Time.Delta;
        // The step resets the timer, so a turn by hand also puts off the next automatic one.
        if (SpecialBundleShuffleTime >= Settings.SpecialBundleShuffleRate)
            NextSpecialBundle();
    }

    /// <summary>Packs are always for sale, a bundle only until it has been bought.</summary>
    private static bool IsForSale(ShopProduct product) => PurchaseRecord(product)?.Contains(product.Key) != true;

    /// <summary>
    /// The list that a purchase of this product is entered in, or null for packs, which have none.
    /// It is the list held by ShopData itself, so a key added to it is part of what Data.Save
    /// stores.
    /// </summary>
    private static List<string>? PurchaseRecord(ShopProduct product) =>
        product switch
        {
            BundleProduct => Data.PurchasedBundles,
            SpecialBundleProduct => Data.PurchasedSpecialBundles,
            _ => null,
        };

    private static void GenerateSlot<T>(
        Template<ProductSlot> template,
        SceneObject container,
        List<T> products,
        Action<T> click
    )
        where T : ShopProduct
    {
        container.ClearSlots();
        foreach (var product in products)
        {
            var slot = template.Instantiate(container);
            slot.Show(product);
            slot.Button.OnClick.Add(() => click(product));
        }
    }

    private void GeneratePricedSlots()
    {
        GenerateSlot(CoinSlot, CoinList, Settings.Coins, HandleBasicProductPurchase);
        GenerateSlot(TicketSlot, TicketList, Settings.Tickets, HandleBasicProductPurchase);
        GenerateSlot(StackPieceSlot, StackPieceList, Settings.StackPieces, HandleBasicProductPurchase);
    }

    /// <summary>Takes back a question about a price that may no longer hold, and shows the packs as they now are.</summary>
    private void ShowNewPrices()
    {
        // A closed shop needs nothing, because Show builds the slots from the settings anyway.
        if (!Active)
            return;

        BuyBasicProductMenu.Close();
        GeneratePricedSlots();
    }

    /// <summary>Hides the sections with nothing to sell, once the old slots are gone. A run's first opening is then done again.</summary>
    private void SettleSections()
    {
        int specialBundles = SpecialBundles.Count;
        BundlePanel.Active = BundleList.ChildCount > 0;
        SpecialBundlePanel.Active = specialBundles > 0;
        // A single bundle has nothing to page to.
        SpecialBundlePagePanel.Active = specialBundles > 1;

        // If the player has left already, opening again would put the shop over another page.
        if (Initialized || !Active)
            return;

        // Show queues this method again for the next frame; with Initialized set, that run returns
        // above instead of reopening once more.
        Menu.Active = false;
        Initialized = true;
        Show();
    }

    private void StepCarousel(int step, string eventName)
    {
        // Reset even when no bundle is left, or OnUpdate would call in here every frame once the
        // interval has passed.
        SpecialBundleShuffleTime = 0;
        int count = SpecialBundles.Count;
        if (count == 0)
            return;

        firebaseEvent.CUSTOM_EVENT(eventName);
        // Adding count keeps the left side from going negative, since % keeps the sign. With 3
        // bundles, back from 0 gives (0 - 1 + 3) % 3 = 2, and forward from 2 gives 6 % 3 = 0.
        TurnCarouselTo((CurrentSpecialBundleIdx + step + count) % count);
    }

    private void TurnCarouselTo(int index)
    {
        CurrentSpecialBundleIdx = index;
        SpecialBundleShuffleTime = 0;
        GenerateSpecialBundles();
    }

    private void GenerateSpecialBundles()
    {
        // With no bundle at the index the banner keeps its old content; SettleSections hides the
        // panel when none is left.
        if (SpecialBundles.ElementAtOrDefault(CurrentSpecialBundleIdx) is not { } bundle)
            return;

        SpecialBundleIdxText.SetNumber(CurrentSpecialBundleIdx + 1);
        SpecialBundleSlot.Show(bundle);
    }
}
