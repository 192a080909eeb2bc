/*
 * Moves the player between three panels, at most one of them active: the map, an island's pages
 * and the build view. Show sets the IslandHandler, and with it the islands, progress and currency
 * that the rest works on. OpenIsland then picks an index in that handler, and Build passes the
 * island and handler to IslandManager; CloseBuild and CloseIsland lead back. The order matters: a
 * handler first, then an unlocked island, then building. Page changes on the navbar open the main
 * islands' map or close the page.
 */
namespace Plumora.Features.Island;

/// <summary>The islands page: the map, one island's pages, and the build view. The seasonal event borrows all three.</summary>
public sealed partial class IslandUI : Component
{
    /// <summary>The slots that a map shows when it opens, the last of them in part.</summary>
    private const string NamesTable = "Islands";
    private const float LateSaveDelay = 1;

    private readonly Firebase.Event analytics = new();
    /// <summary>
    /// Starts at 0, so a first change to page 0 counts as a repeat.
    /// </summary>
    private int lastPage;

    // The page within the open island: one for each building, then one for the reward.
    private int CurrentBuilding;
    /// <summary>
    /// An index into the current handler's islands. Only OpenIsland sets it, so after Show brings
    /// in another handler it has no meaning until an island is opened.
    /// </summary>
    public int CurrentIsland { get; private set; }

    public required Navbar Navbar { get; init; }

    public required SceneObject MapMenu { get; init; }

    public required ScrollView MapView { get; init; }

    public required SceneObject BuildingMenu { get; init; }

    public required SceneObject BuildMenu { get; init; }

    /// <summary>A map button that only the seasonal event turns on.</summary>
    public required SceneObject CloseButton { get; init; }

    /// <inheritdoc cref="CloseButton"/>
    public required SceneObject PlayButton { get; init; }

    public required SceneObject HoldBuildButton { get; init; }

    public required Template<IslandSlot> IslandSlot_Left_Prefab { get; init; }

    public required Template<IslandSlot> IslandSlot_Right_Prefab { get; init; }

    /// <summary>Its first child is the map's scrolling background; the slots follow.</summary>
    public required SceneObject IslandSlotList { get; init; }

    /// <summary>The labels that name the open island.</summary>
    public required IReadOnlyList<Label> IslandNames { get; init; }

    public required Label BuildIslandButtonText { get; init; }

    public required Sprite StackPieceIcon { get; init; }

    public required IslandManager IslandManager { get; init; }

    public required SceneObject LobbyMusic { get; init; }

    /// <summary>The islands being shown, or last shown.</summary>
    public IslandHandler IslandHandler
    {
        // Falls back to the main islands when read before any Show.
        get => field ??= MainHandler();
        private set;
    }

    private Island OpenedIsland => IslandHandler.Islands[CurrentIsland];

    /// <summary>
    /// Looked up by key on each read, so progress made in the build view is seen without a refresh.
    /// </summary>
    private IslandDataInfo OpenedEntry =>
        IslandHandler.IslandDatas.EntryOf(OpenedIsland.Settings)
        ?? throw new InvalidOperationException("The open island is locked.");

    /// <summary>
    /// Makes a new handler each time, so the main islands replace a seasonal event's that was shown
    /// last.
    /// </summary>
    public void Show() => Show(MainHandler());

    /// <summary>
    /// The handler must be set before the map is generated from it. Both extra buttons are turned
    /// off here, so a caller that wants them has to turn them on afterwards.
    /// </summary>
    public void Show(IslandHandler islandHandler)
    {
        IslandHandler = islandHandler;
        GenerateIslandMaps();
        ShowPanel(MapMenu);
        MapView.VerticalPosition = 1;
        CloseButton.Active = PlayButton.Active = false;
        analytics.CUSTOM_EVENT("island_menu_opened");
    }

    public void Close()
    {
        ShowPanel(null);
        analytics.CUSTOM_EVENT("island_menu_closed");
    }

    /// <summary>
    /// Slots get their locks and marks only here and do not follow later progress, so the map is
    /// rebuilt on each return to it. Clearing starts at child 1 to keep the background.
    /// </summary>
    public void GenerateIslandMaps()
    {
        IslandSlotList.ClearChild(1);
        foreach (var (index, island) in IslandHandler.Islands.Index())
        {
            bool unlocked = IslandHandler.IslandDatas.EntryOf(island.Settings) is not null;
            var slot = (index % 2 == 0 ? IslandSlot_Left_Prefab : IslandSlot_Right_Prefab).Instantiate(IslandSlotList);
            slot.Picture.Sprite = island.Settings.Icon;
            slot.Name.Text = island.Settings.Key.LocalizeGroup(NamesTable);
            slot.Button.Interactable = unlocked;
            slot.Button.OnClick.Add(() => OpenIsland(index));
            slot.LockMark.Active = !unlocked;
            slot.CompletedMark.Active = island.Completed;
            slot.OpenMark.Active = unlocked && !island.Completed;
            slot.Trail.Active = index > 0;
        }
        IslandSlotList.GetChild(0).Get<ScrollingBackground>().SyncRatio();
    }

