/*
 * Builds the shots of the island map, pages and build views, the tier screens and the events. The
 * helpers nest: Page, OnBeach, Tutorial and UnderConstruction go through FromMap, which opens the
 * islands page, and FromMap and InEvent go through Settled, which runs the script and then waits
 * out the flight time. Names, costs and piece counts come from a catalog held here, read while the
 * list is being built and before a game exists. Each script then works on the game it is given.
 */
using Plumora.Content.Catalog;
using Plumora.Features.Event;
using Plumora.Features.Island;
using Plumora.Features.Tier;

namespace Plumora.Tools.Shots;

/// <summary>The islands' screens, the tiers, the events, and every island finished in the build view.</summary>
internal sealed class IslandShots : IShotList
{
    private readonly GameCatalog catalog = new();

    /// <summary>
    /// Screens come first, then one shot for each island, then several for each event. The names
    /// must differ across all three, as the shots command refuses a list with a name used twice.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [.. Screens(), .. Finished(), .. catalog.Events.Settings.Events.SelectMany(Event)];

    /// <summary>
    /// Callers pass the index of an island as the finished count to leave that island as the one
    /// being built, and index + 1 to have it complete. The pieces are those already spent on the
    /// next one.
    /// </summary>
    private static GameOptions Player(int finished, int pieces = 0, int stars = 3000) =>
        new()
        {
            Records =
            [
                new CoinData { Amount = 1280 },
                new StackPieceData { Amount = 146 },
                new TierData { StarCount = stars },
                IslandMoves.Built(finished, pieces),
            ],
        };

    /// <summary>
    /// The wait comes after the script, so whatever its last action set flying has FlightSeconds to
    /// land before the picture.
    /// </summary>
    private static Shot Settled(string name, GameOptions options, Action<GameHarness> script) =>
        new(
            name,
            game =>
            {
                script(game);
                game.StepSeconds(IslandMoves.FlightSeconds);
            },
            options
        );

    private static Shot FromMap(string name, GameOptions options, Action<GameHarness> script) =>
        Settled(
            name,
            options,
            game =>
            {
                game.OpenPage(Pages.Islands);
                script(game);
            }
        );

    /// <summary>
    /// Opens the second island, index 1, for a player who has finished the first. The clicks then
    /// run in the order given, so "Pages/Previous" twice goes back two pages from there.
    /// </summary>
    private static Shot Page(string name, params string[] clicks) =>
        FromMap(
            name,
            Player(1, pieces: 100),
            game =>
            {
                game.OpenIsland(1);
                foreach (string path in clicks)
                    game.Click(path);
            }
        );

    private static Shot OnBeach(string name, GameOptions options, Action<GameHarness> script) =>
        FromMap(
            name,
            options,
            game =>
            {
                game.VisitIsland(0);
                script(game);
            }
        );

    private static Shot Tutorial(string name, int steps) =>
        FromMap(
            name,
            new() { Records = [new TutorialData { MainTutorial = true }] },
            game =>
            {
                // FromMap has already opened the islands page, so this goes back to the lobby,
                // where the tutorial is taken up. With 0 steps the first message is read without
                // an advance.
                game.OpenPage(Pages.Lobby);
                for (int i = 0; i < steps; i++)
                    game.AdvanceTutorial();
                game.ReadTutorial();
            }
        );

    /// <summary>The build view when the pieces of the buildings before that one have all landed.</summary>
    private Shot UnderConstruction(string name, int island, int building) =>
        FromMap(
            name,
            Player(island, PiecesBefore(catalog.Islands.Islands[island], building)),
            game => game.VisitIsland(island)
        );

    /// <summary>
    /// Sums the targets of the buildings ahead of the given index: building 4 adds those of 0 to 3,
    /// and building 0 gives 0. That total puts the build exactly at the start of the given
    /// building.
    /// </summary>
    private static int PiecesBefore(IslandSettings island, int building) =>
        island.Prefab.Prototype.Buildings.Take(building).Sum(other => other.Target);

    private static void BuildUntilTierUp(GameHarness game)
    {
        game.BuildUntil(() => game.Find<TierIncreaseUI>().AnimationUI.Active);
        // Lets go of the pointer once the tier animation shows, so that no press carries over into
        // the steps a caller adds.
        game.PointerUp();
    }

