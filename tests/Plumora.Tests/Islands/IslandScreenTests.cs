/*
 * Drives the island pages, the build view and the island tutorial through a running game, and
 * checks the catalogue's pacing and achievement keys without one. The game tests start a
 * GameHarness, most of them with saved records, click or step through the screens, then read the
 * visible texts, the stored data or the analytics lines that were sent. Screen changes need game
 * time, so the local helpers step half a second before they read anything.
 */
using Plumora.Content.Catalog;
using Plumora.Features.Island;
using Plumora.Features.Tier;
using Plumora.Platform;

namespace Plumora.Tests.Islands;

public sealed class IslandScreenTests
{
    [Fact]
    public void ThePagesOpenOnTheBuildingUnderConstructionAndGoRoundThroughTheReward()
    {
        // The 70 pieces fill the Tugboat's 60 and leave 10 of the Tram Stop's 85, so the second
        // island opens on building 1, not on its first page.
        using var game = GameHarness.Start(new() { Records = [IslandMoves.Built(1, pieces: 70)] });
        var screen = game.Find<IslandUI>();
        game.OpenPage(Pages.Islands);
        game.OpenIsland(1);
        AssertPage("Tram Stop", "10/85", locked: false);

        game.Click("Pages/Next");
        AssertPage("Townhouses", "0/110", locked: true);

        // Three steps back from page 2 pass 1 and 0, then wrap round to the reward, which is page
        // 5.
        for (int i = 0; i < 3; i++)
            game.Click("Pages/Previous");
        AssertPage("Reward", "+150 Coin", locked: true);

        game.Click("Pages/Next");
        AssertPage("Tugboat", "60/60", locked: false);

        game.Click("Pages/Back");
        game.OpenIsland(0);
        game.Click("Pages/Next");
        AssertPage("Reward", "Claimed", locked: false);
        // One number per click on Next or Previous: 2, then 1 0 5, then 0, and a last 5 on the
        // finished island. Opening an island sends no such event, or there would be more than six.
        Assert.Equal(
            "2 1 0 5 0 5",
            string.Join(' ', game.Analytics.Named("island_building_changed").Select(sent => sent["building_index"]))
        );

        // Superset lets the menu show further texts, so the name and detail must be present but
        // need not be alone.
        void AssertPage(string name, string detail, bool locked)
        {
            game.StepSeconds(0.5f);
            Assert.Superset(new HashSet<string> { name, detail }, screen.BuildingMenu.VisibleTexts().ToHashSet());
            Assert.Equal(locked, screen.BuildingLockIcon.Active);
        }
    }

    [Fact]
    public void TheIslandAndEventScreensReportEachStepOfAVisit()
    {
        // With 100 pieces the first building is full and the second has 40, so paging starts from
        // index 1 and reaches 0 after one Next and two Previous.
        using var game = GameHarness.Start(new() { Records = [IslandMoves.Built(1, pieces: 100)] });
        game.OpenPage(Pages.Islands);
        game.OpenIsland(1);
        game.Click("Pages/Next");
        game.Click("Pages/Previous");
        game.Click("Pages/Previous");
        game.Click("Pages/Build");
        game.LeaveBuildView();
        game.Click("Pages/Back");
        game.OpenPage(Pages.Lobby);
        game.OpenEvent();
        game.Click("Map/Close");

        // The order matters as much as the content: the event screen reports itself before the
        // island menu both on opening and on closing. Leaving the build view and going back to the
        // map add no line of these two families; other events are filtered out.
        Assert.Equal(
            [
                "island_menu_opened()",
                "island_opened(island_index=1, island_key=Bridge, is_completed=0)",
                "island_building_changed(direction=next, building_index=2)",
                "island_building_changed(direction=previous, building_index=1)",
                "island_building_changed(direction=previous, building_index=0)",
                "island_build_started(island_key=Bridge, building_index=0)",
                "island_menu_closed()",
                "event_menu_opened(currency_count=0, current_level=0)",
                "island_menu_opened()",
                "event_menu_closed(currency_count=0, current_level=0)",
                "island_menu_closed()",
            ],
            game.Analytics.Lines.FindAll(line => line.StartsWith("island_") || line.StartsWith("event_menu"))
        );
    }

    [Fact]
    public void NothingThatChangesThePageCanBeReachedFromThePagesOrTheBuildView()
    {
        using var game = GameHarness.Start();
        game.OpenPage(Pages.Islands);

        game.OpenIsland(0);
        Assert.Equal(["Back", "Build", "Next", "Previous"], Reachable());

        game.Click("Pages/Build");
        Assert.Equal(["Close", "Hold"], Reachable());

        // The first Close leaves the same two buttons in reach; it takes the second one to get
        // back to the pages, where Back can be clicked.
        game.Click("BuildMenu/Close");
        Assert.Equal(["Close", "Hold"], Reachable());

        game.Click("BuildMenu/Close");
        game.Click("Pages/Back");
        game.OpenPage(Pages.Lobby);
        Assert.Contains("PLAY", game.VisibleTexts());
        Assert.True(game.Find<IslandUI>().LobbyMusic.Active);

        // Sorted by name, so the expected lists do not depend on the order in which the scene
        // yields its buttons.
        IEnumerable<string> Reachable()
        {
            game.StepSeconds(0.5f);
            return game.ClickableButtons().Select(button => button.Object.Name).Order();
        }
    }

