using System.Globalization;
using Plumora.Content.Catalog;
using Plumora.Content.Theme;
using Plumora.Features.EndGameLeaderboard;
using Plumora.Features.GiftboxReward;
using Plumora.Features.Island;
using Plumora.Features.SpinningWheel;
using Plumora.Shop;

namespace Plumora.Desktop.Tests;

/// <summary>SIGKILL in the middle of things. PLUMORA_KILLS sets how many times.</summary>
public sealed class KillTests : IDisposable
{
    private const ulong Fortune = 1_000_000;

    private const int Kinds = 5;

    /// <summary>A completed word, with nothing owed for it yet.</summary>
    private const string CompletedWord =
        """{"KeyCount":0,"TargetWord":"PLUM","CollectedWord":"PLUM","GiftboxesLeft":0,"GiftboxPrizes":[]}""";

    private static readonly int Kills = int.Parse(
        Environment.GetEnvironmentVariable("PLUMORA_KILLS") ?? Kinds.ToString(CultureInfo.InvariantCulture)
    );

    private readonly TempFolder folder = new();
    private readonly GameCatalog catalog = new();
    private readonly Random random = new(1);

    private string DataDirectory => folder.PathOf("data");

    private string SaveFile => folder.PathOf("data/save.db");

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void TheSaveAlwaysOpensAndNoPurchaseIsHalfDone()
    {
        var places = Rehearse();
        using var display = new VirtualDisplay();
        for (int kill = 0; kill < Kills; kill++)
        {
            // The log and the events are those of this run, and each run has all the skins left to buy and the first
            // island left to build.
            File.Delete(Path.Combine(DataDirectory, "analytics.jsonl"));
            using (var save = Sql.Open(SaveFile))
            {
                save.Run("DELETE FROM prefs WHERE key IN ('Skins', 'Islands')");
                if (kill % Kinds == 4)
                    save.Run(
                        $"INSERT INTO prefs VALUES ('Collectibles', '{CompletedWord}') ON CONFLICT(key) DO UPDATE SET value = excluded.value"
                    );
            }
            var before = Sql.ReadPrefs(SaveFile);

            using var game = GameProcess.Open(display, DataDirectory);
            switch (kill % Kinds)
            {
                case 1:
                    KillInPlay(game, places, before);
                    break;
                case 2:
                    KillOnTheWheel(display, game, places, before);
                    break;
                case 3:
                    KillWhileBuilding(display, game, places, before);
                    break;
                case 4:
                    KillAsABoxOpens(display, game, places, before);
                    break;
                default:
                    KillInTheShop(game, places, before);
                    break;
            }

            using (var save = Sql.Open(SaveFile))
                Assert.Equal("ok", save.Run("PRAGMA integrity_check"));
            Assert.DoesNotContain(game.LogLines, line => line.Contains(" ERROR "));
        }

        using var last = GameHarness.Start(new() { SaveFile = SaveFile });
        Assert.Empty(last.Log.Errors);
    }

    private static T Read<T>(Dictionary<string, string> save)
        where T : BaseData, new()
    {
        var record = new T();
        StoredJson.Overwrite(record, save.GetValueOrDefault(record.Key, ""));
        return record;
    }

    private void KillInPlay(GameProcess game, Places places, Dictionary<string, string> before)
    {
        PlayUntilSomethingIsSaved(game, places, before);
        Smash(game, places);
        game.Kill();
        game.PointerUp();

        Assert.True(Read<CoinData>(game.Saved).Amount >= Read<CoinData>(before).Amount);
        Assert.True(Read<LevelData>(game.Saved).Level >= Read<LevelData>(before).Level);
        Assert.Equal(before["Diamond"], game.Saved["Diamond"]);
    }

    /// <summary>Starts a level and smashes until its takings reach the save.</summary>
    private void PlayUntilSomethingIsSaved(GameProcess game, Places places, Dictionary<string, string> before)
    {
        game.Repeat(() => game.Click(places.Play), () => game.Events.Contains("game_start"));
        // A tower may kill the ball before it breaks anything, so a death is followed by a revive: a restart would
        // run the end of the level, whose menus could wait for clicks elsewhere.
        game.Repeat(
            () =>
            {
                Smash(game, places);
                game.PointerUp();
                game.Click(places.Revive);
            },
            () =>
                Read<StackPieceData>(game.Saved).Amount > Read<StackPieceData>(before).Amount
                || Read<CoinData>(game.Saved).Amount > Read<CoinData>(before).Amount
        );
    }

