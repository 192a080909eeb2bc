/*
 * Constructs the main scene's objects one after another, wiring each screen to the catalogue and
 * to the parts of earlier screens that it needs. The shell comes first because its header, navbar,
 * reward targets and side parts are passed to many later screens. Roots that are needed again are
 * kept in locals, and the final object uses them to find the components to prepare ahead.
 */
using Plumora.Content.Catalog;
using Plumora.Content.Screens.Ends;
using Plumora.Content.Screens.Islands;
using Plumora.Content.Screens.Missions;
using Plumora.Content.Screens.Play;
using Plumora.Content.Screens.Prizes;
using Plumora.Content.Screens.Ranks;
using Plumora.Content.Screens.Shell;
using Plumora.Content.Screens.Shop;
using Plumora.Features.Event;
using Plumora.Features.Island;
using Plumora.Features.SpinningWheel;
using Plumora.Misc;
using Plumora.Shop;

namespace Plumora.Content;

/// <summary>The scene that everything after the splash happens in. Each area builds on those before it.</summary>
public static class MainScene
{
    /// <summary>
    /// An iterator: calling it constructs nothing, and each step runs only when the caller asks for
    /// the next object. Enumerating the result twice would build two separate sets of screens.
    /// </summary>
    public static IEnumerable<SceneObject> Build(GameCatalog catalog, URLSettings links)
    {
        // Has to precede every other screen, as nearly all of them take something from it.
        var shell = new ShellParts(catalog);
        yield return shell.Root;

        // Online services
        yield return new SceneObject("Remote configuration") { Components = [RemoteTuning.Of(catalog)] };
        yield return new RanksScreen(shell).Root;

        // Play
        var play = new PlayScene(catalog, shell.Header).Root;
        // Kept in a local because the work ahead later looks for the StackManager below it.
        yield return play;

        // The end of a level
        yield return new WinScreen(catalog.Levels.LetterSettings, shell.RewardTargets, shell.Top.EventCurrency.Icon);
        // Receives the same letter settings, reward targets and event icon as the win screen, so
        // change the two calls together.
        yield return new LoseScreen(catalog.Levels.LetterSettings, shell.RewardTargets, shell.Top.EventCurrency.Icon);
        yield return new EndGameLeaderboardScreen(catalog.EndOfLevel.Leaderboard);
        // Yielded without Root because the screen is itself a SceneObject.
        yield return new ChestScreen(catalog.EndOfLevel.Chests, shell.RewardTargets);
        yield return new GiftboxScreen(catalog.EndOfLevel.Giftboxes, shell.RewardTargets);

        // Islands, tiers and the event
        var islands = new IslandsScreen(catalog.Islands, shell).Root;
        yield return islands;
        yield return new TierLadderScreen(shell.Side).Root;

        // Shops
        var shop = new ShopScreen(catalog.Shop.Settings, shell);
        // The local holds the screen and not its root, since the skin shop takes the screen
        // itself.
        yield return shop.Root;
        var skins = new SkinShopScreen(catalog.Skins.References, shell.Navbar, shop).Root;
        yield return skins;

        // Missions, the wheel and the calendar
        yield return new MissionsScreen(shell.RewardTargets).Root;
        var wheel = new WheelScreen(shell, catalog.Prizes.Wheel).Root;
        yield return wheel;
        yield return new CalendarScreen(shell, catalog.Prizes.Calendar).Root;

        // Settings
        yield return new SettingsScreen(shell, catalog.EndOfLevel.Leaderboard, links).Root;

        // What the screens will show next, made ready in the background
        yield return new SceneObject("Work ahead")
        {
            Components =
            [
                new WorkAhead.WorkAhead
                {
                    // GetBelow searches a finished tree, so this object must come after all the
                    // screens it looks into.
                    Lobby = shell.Root.GetBelow<MainUI>(),
                    Play = play.GetBelow<StackManager>(),
                    Islands = islands.GetBelow<IslandUI>(),
                    Event = shell.Root.GetBelow<EventManager>(),
                    Shop = shop.Root.GetBelow<ShopUI>(),
                    Skins = skins.GetBelow<SkinShopMenu>(),
                    Wheel = wheel.GetBelow<SpinningWheel>(),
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
