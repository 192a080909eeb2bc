/*
 * Shows and hides itself as the navbar changes page, and fills the grid anew for each tab chosen.
 * SelectTab picks the skins, ShowCharacterSkins makes a tile for each, and Fill dresses it by the
 * skin's standing. One button of a tile marks it through SelectSkin; the other opens the preview
 * panel, whose purchases come back through Show to refresh the grid. The featured panel runs on
 * its own timer and takes its bundles and interval from ShopUI, so that component must have
 * registered itself first.
 */
using Plumora.Shop;

/// <summary>The skins page: three tabs over one grid, below a panel that features the shop's special bundles.</summary>
public sealed partial class SkinShopMenu : Component
{
    public const int ShapesTab = 0;
    public const int CharactersTab = 1;
    public const int BoostsTab = 2;

    /// <summary>The tiles of the first rows, which show before the grid is scrolled.</summary>
    private readonly List<SkinSlot> slots = [];
    private int currentTab = -1;
    /// <summary>
    /// Index into slots of the tile last marked, or -1 before the first choice. It is not reset
    /// when the grid is rebuilt.
    /// </summary>
    private int selectedSlot = -1;
    private bool Active;
    private float FeaturedProductShuffleTime;
    private int FeaturedProductIdx;

    public required SceneObject Menu { get; init; }

    public required SpecialBundleBanner FeaturedProductPanel { get; init; }

    /// <summary>In tab order. The first child of each has the image that is tinted.</summary>
    public required IReadOnlyList<Button> TabButtons { get; init; }

    public required Color ActiveTabColor { get; init; }

    public required Color InactiveTabColor { get; init; }

    public required SceneObject CharacterSkinParent { get; init; }

    public required Template<SkinSlot> CharacterSkinSlot { get; init; }

    public required SkinReferences SkinReference { get; init; }

    public required Sprite NormalSlot { get; init; }

    public required Sprite LockedSlot { get; init; }

    public required Sprite DiamondIcon { get; init; }

    public required Sprite CoinIcon { get; init; }

    public required Color NormalSlotColor { get; init; }

    public required Color LockedSlotColor { get; init; }

    public required Color NormalIconColor { get; init; }

    public required Color LockedIconColor { get; init; }

    public required Navbar Navbar { get; init; }

    private static SkinData SkinData => Instance.Get<SkinData>();

    private ShopUI Shop => field ??= Instance.Get<ShopUI>();

    public void Show(int tabIdx = CharactersTab)
    {
        Active = true;
        // Rebuilds the grid even if the tab stays the same, which is how a skin just bought or put
        // to use gets its new look.
        SelectTab(tabIdx);
        Menu.Active = true;
        new Event().CUSTOM_EVENT("skin_shop_opened", ("initial_tab", tabIdx));
        FeaturedProductPanel.Object.Active = Shop.SpecialBundles.Count > 0;
        FeaturedProductShuffleTime = 0;
        GenerateFeaturedProduct(0);
    }

    public void Hide()
    {
        Active = false;
        Menu.Active = false;
        new Event().CUSTOM_EVENT("skin_shop_closed");
    }

    public void SelectTab(int tabIndex)
    {
        foreach (var (index, tab) in TabButtons.Index())
            tab.Object.GetChild(0).Get<Image>().Color = index == tabIndex ? ActiveTabColor : InactiveTabColor;

        currentTab = tabIndex;
        new Event().CUSTOM_EVENT("skin_shop_tab_selected", ("tab_index", tabIndex));
        // Any index other than the first two shows the boosts. The method called takes skins of
        // both kinds, whatever its name says.
        ShowCharacterSkins(
            tabIndex switch
            {
                ShapesTab => SkinReference.Skins.Where(skin => skin.SkinType == BallSkinType.Shape),
                CharactersTab => CharacterSkins(),
                _ => SkinReference.Boosts,
            }
        );
    }

