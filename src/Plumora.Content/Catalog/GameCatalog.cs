using Plumora.Sauce;

namespace Plumora.Content.Catalog;

/// <summary>The settings assets of one run. They are made afresh for each, as remote configuration rewrites them.</summary>
public sealed class GameCatalog
{
    public AdsSettings Ads { get; } = new();

    public MissionCatalog Missions => field ??= new();

    public PrizeCatalog Prizes { get; } = new();

    public TierCatalog Tiers => field ??= new();

    public IslandCatalog Islands => field ??= new(Skins);

    public EventCatalog Events => field ??= new(Levels, Skins);

    public SkinCatalog Skins { get; } = new();

    public LevelCatalog Levels { get; } = new();

    public EndOfLevelCatalog EndOfLevel { get; } = new();

    public ShopCatalog Shop => field ??= new(Skins);
}
