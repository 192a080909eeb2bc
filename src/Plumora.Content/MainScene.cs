using Plumora.Content.Catalog;
using Plumora.Content.Screens.Ends;
using Plumora.Content.Screens.Islands;
using Plumora.Content.Screens.Missions;
using Plumora.Content.Screens.Play;
using Plumora.Content.Screens.Prizes;
using Plumora.Content.Screens.Ranks;
using Plumora.Content.Screens.Shell;
using Plumora.Content.Screens.Shop;
using Plumora.Misc;

namespace Plumora.Content;

/// <summary>The scene that everything after the splash happens in. Each area builds on those before it.</summary>
public static class MainScene
{
    public static IEnumerable<SceneObject> Build(GameCatalog catalog, URLSettings links)
    {
        var shell = new ShellParts(catalog);
        yield return shell.Root;

        // Online services
        yield return new SceneObject("Remote configuration") { Components = [RemoteTuning.Of(catalog)] };
        yield return new RanksScreen(shell).Root;

        // Play
        yield return new PlayScene(catalog, shell.Header).Root;

        // The end of a level
        yield return new WinScreen(catalog.Levels.LetterSettings, shell.RewardTargets, shell.Top.EventCurrency.Icon);
        yield return new LoseScreen(catalog.Levels.LetterSettings, shell.RewardTargets, shell.Top.EventCurrency.Icon);
        yield return new EndGameLeaderboardScreen(catalog.EndOfLevel.Leaderboard);
        yield return new ChestScreen(catalog.EndOfLevel.Chests, shell.RewardTargets);
        yield return new GiftboxScreen(catalog.EndOfLevel.Giftboxes, shell.RewardTargets);

        // Islands, tiers and the event
        yield return new IslandsScreen(catalog.Islands, shell).Root;
        yield return new TierLadderScreen(shell.Side).Root;

        // Shops
        var shop = new ShopScreen(catalog.Shop.Settings, shell);
        yield return shop.Root;
        yield return new SkinShopScreen(catalog.Skins.References, shell.Navbar, shop).Root;

        // Missions, the wheel and the calendar
        yield return new MissionsScreen(shell.RewardTargets).Root;
        yield return new WheelScreen(shell, catalog.Prizes.Wheel).Root;
        yield return new CalendarScreen(shell, catalog.Prizes.Calendar).Root;

        // Settings
        yield return new SettingsScreen(shell, catalog.EndOfLevel.Leaderboard, links).Root;

        yield return new SceneObject("Code")
        {
            Components =
            [
                new CodeForesight
                {
                    Assemblies =
                    [
                        typeof(MainUI).Assembly,
                        typeof(Delay).Assembly,
                        typeof(Runtime).Assembly,
                        typeof(MainScene).Assembly,
                    ],
                },
            ],
        };
    }
}