    /// <summary>Presses the tower again, for a random while.</summary>
    private void Smash(GameProcess game, Places places)
    {
        game.PointerUp();
        game.PointerDown(places.Thumb);
        Thread.Sleep(random.Next(500));
    }

    private void KillInTheShop(GameProcess game, Places places, Dictionary<string, string> before)
    {
        game.Repeat(() => game.Click(places.SkinsTab), () => game.Events.Contains("skin_shop_opened"));

        // A click that comes too early is lost, so going round and round buys at any speed.
        int next = 0;
        int wanted = random.Next(1, 3);
        game.Repeat(ClickOn, () => Bought(game.Saved).Count >= wanted);

        // The kill comes within a frame or two of a click that confirms a purchase.
        do ClickOn();
        while (!places.Purchases[(next - 1) % places.Purchases.Count].Confirms);
        Thread.Sleep(random.Next(40));
        game.Kill();

        var after = game.Saved;
        Assert.Equal((Cost(CurrencyType.Coin), Cost(CurrencyType.Diamond)), (Spent<CoinData>(), Spent<DiamondData>()));

        void ClickOn()
        {
            Thread.Sleep(300);
            game.Click(places.Purchases[next++ % places.Purchases.Count].Point);
        }

        long Cost(CurrencyType currency) =>
            Bought(after).Where(skin => skin.CurrencyType == currency).Sum(skin => skin.Price);

        long Spent<T>()
            where T : WalletData, new() => (long)Read<T>(before).Amount - (long)Read<T>(after).Amount;
    }

    /// <summary>A ticket spin is killed at any moment of its turn, or just after. The next start pays what it owes.</summary>
    private void KillOnTheWheel(
        VirtualDisplay display,
        GameProcess game,
        Places places,
        Dictionary<string, string> before
    )
    {
        game.Repeat(() => game.Click(places.Wheel), () => game.Events.Contains("spinning_wheel_opened"));
        game.Repeat(() => game.Click(places.Spin), () => game.Events.Contains("spend_virtual_currency"));
        Thread.Sleep(random.Next(9000));
        game.Kill();

        var killed = Worth(game.Saved);
        var won = (killed - Worth(before)).Plus(RewardKind.Ticket, catalog.Prizes.Wheel.SpinTicketCount);
        // A spin is paid or owed, or absent when the kill came before its frame was committed.
        var prizes = catalog.Prizes.Wheel.Rewards.Select(prize => new Purse().Plus(prize.Kind, prize.Amount));
        Assert.Contains(won, prizes.Append(new Purse(Tickets: catalog.Prizes.Wheel.SpinTicketCount)));

        using var next = GameProcess.Open(display, DataDirectory);
        next.WaitUntil(() => !Read<SpinningWheelData>(next.Saved).OwesPrize);
        Assert.Equal(killed, Worth(next.Saved));
        next.CloseWindow();
        Assert.Equal(0, next.WaitForExit().Code);

        // What the save holds, with the prize that the wheel owes as if it were paid.
        static Purse Worth(Dictionary<string, string> save)
        {
            var wheel = Read<SpinningWheelData>(save);
            var owed = new SpinningWheelReward(
                "",
                (SpinningWheelRewardType)wheel.PendingPrizeType,
                wheel.PendingPrizeAmount
            );
            var held = new Purse(
                (long)Read<CoinData>(save).Amount,
                Read<StackPieceData>(save).Amount,
                Read<TicketData>(save).Amount
            );
            return held.Plus(owed.Kind, owed.Amount);
        }
    }

    /// <summary>A hold on the first island is killed while pieces fly. The next start hands back those in the air.</summary>
    private void KillWhileBuilding(
        VirtualDisplay display,
        GameProcess game,
        Places places,
        Dictionary<string, string> before
    )
    {
        game.Repeat(() => game.Click(places.IslandsTab), () => game.Events.Contains("island_menu_opened"));
        game.Repeat(() => game.Click(places.FirstIsland), () => game.Events.Contains("island_opened"));
        game.Repeat(() => game.Click(places.Build), () => game.Events.Contains("island_build_started"));
        Thread.Sleep(1500);
        game.PointerDown(places.Hold);
        game.WaitUntil(() => Read<StackPieceData>(game.Saved).Amount < Read<StackPieceData>(before).Amount);
        Thread.Sleep(random.Next(3000));
        game.Kill();
        game.PointerUp();

        // Every piece paid for has landed, or is counted in the air with its price.
        var killed = game.Saved;
        Assert.Equal(Worth(before), Worth(killed) + Read<StackPieceData>(killed).InFlight);

        using var next = GameProcess.Open(display, DataDirectory);
        next.WaitUntil(() => Read<StackPieceData>(next.Saved).InFlight == 0);
        Assert.Equal(Worth(before), Worth(next.Saved));
        next.CloseWindow();
        Assert.Equal(0, next.WaitForExit().Code);

        // The pieces held, and those that have landed in a main island.
        static long Worth(Dictionary<string, string> save) =>
            Read<StackPieceData>(save).Amount
            + Read<IslandData>(save)
                .Islands.SelectMany(island => island.Buildings)
                .Sum(building => building.StackCount);
    }