    /// <summary>
    /// The numbers are the island and building that must accept the next piece, and how many pieces
    /// survive there. An unknown island or a count of -4 leaves Beach at zero, two billion counts
    /// as a full first building and moves on to building 1, and seven full entries open the next
    /// island.
    /// </summary>
    [Theory]
    [InlineData("""[{"IslandKey":"Beach","Buildings":[]}]""", 0, 0)]
    [InlineData("""[{"IslandKey":"Beach","Buildings":null},null,{}]""", 0, 0)]
    [InlineData("""[{"IslandKey":"Atlantis","Buildings":[{"StackCount":9}]}]""", 0, 0)]
    [InlineData("""[{"IslandKey":"Bridge","Buildings":[{"StackCount":9}]}]""", 1, 0, 9)]
    [InlineData("""[{"IslandKey":"Beach","Buildings":[{"StackCount":-4},null]}]""", 0, 0)]
    [InlineData("""[{"IslandKey":"Beach","Buildings":[{"StackCount":2000000000}]}]""", 0, 1)]
    [InlineData("""[{"IslandKey":"Beach","Buildings":[FULL,FULL,FULL,FULL,FULL,FULL,FULL]}]""", 1, 0)]
    public void ProgressThatDoesNotFitTheCatalogueCanBeBuiltOn(string islands, int island, int building, int kept = 0)
    {
        string list = islands.Replace("FULL", """{"StackCount":999}""");
        // One spare piece is all the player owns, which is just enough to raise the site from kept
        // to kept + 1.
        using var game = GameHarness.Start(
            new()
            {
                Records = [new StackPieceData { Amount = 1 }],
                Stored = { ["Islands"] = $"{{\"Islands\":{list}}}" },
            }
        );
        game.OpenPage(Pages.Islands);
        game.VisitIsland(island);
        var site = game.Find<Island>().Buildings[building];

        game.BuildUntil(() => site.StackPiece == kept + 1);

        // The scene has shown the new piece by now; this checks that the stored entry agrees. A
        // missing entry gives null, which fails as well.
        var entry = Instance.Get<IslandData>().Islands.EntryOf(game.Catalog.Islands.Islands[island]);
        Assert.Equal(kept + 1, entry?.CountOf(building));
    }

    [Theory]
    [InlineData(0, 9)]
    [InlineData(1, 7)]
    public void TheTutorialLeadsFromTheLobbyToTheBuildViewOnce(int finished, int steps)
    {
        // The main tutorial is marked as done, so the steps counted below belong to the island
        // tutorial: nine with no island finished, seven with one.
        using var game = GameHarness.Start(
            new() { Records = [new TutorialData { MainTutorial = true }, IslandMoves.Built(finished)] }
        );
        Assert.False(game.InTutorial());

        // The map must not open where it was left, with the first island out of sight.
        game.OpenPage(Pages.Islands);
        game.Wheel(Screen.Center, -20);
        game.StepSeconds(1);
        game.OpenPage(Pages.Lobby);

        Assert.Equal(steps, game.FinishTutorial().Count);
        Assert.True(game.Find<IslandUI>().BuildMenu.Active);
        Assert.Single(game.Analytics.Named("tutorial_complete"));

        // Repeats the trip from the islands to the lobby after a restart, so it also proves that
        // completion was stored.
        game.Restart();
        game.OpenPage(Pages.Islands);
        game.OpenPage(Pages.Lobby);
        Assert.False(game.InTutorial());
    }

    [Fact]
    public void TheCatalogueKeepsThePace()
    {
        var catalog = new GameCatalog();
        var islands = catalog.Islands.Islands;
        var buildings = islands.SelectMany(island => island.Prefab.Prototype.Buildings).ToList();
        // A level yields its stage count times its stack height, and the ranges below compare
        // costs with these yields.
        var earned = catalog.Levels.Campaign.FirstLevels.ConvertAll(level =>
            level.StageCount * level.StackHeight.Height
        );

        Assert.InRange(buildings[0].Target, 1, earned[0]);
        // The first island must cost more than four levels yield but no more than five. If each
        // yielded 10, the cost would have to lie from 41 to 50.
        Assert.InRange(islands[0].Cost(), earned[..4].Sum() + 1, earned[..5].Sum());
        // The last tier has to be within reach of a player who completes each building of the main
        // islands once.
        Assert.InRange(catalog.Tiers.Settings.Tiers[^1].MinPoint, 1, buildings.Count * TierManager.StarsPerBuilding);
    }

    [Fact]
    public void EveryAchievementIsEarnedByOneTierOrMainIslandAndNoneByAnEvent()
    {
        var catalog = new GameCatalog();
        var keys = catalog
            .Tiers.Settings.Tiers.Select(tier => tier.Key)
            .Concat(catalog.Islands.Islands.Select(island => island.Key));

        // Comparing sorted sequences catches three mistakes at once: an achievement without a key,
        // two keys for one achievement, and a key that matches nothing, whose null sorts to the
        // front. The cast to a nullable type is there because Match returns one.
        Assert.Equal(
            Enum.GetValues<AchievementName>().Cast<AchievementName?>(),
            keys.Select(Achievements.Match).Order()
        );
        Assert.All(
            catalog.Events.Settings.Events.SelectMany(season => season.Islands),
            island => Assert.Null(Achievements.Match(island.Key))
        );
    }
}
