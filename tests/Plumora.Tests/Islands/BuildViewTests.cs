using Plumora.Content.Catalog;
using Plumora.Features.Event;
using Plumora.Features.Island;
using Plumora.Features.Tier;

namespace Plumora.Tests.Islands;

public sealed class BuildViewTests
{
    private const float LongestHold = 20;

    // Screen units between a building and the edges of what the build view leaves clear.
    private const float Margin = 100;

    private const int Turns = 8;

    /// <summary>Every main island, and every island of each event, by the event's key ("" for the main islands).</summary>
    public static TheoryData<string, int> Islands
    {
        get
        {
            var catalog = new GameCatalog();
            var data = new TheoryData<string, int>();
            foreach (int i in Enumerable.Range(0, catalog.Islands.Islands.Count))
                data.Add("", i);
            foreach (var season in catalog.Events.Settings.Events)
            foreach (int i in Enumerable.Range(0, season.Islands.Count))
                data.Add(season.EventKey, i);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Islands))]
    public void EachBuildingIsBuiltInAtMostTwentySecondsOfHoldingAndStaysWholeInView(string season, int index)
    {
        using var game = OnIsland(season, index);
        var island = game.Find<Island>();
        foreach (var (k, building) in island.Buildings.Index())
        {
            // Turned right round, the island comes back to where it started.
            for (int turn = 0; turn < Turns; turn++)
            {
                AssertWholeInView(game, building, $"{island.Settings.Key} {k}, turned {turn * 360 / Turns}°");
                game.TurnIsland(360f / Turns);
            }

            var start = game.Now;
            game.BuildUntil(() => building.TempStack == building.Target);
            double held = (game.Now - start).TotalSeconds;
            game.PointerUp();
            Assert.True(held <= LongestHold, $"{island.Settings.Key} {k} took {held:F1} s of holding.");

            // Its last piece lands, and the camera glides on to the next.
            game.StepSeconds(2 * IslandMoves.FlightSeconds);
            Assert.True(building.IsFull);
        }
    }

    private static GameHarness OnIsland(string season, int index)
    {
        // Stars beyond the last tier, so that no rise in tier comes in the way.
        var stars = new TierData { StarCount = 100_000 };
        var catalog = new GameCatalog();
        if (season == "")
        {
            int cost = catalog.Islands.Islands[index].Cost();
            var game = GameHarness.Start(
                new() { Records = [stars, new StackPieceData { Amount = cost }, IslandMoves.Built(index)] }
            );
            game.OpenPage(Pages.Islands);
            game.VisitIsland(index);
            return game;
        }

        var islands = catalog.Events.Settings.Events.Single(info => info.EventKey == season).Islands;
        var progress = new EventInfoData
        {
            Key = season,
            Islands = islands.Progress(index),
            CurrencyCount = islands[index].Cost(),
        };
        var eventGame = GameHarness.Start(
            new()
            {
                Records = [stars, new EventData { Events = [progress] }],
                Arrange = game =>
                {
                    var settings = game.Catalog.Events.Settings;
                    settings.ActiveEvent = settings.Events.Single(info => info.EventKey == season);
                },
            }
        );
        eventGame.OpenEvent();
        eventGame.VisitIsland(index);
        return eventGame;
    }

    // Every corner of its mesh, as the camera projects it, lies inside the screen, below the island's name and above
    // the build button, with room to spare.
    private static void AssertWholeInView(GameHarness game, Building building, string which)
    {
        var screen = game.Find<IslandUI>();
        var cam = game.Find<IslandManager>().Cam;
        float top = screen.IslandNames[^1].Rect.ScreenArea.Min.Y;
        float bottom = ((UIRect)screen.HoldBuildButton).ScreenArea.Max.Y;
        var clear = new Rect(0, bottom, Screen.Width, top - bottom).Grown(-Margin);

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in building.Mesh.Mesh!.Geometry.Vertices)
        {
            var seen = cam.WorldToScreen(Vector3.Transform(vertex.Position, building.Object.WorldMatrix)).XY();
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        Assert.True(clear.Contains(new Rect(min, max - min)), $"{which}: seen over {min} to {max}, clear {clear}.");
    }
}
