using Plumora.Content.Catalog;

namespace Plumora.Content;

/// <summary>The scene that everything after the splash happens in.</summary>
public static class MainScene
{
    public static IEnumerable<SceneObject> Build(GameCatalog catalog) => [];
}
