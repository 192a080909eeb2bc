/*
 * Pairs a screen's name with the scene object whose active state tells that it shows. AllOf finds
 * the game's components and lists their screens; Invariants takes that list once, passes it
 * through Coverage for the names, and reads the roots on each CheckFrame. Coverage tells screens
 * apart by Name alone, so two entries with one name would count as one.
 */
using Plumora.Features.ChestReward;
using Plumora.Features.EndGameLeaderboard;
using Plumora.Features.Event;
using Plumora.Features.GiftboxReward;
using Plumora.Features.Island;
using Plumora.Features.Mission;
using Plumora.Features.SpinningWheel;
using Plumora.Features.Tier;
using Plumora.Shop;

namespace Plumora.Testing.Soak;

/// <summary>A screen or a dialog, which shows while its root is active. No two whole ones may show together.</summary>
public sealed record GameScreen(string Name, SceneObject Root, bool IsWhole = false)
{
    /// <summary>
    /// The entries hold the objects found at the time of the call, so the components must exist by
    /// then, and a list serves only for the scene that it was taken from.
    /// </summary>
    public static List<GameScreen> AllOf(GameHarness game)
    {
        var (shop, skins, islands) = (game.Find<ShopUI>(), game.Find<SkinShopMenu>(), game.Find<IslandUI>());
        var (missions, win, tierUp) = (game.Find<MissionUI>(), game.Find<WinMenu>(), game.Find<TierIncreaseUI>());
        var ranks = game.Find<TierLeaderboardUI>();
        // IsWhole marks the screens that exclude each other: with lobby and shop both active
        // CheckFrame throws, while a part such as a shop pack may show over the shop. The order
        // matters to that check only for its message, which names the earlier entry first. Some
        // roots are just a sign of their screen, such as a button or the object of a camera.
        return
        [
            new("lobby", game.Find<MainUI>().Menu, IsWhole: true),
            new("tutorial", game.Find<HighlightUI>().Menu),
            new("settings", game.Find<SettingsMenu>().Menu),
            new("settings: languages", game.Find<SettingsMenu>().LanguageDropdown.List),
            new("play", game.Find<StackManager>().Gameplay, IsWhole: true),
            new("win", win.Menu),
            new("win: doubled", win.RewardMultipliedMenu),
            new("lose", game.Find<LoseMenu>().Menu),
            new("end-of-game leaderboard", game.Find<EndGameLeaderboard>().NextBtn),
            new("chests", game.Find<ChestRewardMenu>().Cam.Object),
            new("giftboxes", game.Find<GiftboxRewadMenu>().Cam.Object),
            new("shop", shop.Menu, IsWhole: true),
            new("shop: pack", shop.BuyBasicProductMenu.Root),
            new("shop: bundle", shop.BuyBundleMenu.Root),
            new("shop: too few diamonds", shop.NotEnoughDiamondMenu),
            new("shop: success", shop.BuyProductSuccessMenu.Root),
            new("skins", skins.Menu, IsWhole: true),
            new("skins: preview", skins.PreviewPanel),
            new("skins: purchase", skins.PurchaseMenu.Root),
            new("skins: too few coins", skins.NotEnoughCoinMenu),
            new("skins: too few diamonds", skins.NotEnoughDiamondMenu),
            new("missions: daily", missions.DailyMissionMenu, IsWhole: true),
            new("missions: weekly", missions.WeeklyMissionMenu, IsWhole: true),
            new("wheel", game.Find<SpinningWheel>().Menu, IsWhole: true),
            new("wheel: spinning", game.Find<SpinningWheel>().UIBlocker),
            new("calendar", game.Find<DailyLogin>().Menu),
            new("islands: map", islands.MapMenu, IsWhole: true),
            new("islands: pages", islands.BuildingMenu, IsWhole: true),
            new("islands: build", islands.BuildMenu, IsWhole: true),
            new("islands: reward", islands.RewardMenu),
            new("event: map", islands.PlayButton),
            new("event: build", game.Find<EventUI>().HoldEventButton),
            new("tier up", tierUp.AnimationUI),
            new("tier up: reward", tierUp.RewardUI),
            new("tier ladder", game.Find<TierUI>().Menu),
            new("ranks: loading", ranks.LoadingPanel),
            new("ranks: loaded", ranks.LoadedPanel),
            new("ranks: failed", ranks.ErrorLoadingPanel),
        ];
    }
}
