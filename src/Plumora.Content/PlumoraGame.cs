using Plumora.Content.Catalog;

namespace Plumora.Content;

/// <summary>The whole game, ready for <see cref="Runtime.Start"/>. Each run takes a new one.</summary>
public sealed class PlumoraGame(PlatformServices services)
{
    public GameCatalog Catalog => field ??= new GameCatalog();

    public Application Application =>
        new(
            [new(LoadStage.SubsystemRegistration, () => Locales.Install(Languages.All)), .. GameHooks.For(services)],
            [() => MainScene.Build(Catalog)]
        );
}
