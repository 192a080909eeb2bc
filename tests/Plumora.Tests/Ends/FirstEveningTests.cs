/*
 * Plays one long session on a save file in a temporary folder, then restarts and checks that
 * progress and settings were kept. The steps run in a fixed order because each builds on the state
 * the last one left: a loss revived by an ad, a win doubled by an ad, more wins until a ticket is
 * held, a revival paid with that ticket, and a change of settings. Along the way the number of
 * tutorial messages is checked at each first occasion.
 */
namespace Plumora.Tests.Ends;

/// <summary>A new player's way through the game, by the pointer alone and on a real save file.</summary>
public sealed class FirstEveningTests : IDisposable
{
    /// <summary>
    /// A limit for the loop that waits on random menus and rewards, so that bad odds or a broken
    /// reward fail the test instead of running on forever.
    /// </summary>
    private const int MostLevels = 40;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    /// <summary>
    /// Runs after the test method has returned, by which time its using declaration has disposed
    /// the game, so the folder goes last.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void EveryRewardAndSettingFromTheSplashOnIsThereAfterARestart()
    {
        using var game = GameHarness.Start(
            new() { SkipTutorials = false, SaveFile = Path.Combine(folder.FullName, "save.db") }
        );
        Assert.Equal(13, game.FinishTutorial().Count);

        LoseAndWatchAnAd(game);
        WinAndDouble(game);
        PlayOnUntilEveryMenuHasShownAndATicketIsWon(game);
        ReviveWithATicketAndLeave(game);
        ChangeTheSettings(game);

        // Progress is captured as text, so the later comparison is by value and is not affected by
        // what the restart does to the record objects.
        var before = Progress();
        game.Restart();
        game.StepSeconds(1);

        Assert.Equal(before, Progress());
        Assert.False(game.InTutorial());
        // The German label on the lobby shows that the chosen language was kept.
        Assert.Contains("SPIELEN", game.VisibleTexts());
        Assert.Empty(game.Log.Errors);
        var settings = Instance.Get<SettingsData>();
        Assert.Equal(("Ada", 7, false), (settings.UserName, settings.FlagIdx, settings.Music));
    }

    private static void LoseAndWatchAnAd(GameHarness game)
    {
        // With nothing collected there would be no tutorial.
        new Bot(game).PlayUntil(() => game.Find<StackManager>().CollectedStackPiece > 0);
        game.PointerUp();
        game.ReachLoseScreen();
        Assert.Equal(5, game.FinishTutorial().Count);
        game.ClickText("Watch ad");
    }

    private static void WinAndDouble(GameHarness game)
    {
        game.WinLevel(collect: true);
        var screen = game.AwaitEndScreen<WinMenu>();
        Assert.Equal(5, game.FinishTutorial().Count);

        var pieces = Instance.Get<StackPieceData>();
        // These are whole balances, not just the winnings. Doubling them is the right expectation
        // only while the player has earned nothing before this win, so this step must stay ahead
        // of any other that pays out.
        var (coinsWon, piecesWon) = ((int)Coin.Amount, pieces.Amount);
        game.ClickText("Watch ad ×2");
        game.StepUntil(() => screen.RewardMultipliedMenu.Active);
        // Without this check a win of zero coins would pass, since twice zero is zero.
        Assert.True(coinsWon > 0);
        Assert.Equal((2 * coinsWon, 2 * piecesWon), ((int)Coin.Amount, pieces.Amount));
    }

    private static void PlayOnUntilEveryMenuHasShownAndATicketIsWon(GameHarness game)
    {
        HashSet<ChainMenu> shown = [.. game.LeaveEndScreen(game.Find<WinMenu>())];
        // Goes on until each kind of menu has been seen at least once and a ticket is in hand,
        // which the revival in the next step spends.
        while (shown.Count < Enum.GetValues<ChainMenu>().Length || Instance.Get<TicketData>().Amount == 0)
        {
            Assert.InRange(Instance.Get<LevelData>().Level, 1, MostLevels);
            game.WinLevel(collect: true);
            shown.UnionWith(game.LeaveEndScreen(game.AwaitEndScreen<WinMenu>()));
        }
    }

    private static void ReviveWithATicketAndLeave(GameHarness game)
    {
        game.ReachLoseScreen();
        game.ClickText("1 ticket");
        game.LeaveEndScreen(game.ReachWinScreen(), toLobby: true);

        // The first return to the lobby brings the island tutorial.
        Assert.Equal(9, game.FinishTutorial().Count);
        game.LeaveBuildView();
        game.Click("Pages/Back");
        game.OpenPage(Pages.Lobby);
    }

    private static void ChangeTheSettings(GameHarness game)
    {
        game.Click("Lobby/Settings");
        var settings = game.Find<SettingsMenu>();
        // The flag's number is its index, which the test later reads back as FlagIdx 7.
        game.Click("Settings/Flag 7");
        game.Click("Music/Switch");
        game.Click(settings.UserNameInput);
        // Everything is selected first so that typing replaces the name in the field instead of
        // adding to it.
        game.PressKey(EditKey.SelectAll);
        game.Type("Ada");
        game.Click(settings.LanguageDropdown);
        game.ClickText("Deutsch");
    }

    /// <summary>
    /// Covers the records that playing changes. Settings are left out because the test checks their
    /// values one by one.
    /// </summary>
    private static string[] Progress() =>
        [
            StoredJson.Write(Instance.Get<CoinData>()),
            StoredJson.Write(Instance.Get<StackPieceData>()),
            StoredJson.Write(Instance.Get<TicketData>()),
            StoredJson.Write(Instance.Get<CollectiblesData>()),
            StoredJson.Write(Instance.Get<LevelData>()),
            StoredJson.Write(Instance.Get<TutorialData>()),
        ];
}