    /// <summary>
    /// A level is ended with a completed word, and the first of its giftboxes is killed as it opens, or within the time
    /// it takes to pay. The next start pays a prize that was drawn once, and the word still owes the boxes left.
    /// </summary>
    private void KillAsABoxOpens(
        VirtualDisplay display,
        GameProcess game,
        Places places,
        Dictionary<string, string> before
    )
    {
        // The level ends with takings, which the end screens show above their buttons. A death on the way may have
        // been revived.
        PlayUntilSomethingIsSaved(game, places, before);
        game.Repeat(() => Smash(game, places), () => EndScreen() is not null);
        game.PointerUp();
        bool lost = EndScreen() == "lose_menu_show";
        game.Repeat(
            () => game.Click(lost ? places.Chain.LoseContinue : places.Chain.WinContinue),
            () => game.Events.Contains(lost ? "lose_menu_close" : "win_menu_closed")
        );

        // A random quarter of the levels has the leaderboard first. Where it is left, no box of the next menu is.
        game.Repeat(() => game.Click(places.Chain.LeaderboardNext), () => game.Events.Contains("giftbox_menu_opened"));
        var ready = game.Saved;
        var box = places.Chain.Boxes[random.Next(places.Chain.Boxes.Count)];
        game.Repeat(() => game.Click(box), () => game.Events.Contains("giftbox_opened"));
        Thread.Sleep(random.Next((int)(1000 * RewardMenu.OpeningTime) + 200));
        game.Kill();

        // The box is opened and owed or paid, or the kill came before its frame was committed.
        var killed = game.Saved;
        var word = Read<CollectiblesData>(killed);
        var won = Worth(killed) - Worth(ready);
        Assert.Equal(word.IsWordComplete ? 0 : GiftboxRewadMenu.BoxesToOpen - 1, word.GiftboxesLeft);
        var prizes = catalog.EndOfLevel.Giftboxes.Rewards.Select(prize =>
            new Purse().Plus(prize.Kind, prize.RewardAmount)
        );
        Assert.Contains(won, prizes.Append(new Purse()));
        Assert.Equal(word.IsWordComplete, won == new Purse());

        using var next = GameProcess.Open(display, DataDirectory);
        next.WaitUntil(() => Read<CollectiblesData>(next.Saved).GiftboxPrizes.Count == 0);
        Assert.Equal(Worth(killed), Worth(next.Saved));
        Assert.Equal(word.GiftboxesLeft, Read<CollectiblesData>(next.Saved).GiftboxesLeft);
        next.CloseWindow();
        Assert.Equal(0, next.WaitForExit().Code);

        // The end screen that shows now, if one does.
        string? EndScreen()
        {
            string? last = game.Events.LastOrDefault(name =>
                name is "lose_menu_show" or "win_menu_shown" or "revive_with_ticket" or "revive_with_ads"
            );
            return last is "lose_menu_show" or "win_menu_shown" ? last : null;
        }

        // What the save holds, with the prizes that the giftboxes owe as if they were paid.
        static Purse Worth(Dictionary<string, string> save)
        {
            var held = new Purse(
                (long)Read<CoinData>(save).Amount,
                Read<StackPieceData>(save).Amount,
                Read<TicketData>(save).Amount
            );
            foreach (var prize in Read<CollectiblesData>(save).GiftboxPrizes.Select(prize => prize.Info))
                held = held.Plus(prize.Kind, prize.RewardAmount);
            return held;
        }
    }

    private List<BallSkin> Bought(Dictionary<string, string> save) =>
        [.. catalog.Skins.References.Skins.Where(skin => skin.Key != Skin.DefaultKey).Where(Read<SkinData>(save).Owns)];