    public void SelectSkin(int skinIndex)
    {
        // Choosing the marked tile again turns its mark off here and on again below, so it ends up
        // marked.
        if (selectedSlot >= 0)
        {
            // The position outlives the grid it was chosen in, and this one may be shorter.
            slots.ElementAtOrDefault(selectedSlot)?.SelectionMark.Active = false;
            new Event().CUSTOM_EVENT("skin_deselected", ("skin_index", selectedSlot));
        }

        // The index must belong to the current grid; unlike the lookup above, this one throws when
        // it is out of range.
        slots[skinIndex].SelectionMark.Active = true;
        selectedSlot = skinIndex;
        new Event().CUSTOM_EVENT("skin_selected", ("skin_index", skinIndex));
    }

    public void OpenShop()
    {
        PreviewPanel.Active = false;
        Navbar.SelectOption(Pages.Shop);
    }

    /// <summary>
    /// Leaves the timer alone, so a call from outside OnUpdate does not put off the next automatic
    /// change.
    /// </summary>
    public void NextFeaturedProduct() => GenerateFeaturedProduct(FeaturedProductIdx + 1);

    /// <summary>
    /// The checks on Active let only a real change of page through, so choosing the skins page
    /// while it is open does not throw the player back to the default tab.
    /// </summary>
    protected override void OnCreate() =>
        Navbar.OnPageChanged.Add(page =>
        {
            if (page == Pages.Skins && !Active)
                Show();
            else if (page != Pages.Skins && Active)
                Hide();
        });

    protected override void OnUpdate()
    {
        if (!Active)
            return;

        FeaturedProductShuffleTime += Time.Delta;
        if (FeaturedProductShuffleTime <= Shop.Settings.SpecialBundleShuffleRate)
            return;

        FeaturedProductShuffleTime = 0;
        NextFeaturedProduct();
    }

    /// <summary>
    /// Ownership is asked first, so a skin that is not owned counts as locked whatever Uses would
    /// say.
    /// </summary>
    private static SkinStanding StandingOf(Skin skin) =>
        !SkinData.Owns(skin) ? SkinStanding.Locked
        : SkinData.Uses(skin) ? SkinStanding.InUse
        : SkinStanding.Owned;

    public IEnumerable<Skin> CharacterSkins() =>
        SkinReference.Skins.Where(skin => skin.SkinType == BallSkinType.Character);

    private Sprite CurrencyIconOf(Skin skin) => skin.CostsCoins() ? CoinIcon : DiamondIcon;

    private void ShowCharacterSkins(IEnumerable<Skin> skins)
    {
        CharacterSkinParent.ClearSlots();
        slots.Clear();
        // Tiles are made for the whole tab, not only for the rows in view. Each is added to slots
        // in the same order, so the index its handler passes to SelectSkin is its place there.
        foreach (var (index, skin) in skins.Index())
        {
            var slot = CharacterSkinSlot.Instantiate(CharacterSkinParent);
            Fill(slot, skin);
            slot.SelectButton.OnClick.Add(() => SelectSkin(index));
            slot.ActionButton.OnClick.Add(() => PreviewSkin(skin));
            slots.Add(slot);
        }
    }

    private void Fill(SkinSlot slot, Skin skin)
    {
        var standing = StandingOf(skin);
        bool owned = standing != SkinStanding.Locked;
        slot.Object.Name = skin.Key;
        slot.SelectionMark.Active = false;
        slot.Card.Show(skin, owned, CurrencyIconOf(skin));
        (slot.Background.Sprite, slot.Background.Color, slot.Card.Icon.Color) = owned
            ? (NormalSlot, NormalSlotColor, NormalIconColor)
            : (LockedSlot, LockedSlotColor, LockedIconColor);
        slot.OwnedLabel.Text = (standing == SkinStanding.InUse ? "Used" : "Use").Localize();
        slot.ShowStanding(standing);
    }

    private void GenerateFeaturedProduct(int index)
    {
        var bundles = Shop.SpecialBundles;
        if (bundles.Count == 0)
            return;

        // Wraps past the end, also when a purchase has made the list shorter: index 3 with 3
        // bundles gives 0, and index 4 with 2 bundles gives 0 as well.
        FeaturedProductIdx = index % bundles.Count;
        FeaturedProductPanel.Show(bundles[FeaturedProductIdx]);
    }
}