    /// <summary>
    /// CurrentIsland is set first because OpenedIsland and OpenedEntry read it. A locked island
    /// throws; its slot's button is not interactable. The first page is the building under
    /// construction: with targets of 500 and counts of 500 and 120, index 1. A finished island
    /// opens on its last building, not on the reward.
    /// </summary>
    public void OpenIsland(int islandIdx)
    {
        CurrentIsland = islandIdx;
        CurrentBuilding = OpenedEntry.FirstUnfinished(OpenedIsland.Settings) ?? OpenedIsland.Buildings.Count - 1;
        foreach (var label in IslandNames)
            label.Text = OpenedIsland.Settings.Key.LocalizeGroup(NamesTable);
        Navbar.Hide();
        ShowPages();
        analytics.CUSTOM_EVENT(
            "island_opened",
            ("island_index", islandIdx),
            ("island_key", OpenedIsland.Settings.Key),
            ("is_completed", OpenedIsland.Completed)
        );
    }

    /// <summary>Back from an island's pages to the map.</summary>
    public void CloseIsland()
    {
        GenerateIslandMaps();
        ShowPanel(MapMenu);
        Navbar.Show();
    }

    /// <summary>
    /// The reported building_index is the page last looked at, which need not be the building under
    /// construction.
    /// </summary>
    public void Build()
    {
        ShowPanel(BuildMenu);
        IslandManager.OpenIsland(OpenedIsland, IslandHandler);
        LobbyMusic.Active = false;
        RefreshBuildButtons();
        analytics.CUSTOM_EVENT(
            "island_build_started",
            ("island_key", OpenedIsland.Settings.Key),
            ("building_index", CurrentBuilding)
        );
    }

    /// <summary>The first press zooms out to the whole island; the second leaves the build view.</summary>
    public void CloseBuild()
    {
        if (IslandManager.CloseIsland())
        {
            // Closing lands the pieces in the air, which the pages must count.
            IslandManager.Close();
            ShowPages();
            LobbyMusic.Active = true;
        }
        // Also runs when the press only zoomed out. OnDirty is read now, so the delayed save goes
        // to this handler's record even if another is shown meanwhile.
        Delay.Wait(LateSaveDelay, IslandHandler.OnDirty);
    }

    protected override void OnCreate()
    {
        Instance.Set(this);
        // An island can be completed while the build view is open, and the hold button must then
        // go at once.
        IslandManager.OnIslandCompleted.Add(_ => RefreshBuildButtons());
    }

    protected override void OnFirstFrame() => Navbar.OnPageChanged.Add(OnPageChanged);

    private IslandHandler MainHandler()
    {
        var pieces = Instance.Get<StackPieceData>();
        var progress = IslandManager.Data;
        // The record's own list is passed, so unlocks show up in it directly. Unfloored spending
        // is a plain subtraction: 5 from a balance of 3 leaves -2.
        return pieces.Handler(
            IslandManager.Islands,
            progress.Islands,
            StackPieceIcon,
            onDirty: progress.Save,
            currencySave: pieces.Save,
            floored: false
        );
    }

    private void OnPageChanged(int page)
    {
        // Without this, a repeated page would rebuild the map and reset its scroll position.
        if (page == lastPage)
            return;

        lastPage = page;
        if (page == Pages.Islands)
            Show();
        else
            Close();
    }

    /// <summary>
    /// Null turns all three panels off.
    /// </summary>
    private void ShowPanel(SceneObject? panel)
    {
        MapMenu.Active = panel == MapMenu;
        BuildingMenu.Active = panel == BuildingMenu;
        BuildMenu.Active = panel == BuildMenu;
    }

    private void ShowPages()
    {
        ShowPanel(BuildingMenu);
        RefreshBuildButtons();
        RefreshBuilding();
    }

    private void RefreshBuildButtons()
    {
        bool completed = OpenedIsland.Completed;
        HoldBuildButton.Active = !completed;
        BuildIslandButtonText.Text = (completed ? "ViewIsland" : "RebuildIsland").Localize();
    }
}