    /// <summary>
    /// An iterator yielding four shots of the event itself and then one for each of its islands.
    /// The three records differ in progress: none in fresh, all but the last building in rising,
    /// everything in progress.
    /// </summary>
    private static IEnumerable<Shot> Event(EventInfo info)
    {
        var progress = new EventInfoData
        {
            Key = info.EventKey,
            Islands = info.Islands.Progress(info.Islands.Count),
            CurrencyCount = 37,
        };
        var fresh = new GameOptions
        {
            Arrange = game =>
            {
                var settings = game.Catalog.Events.Settings;
                // The event is looked up by key because info belongs to this class's catalog,
                // while the setting must point at the event in the running game's own.
                settings.ActiveEvent = settings.Events.Find(other => other.EventKey == info.EventKey);
            },
        };
        string name = $"event-{info.EventKey.ToLowerInvariant()}";
        yield return InEvent(name, fresh, _ => { });
        yield return InEvent($"{name}-build", fresh, game => game.VisitIsland(0));
        var last = info.Islands[^1];
        // All islands but the last count as finished, and the last has the pieces of every
        // building but its final one. For an event of four islands that is Progress(3, ...), and
        // the script visits index 3, still under construction.
        var rising = new EventInfoData
        {
            Key = info.EventKey,
            Islands = info.Islands.Progress(
                info.Islands.Count - 1,
                PiecesBefore(last, last.Prefab.Prototype.Buildings.Count - 1)
            ),
        };
        yield return InEvent(
            $"{name}-build-last",
            fresh with
            {
                Records = [new EventData { Events = [rising] }],
            },
            game => game.VisitIsland(info.Islands.Count - 1)
        );
        yield return InEvent($"{name}-level", fresh, game => game.Click("Map/Play"));
        var done = fresh with { Records = [new EventData { Events = [progress] }] };
        // These names come from the island's key alone, without the event's prefix, in the same
        // form as those of Finished. A key shared by two islands would therefore give two shots
        // one name.
        foreach (var (index, island) in info.Islands.Index())
            yield return InEvent(NameOf(island), done, game => game.VisitIsland(index));
    }

    private static Shot InEvent(string name, GameOptions options, Action<GameHarness> script) =>
        Settled(
            name,
            options,
            game =>
            {
                // Opens the event before the script, whose clicks and visits then apply to the
                // event's islands. The options must have set an active event through Arrange, and
                // so each use derives from fresh.
                game.OpenEvent();
                script(game);
            }
        );

    private static string NameOf(IslandSettings island) => $"island-{island.Key.ToLowerInvariant()}";

    private IEnumerable<Shot> Screens()
    {
        // One piece short of the first island's cost, so the next piece completes it. The three
        // shots that use this rely on the completion raising the tier, which the 4000 stars must
        // allow; a change to the stars may leave BuildUntilTierUp waiting.
        var nearlyDone = Player(0, catalog.Islands.Islands[0].Cost() - 1, stars: 4000);
        return
        [
            FromMap("islands-map", Player(1), _ => { }),
            FromMap(
                "islands-map-end",
                Player(catalog.Islands.Islands.Count - 2),
                game => game.Wheel(Screen.Center, -100)
            ),
            Page("islands-page"),
            Page("islands-page-locked", "Pages/Next"),
            Page("islands-page-reward", "Pages/Previous", "Pages/Previous"),
            OnBeach("islands-build", Player(0, pieces: 5), game => game.BuildUntil(() => true)),
            OnBeach("islands-build-last", Player(0, pieces: 270), game => game.BuildUntil(() => true)),
            OnBeach("islands-half-built", Player(0, pieces: 190), game => game.Click("BuildMenu/Close")),
            UnderConstruction("islands-build-widest", island: 1, building: 4),
            UnderConstruction("islands-build-tallest", island: 10, building: 4),
            UnderConstruction("islands-build-lift", island: 11, building: 3),
            OnBeach("tier-up", nearlyDone, BuildUntilTierUp),
            OnBeach(
                "tier-reward",
                nearlyDone,
                game =>
                {
                    BuildUntilTierUp(game);
                    // The reward panel follows the animation, so the script steps until it is
                    // active instead of counting seconds.
                    game.StepUntil(() => game.Find<TierIncreaseUI>().RewardUI.Active);
                }
            ),
            OnBeach(
                "islands-reward",
                nearlyDone,
                game =>
                {
                    BuildUntilTierUp(game);
                    game.ClaimTier();
                }
            ),
            Tutorial("islands-tutorial-welcome", steps: 0),
            Tutorial("islands-tutorial-tab", steps: 1),
            Tutorial("islands-tutorial-map", steps: 2),
            Tutorial("islands-tutorial-pages", steps: 3),
            Tutorial("islands-tutorial-try", steps: 4),
            Tutorial("islands-tutorial-build", steps: 5),
            Tutorial("islands-tutorial-hold", steps: 6),
            Tutorial("islands-tutorial-spend", steps: 7),
            Tutorial("islands-tutorial-close", steps: 8),
            Settled("tier-ladder", Player(2, stars: 12_000), game => game.Click("SideBar/Tier")),
            Settled("tier-ladder-top", Player(2, stars: 58_000), game => game.Click("SideBar/Tier")),
        ];
    }

    /// <summary>
    /// The player has finished index + 1 islands, so the visited one is complete. Stars grow along
    /// with them: the third island, index 2, gets 15,000.
    /// </summary>
    private IEnumerable<Shot> Finished() =>
        catalog.Islands.Islands.Select(
            (island, index) =>
                FromMap(NameOf(island), Player(index + 1, stars: 5000 * (index + 1)), game => game.VisitIsland(index))
        );
}
