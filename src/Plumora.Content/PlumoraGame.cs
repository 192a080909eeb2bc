using Plumora.Content.Catalog;
using Plumora.Platform;

namespace Plumora.Content;

/// <summary>The whole game, ready for <see cref="Runtime.Start"/>. Each run takes a new one.</summary>
public sealed class PlumoraGame(PlatformServices services)
{
    public GameCatalog Catalog { get; } = new();

    public Application Application =>
        new([new LoadHook(LoadStage.SubsystemRegistration, services.Install)], [() => MainScene.Build(Catalog)]);
}
