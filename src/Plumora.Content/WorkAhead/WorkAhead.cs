using System.Reflection;
using Plumora.Features.Event;
using Plumora.Features.Island;
using Plumora.Features.SpinningWheel;
using Plumora.Shop;

namespace Plumora.Content.WorkAhead;

/// <summary>
/// What the main scene's screens will show next, made ready in the background so that no frame that first shows it
/// waits for it. The screens know nothing of it: it watches them and works at the moments they give, in the order in
/// which a player may need the work. The lobby's first frame starts it all, after one second: play's next level, the
/// islands' and the event's maps, the shop, the skin shop, the wheel, and then the rest of the game's code. Then the
/// lobby's each showing, a level of the campaign won, an island's pages opened and another event bound each start their
/// part again.
/// </summary>
public sealed class WorkAhead : Component
{
    /// <summary>How many islands a map shows at its top, where it opens.</summary>
    private const int IslandsInFirstView = 4;

    /// <summary>How many skins the skin shop shows in its first rows, where it opens.</summary>
    private const int SkinsInFirstView = 9;

    private bool lobbyShown;
    private bool pagesShown;
    private int campaignLevel;

    public required MainUI Lobby { get; init; }

    public required StackManager Play { get; init; }

    public required IslandUI Islands { get; init; }

    public required EventManager Event { get; init; }

    public required ShopUI Shop { get; init; }

    public required SkinShopMenu Skins { get; init; }

    public required SpinningWheel Wheel { get; init; }

    /// <summary>
    /// The game's assemblies, in the order that play and building first need them, made ready once the rest has been
    /// started. Though their code comes compiled ahead, the updates of first openings were 0.2 to 0.4 ms shorter with
    /// this, over seven runs each: the shop's 1.3 to 1.7 ms against 1.6 to 2.3, the map's 1.8 to 2.3 against 1.9 to
    /// 2.7.
    /// </summary>
    public required IReadOnlyList<Assembly> Assemblies { get; init; }

    private LevelData LevelData => field ??= Instance.Get<LevelData>();

    protected override void OnFirstFrame()
    {
        campaignLevel = LevelData.Level;
        WatchLobby();
        PrepareMap(Islands.IslandManager.Islands, Islands.IslandManager.Data.Islands);
        PrepareEventMap();
        Event.OnRebound.Add(PrepareEventMap);
        PrepareShop();
        PrepareSkins();
        PrepareWheel();
        Foresight.Later(() => Precompiler.Start(Assemblies));
    }

    protected override void OnLateUpdate()
    {
        WatchLobby();
        WatchCampaign();
        WatchPages();
    }

    /// <summary>Each time the lobby shows, its play button is a press away.</summary>
    private void WatchLobby()
    {
        bool shown = Lobby.Menu.Active;
        if (shown && !lobbyShown)
            Foresight.Later(() => PlayAhead.Campaign(Play));
        lobbyShown = shown;
    }

    /// <summary>The win screen stays for a while, and the next level may stand in other scenery.</summary>
    private void WatchCampaign()
    {
        if (LevelData.Level == campaignLevel)
            return;

        campaignLevel = LevelData.Level;
        PlayAhead.Campaign(Play);
    }

    /// <summary>The build view, one press away from an island's pages, shows a copy of the island.</summary>
    private void WatchPages()
    {
        bool shown = Islands.BuildingMenu.Active;
        if (shown && !pagesShown)
            Foresight.Prepare(Islands.IslandHandler.Islands[Islands.CurrentIsland].Object);
        pagesShown = shown;
    }

    /// <summary>
    /// Has the pictures of the islands at the top of a map, where it opens, made ready ahead of time, the picture of
    /// the building that the pages of the island being built open on and the poster behind them, and the meshes of the
    /// islands themselves, which open from there.
    /// </summary>
    private void PrepareMap(IEnumerable<IslandSettings> islands, List<IslandDataInfo> progress)
    {
        var first = islands.Take(IslandsInFirstView);

        // Their photographs are most of what the map's first frame would draw: taken ahead, each has a lobby frame's
        // spare time of its own.
        Foresight.Prepare(first.Select(island => island.Icon), Islands.IslandSlot_Left_Prefab.Prototype.Picture);

        // One press away, the island being built opens its pages on the building under way, before its poster.
        foreach (var island in first)
        {
            if (progress.EntryOf(island)?.FirstUnfinished(island) is int building)
            {
                Foresight.Prepare([island.Prefab.Prototype.Buildings[building].Icon], Islands.BuildingIcon);
                Foresight.Prepare([island.Thumbnail], Islands.BuildingBG);
                break;
            }
        }
        Foresight.Later(() =>
        {
            foreach (var island in first)
                Foresight.Model(island.Prefab.Prototype.Object);
        });
    }

    private void PrepareEventMap()
    {
        if (Event is { BoundEvent: { } info, CurrentEventInfo: { } progress })
            PrepareMap(info.Islands, progress.Islands);
    }

    /// <summary>
    /// The carousel and the skin shop's featured panel show the skins of the special bundles, and the carousel opens on
    /// any one of them.
    /// </summary>
    private void PrepareShop()
    {
        Foresight.Prepare(
            Shop.Settings.SpecialBundles.SelectMany(bundle => bundle.BallSkins).Select(skin => skin.Icon)
        );
        Foresight.Prepare(Shop.Settings.SpecialBundles.Select(bundle => bundle.Icon), Shop.SpecialBundleSlot.Icon);
    }

    /// <summary>The skin shop opens on the characters, with the first rows in view.</summary>
    private void PrepareSkins() =>
        Foresight.Prepare(
            Skins.CharacterSkins().Take(SkinsInFirstView).Select(skin => skin.Icon),
            Skins.CharacterSkinSlot.Prototype.Card.Icon
        );

    /// <summary>The wheel's own large pictures, beside the part that turns and that part itself, are slow to paint.</summary>
    private void PrepareWheel() =>
        Foresight.Later(() =>
        {
            foreach (var part in Wheel.RotationPivot.Parent?.Children ?? [])
            {
                if (part.Find<Image>() is { Sprite: { } sprite } image)
                    image.Prepare(sprite);
            }
        });
}
