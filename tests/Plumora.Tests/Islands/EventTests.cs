/*
 * Checks the seasonal event: its stored progress, its own currency, levels and islands, and the
 * screens around it. Tests read progress through the bound event's entry and compare it with the
 * main game's records, which event play must leave alone. Entries are stored by event key, so a
 * switch of the active event moves to another entry and a switch back finds the old one.
 */
using Plumora.Features.Event;
using Plumora.Features.Island;
using Plumora.Features.Tier;

namespace Plumora.Tests.Islands;

public sealed class EventTests
{
    /// <summary>
    /// Looked up afresh on each use, because a restart or a change of event binds another entry. It
    /// throws when no event is bound, so a test cannot pass on missing progress.
    /// </summary>
    private static EventInfoData Progress =>
        Instance.Get<EventManager>().CurrentEventInfo ?? throw new InvalidOperationException("No event is bound.");

    [Fact]
    public void TheFirstStartStoresTheEventsEntryOnceInItsStoredForm()
    {
        using var game = GameHarness.Start();
        string island = game.Catalog.Events.Settings.Events[0].Islands[0].Key;
        // Compared as text, so the names and order of the stored fields count as well as their
        // values. With two dollar signs only {{island}} is filled in, and single braces are plain
        // JSON.
        string expected =
            $$"""{"Events":[{"Key":"Christmas","Islands":[{"IslandKey":"{{island}}","Buildings":[{"StackCount":0}]}],"CurrencyCount":0,"CurrentLevel":0,"InFlight":0}]}""";
        Assert.Equal(expected, game.Store.Get("Event"));

        // The second start finds the entry and must neither add another nor alter it.
        game.Restart();
        Assert.Equal(expected, game.Store.Get("Event"));
        Assert.Single(Instance.Get<EventData>().Events);
    }

    [Fact]
    public void CurrencyWonAndDoubledInEventLevelsBuildsAnEventIslandAndLasts()
    {
        using var game = GameHarness.Start();
        game.OpenEvent();
        game.Click("Map/Play");
        game.WinLevel(collect: true);
        var win = game.AwaitEndScreen<WinMenu>();
        // The amount depends on what was collected in the level, so later figures are worked out
        // from it.
        int won = Progress.CurrencyCount;
        Assert.True(won > 0);
        Assert.Equal(1, Progress.CurrentLevel);

        game.ClickText("Watch ad ×2");
        game.StepUntil(() => Progress.CurrencyCount == 2 * won);
        game.LeaveEndScreen(win, toLobby: true);
        // Read after the level, so that pieces won there do not blur the check that building on an
        // event island spends none.
        int pieces = Instance.Get<StackPieceData>().Amount;

        game.VisitIsland(0);
        // Twelve units are sent and the game then quits normally, which lands those in the air.
        // The first building takes 10 and the second the other 2.
        game.BuildUntil(() => Progress.CurrencyCount == 2 * won - 12);
        game.Restart();

        Assert.Equal([10, 2], Progress.Islands[0].Buildings.Select(building => building.StackCount));
        Assert.Equal((2 * won - 12, 1), (Progress.CurrencyCount, Progress.CurrentLevel));
        Assert.Equal(pieces, Instance.Get<StackPieceData>().Amount);
        // The main game's level is still that of a new record: the event counts its levels
        // separately.
        Assert.Equal(new LevelData().Level, Instance.Get<LevelData>().Level);
        Assert.Equal(0, Instance.Get<IslandData>().Islands[0].CountOf(0));
    }

    [Fact]
    public void AFinishedEventIslandPaysAndOpensTheNextOneOnTheEventsMapOnly()
    {
        // The entry gives only a key and currency, yet the event's first island can be visited and
        // built.
        var season = new EventInfoData { Key = "Christmas", CurrencyCount = 500 };
        using var game = GameHarness.Start(new() { Records = [new EventData { Events = [season] }] });
        int cost = game.Catalog.Events.Settings.Events[0].Islands[0].Cost();
        game.OpenEvent();
        game.VisitIsland(0);

        // Silver comes on the way, and Gold with the last building.
        for (int tier = 0; tier < 2; tier++)
        {
            game.BuildUntil(() => game.Find<TierIncreaseUI>().Menu.Active);
            game.PointerUp();
            game.ClaimTier();
        }
        game.Click("Island reward/Take");
        game.LeaveBuildView();
        game.Click("Pages/Back");
        game.Step();
        // The map shows two slots: the finished island, which can still be visited, and the one it
        // opened.
        Assert.Equal(
            [(true, true), (true, false)],
            game.FindAll<IslandSlot>().Select(slot => (slot.Button.Interactable, slot.CompletedMark.Active))
        );

        game.Kill();
        game.Restart();
        Assert.Equal(
            (500 - cost, 5, 5 + 50 + 100),
            (Progress.CurrencyCount, Instance.Get<TicketData>().Amount, (int)Coin.Amount)
        );
        Assert.Equal(["NorthPole", "WinterMarket"], Progress.Islands.Select(island => island.IslandKey));
        // The main islands still hold only their first entry, so finishing an event island unlocks
        // nothing there.
        Assert.Equal("Beach", Assert.Single(Instance.Get<IslandData>().Islands).IslandKey);
    }

