namespace Plumora.Content.Catalog;

/// <summary>The settings assets of one run. They are made afresh for each, as remote configuration rewrites them.</summary>
public sealed class GameCatalog
{
    public SkinCatalog Skins { get; } = new();

    public LevelCatalog Levels { get; } = new();

    public EndOfLevelCatalog EndOfLevel { get; } = new();

    public ShopCatalog Shop => field ??= new(Skins);
}
