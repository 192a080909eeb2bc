using Plumora.Features.ChestReward;
using Plumora.Features.EndGameLeaderboard;
using Plumora.Features.GiftboxReward;

namespace Plumora.Testing;

/// <summary>The menus that can follow an end screen, in their order.</summary>
public enum ChainMenu
{
    Leaderboard,
    Chests,
    Giftboxes,
}

/// <summary>Moves on the win and lose screens, and on the menus that follow them.</summary>
public static class EndOfLevelMoves
{
    private const float SettleSeconds = 0.8f;

    /// <summary>Wins the level and waits for its screen, which shows <paramref name="takings"/> if any are given.</summary>
    public static WinMenu ReachWinScreen(this GameHarness game, Takings? takings = null)
    {
        game.WinLevel();
        return game.AwaitEndScreen<WinMenu>(takings);
    }

    /// <summary>Dies and waits for the screen, which shows <paramref name="takings"/> if any are given.</summary>
    public static LoseMenu ReachLoseScreen(this GameHarness game, Takings? takings = null)
    {
        game.Die();
        return game.AwaitEndScreen<LoseMenu>(takings);
    }

    /// <summary>Waits for the screen of a level that has just ended. Takings replace the count, and grant nothing.</summary>
    public static T AwaitEndScreen<T>(this GameHarness game, Takings? takings = null)
        where T : EndMenu
    {
        var (play, menu) = (game.Find<StackManager>(), game.Find<T>());
        if (takings is { } given)
        {
            (play.CollectedCoin, play.CollectedStackPiece, play.CollectedKey) = (
                given.Coins,
                given.StackPieces,
                given.Keys
            );
            (play.CollectedEventCurrency, play.CollectedLetter) = (given.EventCurrency, given.Letters);
        }
        game.StepUntil(() => menu.Menu.Active);
        game.StepSeconds(SettleSeconds);
        return menu;
    }

    /// <summary>Clicks the screen's main action, or its lobby button, and then through all the menus that follow.</summary>
    public static List<ChainMenu> LeaveEndScreen(this GameHarness game, EndMenu menu, bool toLobby = false)
    {
        game.Click(toLobby ? menu.MainMenuBtnArea : menu.ContinueButton);
        return game.FollowChain();
    }

    /// <summary>Clicks through the menus after a closed end screen until one is reached, and lists those passed.</summary>
    public static List<ChainMenu> FollowChain(this GameHarness game, ChainMenu? until = null)
    {
        var play = game.Find<StackManager>();
        List<ChainMenu> passed = [];
        while (true)
        {
            game.StepUntil(() => game.ShownChainMenu() is not null || play.Ready || !play.Gameplay.Active);
            if (game.ShownChainMenu() is not { } menu || menu == until)
                return passed;

            passed.Add(menu);
            game.Pass(menu);
        }
    }

    public static ChainMenu? ShownChainMenu(this GameHarness game) =>
        game.Find<EndGameLeaderboard>().Active ? ChainMenu.Leaderboard
        : game.Find<ChestRewardMenu>().Cam.IsRunning ? ChainMenu.Chests
        : game.Find<GiftboxRewadMenu>().Cam.IsRunning ? ChainMenu.Giftboxes
        : null;

    public static void OpenChests(this GameHarness game, params int[] chests) =>
        game.ClickEach(game.Find<ChestRewardMenu>().ChestSlots, chests);

    public static void OpenGiftboxes(this GameHarness game, params int[] boxes) =>
        game.ClickEach(game.Find<GiftboxRewadMenu>().GiftboxSlots, boxes);

    private static void ClickEach(this GameHarness game, IReadOnlyList<UIRect> slots, int[] indices)
    {
        foreach (int index in indices)
            game.Click(slots[index]);
    }

    private static void Pass(this GameHarness game, ChainMenu menu)
    {
        var onward = game.Find<EndGameLeaderboard>().NextBtn;
        if (menu == ChainMenu.Chests)
        {
            game.OpenChests(0, 1, 2);
            onward = game.Find<ChestRewardMenu>().ContinueButton;
        }
        else if (menu == ChainMenu.Giftboxes)
        {
            game.OpenGiftboxes(0, 1, 2, 3);
            onward = game.Find<GiftboxRewadMenu>().ContinueButton;
        }
        game.StepUntil(() => onward.Active);
        game.StepSeconds(RewardMenu.OpeningTime);
        game.Click(onward);
    }
}