    [Fact]
    public void AKilledHoldOnAnEventIslandHandsBackTheCurrencyInTheAir()
    {
        var season = new EventInfoData { Key = "Christmas", CurrencyCount = 100 };
        using var game = GameHarness.Start(new() { Records = [new EventData { Events = [season] }] });
        game.OpenEvent();
        game.VisitIsland(0);
        game.BuildUntil(() => Landed() == 7);
        // More has been spent than has landed, so some currency is in the air when the kill comes.
        Assert.True(Progress.CurrencyCount < 93);

        game.Kill();
        game.Restart();

        // The 7 landings are kept and the rest of the 100 returns to the count.
        Assert.Equal((93, 7), (Progress.CurrencyCount, Landed()));

        static int Landed() => Progress.Islands[0].Buildings.Sum(building => building.StackCount);
    }

    /// <summary>
    /// A negative level is played as 0. Levels 0 to 4 belong to the first run, and from 5 on they
    /// are reported as looped under the stored number, even at the largest int.
    /// </summary>
    [Theory]
    [InlineData(-3, "first 0")]
    [InlineData(4, "first 4")]
    [InlineData(5, "looped 5")]
    [InlineData(int.MaxValue, "looped 2147483647")]
    public void EventPlayResumesAtTheStoredLevel(int stored, string expected)
    {
        var entry = new EventInfoData { Key = "Christmas", CurrentLevel = stored };
        using var game = GameHarness.Start(new() { Records = [new EventData { Events = [entry] }] });
        game.OpenEvent();

        game.Click("Map/Play");
        // The level's analytics are read only once the stacks are ready, as loading takes some
        // frames.
        game.StepUntil(() => game.Find<StackManager>().Ready);

        var loaded = Assert.Single(game.Analytics.Named("event_level_loaded"));
        Assert.Equal(expected, $"{loaded["level_type"]} {loaded["level_index"]}");
    }

    /// <summary>
    /// Two ways lead back to the lobby and one to the main islands. The expected text tells them
    /// apart, and only in the lobby can the event's button be pressed.
    /// </summary>
    [Theory]
    [InlineData("Map/Close", "PLAY")]
    [InlineData("Navbar/Lobby tab", "PLAY")]
    [InlineData("Navbar/Islands tab", "Beach")]
    public void EveryWayOutOfTheEventPutsTheUsualScreensBack(string way, string expected)
    {
        using var game = GameHarness.Start();
        var screen = game.Find<EventUI>();
        game.OpenEvent();
        game.StepSeconds(0.5f);
        Assert.Contains("Christmas", game.VisibleTexts());

        game.Click(way);
        game.StepSeconds(1);

        Assert.Contains(expected, game.VisibleTexts());
        Assert.DoesNotContain("Christmas", game.VisibleTexts());
        Assert.DoesNotContain("Play to collect", game.VisibleTexts());
        // The event screen swaps the header's ticket counter for the event's own, so leaving must
        // swap them back.
        Assert.Equal((true, false), (screen.HeaderTicketCounter.Active, screen.HeaderEventCounter.Active));
        Assert.Equal(expected == "PLAY", game.CanClick(screen.OpenUIButton));
    }

    [Fact]
    public void AChangeOfEventWaitsForTheScreenAndForPlayAndKeepsEachEventsProgress()
    {
        using var game = GameHarness.Start();
        var (settings, screen) = (game.Catalog.Events.Settings, game.Find<EventUI>());
        var (christmas, halloween) = (settings.Events[0], settings.Events[1]);

        // No counter is enabled in the lobby.
        game.Do(() => EventCurrencyCounter.Collect(Vector3.Zero));
        // The currency is stored even though no counter is there to show it.
        Assert.Equal(1, Progress.CurrencyCount);
        game.OpenEvent();
        // Changed while the event screen is open. The level played next still counts for
        // Christmas, and Halloween is bound only after the map has closed.
        settings.ActiveEvent = halloween;
        game.Click("Map/Play");
        game.LeaveEndScreen(game.ReachWinScreen(), toLobby: true);
        Assert.Equal(("Christmas", 1), (Progress.Key, Progress.CurrentLevel));
        // Kept to show later that the Christmas count survives the time spent on other events.
        int baubles = Progress.CurrencyCount;

        game.Click("Map/Close");
        AssertOpens(halloween, 0);

        settings.ActiveEvent = null;
        // With no active event, the lobby's event button disappears within two frames.
        game.Step(2);
        Assert.False(screen.OpenUIButton.Active);

        settings.ActiveEvent = christmas;
        AssertOpens(christmas, baubles);

        // Opens the event and checks its name, count and icon, then closes the map again so that
        // the next change of event can take hold.
        void AssertOpens(EventInfo info, int currency)
        {
            game.OpenEvent();
            game.StepSeconds(0.5f);
            Assert.Contains(info.EventKey, game.VisibleTexts());
            Assert.Equal([$"{currency}"], screen.HeaderEventCounter.VisibleTexts());
            Assert.Same(info.Currency.CollectibleIcon, game.Find<EventCurrencyCounter>().Icon?.Sprite);
            game.Click("Map/Close");
        }
    }
}