    /// <summary>Makes the save, and finds out where to click. The free bundles are gone, so every skin has been paid for.</summary>
    private Places Rehearse()
    {
        var (revive, chain) = (RevivePlace(), FindChainPlaces());
        Directory.CreateDirectory(DataDirectory);
        var taken = catalog.Shop.Settings.SpecialBundles.Select(bundle => bundle.Key);
        using var game = GameHarness.Start(
            new()
            {
                SaveFile = SaveFile,
                Records =
                [
                    new CoinData { Amount = Fortune },
                    new DiamondData { Amount = Fortune },
                    new ShopData { PurchasedSpecialBundles = [.. taken] },
                    new TicketData { Amount = 1_000_000 },
                    new StackPieceData { Amount = 1_000_000 },
                ],
            }
        );
        game.StepSeconds(1);
        var (play, tab, wheel) = (Find("Menu/Play"), Find("Navbar/Skins tab"), Find("SideBar/Spin"));
        var spin = game.Reach(game.OpenWheel().SpinButton.Object);
        game.Click("Wheel/Close");
        game.StepSeconds(1);

        var islandsTab = Find("Navbar/Islands tab");
        game.OpenPage(Pages.Islands);
        game.Step();
        var firstIsland = game.Reach(game.FindAll<IslandSlot>()[0].Button.Object);
        game.OpenIsland(0);
        var build = Find("Pages/Build");
        game.Click("Pages/Build");
        game.StepSeconds(IslandMoves.FlightSeconds);
        var hold = game.Reach(game.Find<HoldButton>().Object);
        game.LeaveBuildView();
        game.Click("Pages/Back");
        game.OpenPage(Pages.Skins);

        List<(Vector2, bool)> purchases = [];
        var onShow = catalog.Skins.References.Skins.Skip(1).Take(4);
        foreach (var skin in onShow)
        foreach (string path in (string[])[$"{skin.Key}/Action", "Preview/Action", "Purchase/Confirm", "Preview/Close"])
        {
            game.StepSeconds(1);
            game.Click($"Skin shop/{path}");
            purchases.Add((Pointer.Position, path == "Purchase/Confirm"));
        }
        var thumb = new Vector2(Metrics.Margin, Screen.Center.Y);
        return new Places(play, tab, thumb, purchases, revive, wheel, spin, islandsTab, firstIsland, build, hold)
        {
            Chain = chain,
        };

        Vector2 Find(string path) => game.Reach(game.Objects(path).Single());
    }

    /// <summary>Where the lose screen has its button that revives with a ticket, found on a game of its own.</summary>
    private static Vector2 RevivePlace()
    {
        using var game = GameHarness.Start(new() { Records = [new TicketData { Amount = 1 }] });
        game.StartPlay();
        return game.Reach(game.ReachLoseScreen().ReviveWithTicketButton);
    }

    /// <summary>Where the end screens are left and the boxes of a completed word opened, found on games of their own.</summary>
    private static ChainPlaces FindChainPlaces()
    {
        // Tickets as the save has them, as the lose screen offers a revive with one only then.
        var tickets = new TicketData { Amount = 1_000_000 };
        Vector2 winContinue;
        using (var won = GameHarness.Start(new() { Records = [tickets] }))
        {
            won.StartPlay();
            winContinue = won.Reach(won.ReachWinScreen().ContinueButton);
        }

        var word = new CollectiblesData { TargetWord = "PLUM", CollectedWord = "PLUM" };
        using var game = GameHarness.Start(new() { Records = [word, tickets] });
        var leaderboard = game.Find<EndGameLeaderboard>();
        game.Do(() => leaderboard.Show(() => leaderboard.Hide()));
        game.StepSeconds(1);
        var next = game.Reach(leaderboard.NextBtn);
        game.Click(next);

        game.StartPlay();
        var lose = game.ReachLoseScreen(new Takings(0, StackPieces: 26, 0, 0, ""));
        var loseContinue = game.Reach(lose.ContinueButton);
        game.Click(loseContinue);
        game.FollowChain(until: ChainMenu.Giftboxes);
        game.StepSeconds(1);
        var slots = game.Find<GiftboxRewadMenu>().GiftboxSlots;
        Assert.DoesNotContain(slots, slot => slot.ScreenArea.Contains(next));
        return new ChainPlaces(loseContinue, winContinue, next, [.. slots.Select(slot => game.Reach(slot))]);
    }

    private sealed record ChainPlaces(
        Vector2 LoseContinue,
        Vector2 WinContinue,
        Vector2 LeaderboardNext,
        List<Vector2> Boxes
    );

    private sealed record Places(
        Vector2 Play,
        Vector2 SkinsTab,
        Vector2 Thumb,
        List<(Vector2 Point, bool Confirms)> Purchases,
        Vector2 Revive,
        Vector2 Wheel,
        Vector2 Spin,
        Vector2 IslandsTab,
        Vector2 FirstIsland,
        Vector2 Build,
        Vector2 Hold
    )
    {
        public required ChainPlaces Chain { get; init; }
    }
}
