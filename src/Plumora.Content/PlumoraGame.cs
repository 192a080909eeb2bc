using Plumora.Content.Catalog;
using Plumora.Content.World;
using Plumora.Misc;

namespace Plumora.Content;

/// <summary>The whole game, ready for <see cref="Runtime.Start"/>. Each run takes a new one.</summary>
public sealed class PlumoraGame(PlatformServices services)
{
    public GameCatalog Catalog => field ??= new GameCatalog();

    /// <summary>Apart from the catalogue, which is too slow to make before the first picture, so that a launcher can set them.</summary>
    public URLSettings Links { get; } =
        new()
        {
            PrivacyPolicy = "https://example.org/plumora/privacy",
            Discord = "https://example.org/plumora/discord",
            Rate = "https://example.org/plumora/rate",
        };

    public Application Application =>
        new(
            [
                new(LoadStage.SubsystemRegistration, () => Locales.Install(Languages.All)),
                new(LoadStage.SubsystemRegistration, Lights.Foresee),
                .. GameHooks.For(services),
            ],
            [SplashScene.Build, () => MainScene.Build(Catalog, Links)]
        );
}
