using Plumora.Content.Catalog;
using Plumora.Features.Island;

namespace Plumora.Testing;

/// <summary>Moves on the islands' screens and the event's, and progress to start them from.</summary>
public static class IslandMoves
{
    /// <summary>A little longer than a piece flies, or the camera glides.</summary>
    public const float FlightSeconds = 1.2f;

    private const float LongestHold = 300;

    /// <summary>The progress of one who has finished some islands and put some pieces into the next.</summary>
    public static List<IslandDataInfo> Progress(this IEnumerable<IslandSettings> islands, int finished, int pieces = 0)
    {
        return
        [
            .. islands.Take(finished + 1).Select((island, i) => Entry(island, i < finished ? int.MaxValue : pieces)),
        ];

        static IslandDataInfo Entry(IslandSettings island, int left)
        {
            var entry = new IslandDataInfo { IslandKey = island.Key };
            foreach (var building in island.Prefab.Prototype.Buildings.TakeWhile(_ => left >= 0))
            {
                entry.Buildings.Add(new BuildingData { StackCount = Math.Min(left, building.Target) });
                left -= building.Target;
            }
            return entry;
        }
    }

    /// <summary>The record of the main islands at that <see cref="Progress"/>.</summary>
    public static IslandData Built(int finished, int pieces = 0) =>
        new() { Islands = new GameCatalog().Islands.Islands.Progress(finished, pieces) };

    /// <summary>The pieces that all its buildings need together.</summary>
    public static int Cost(this IslandSettings island) =>
        island.Prefab.Prototype.Buildings.Sum(building => building.Target);

    public static void OpenEvent(this GameHarness game) => game.Click("SideBar/Event");

    /// <summary>From a map to an island's pages.</summary>
    public static void OpenIsland(this GameHarness game, int index)
    {
        game.Step();
        game.Click(game.FindAll<IslandSlot>()[index].Button);
    }

    /// <summary>From a map to an island's build view.</summary>
    public static void VisitIsland(this GameHarness game, int index)
    {
        game.OpenIsland(index);
        game.Click("Pages/Build");
        game.StepSeconds(FlightSeconds);
    }

    /// <summary>Presses the build button until the condition holds, and leaves it pressed.</summary>
    public static void BuildUntil(this GameHarness game, Func<bool> condition)
    {
        game.PointerDown(game.Reach(game.Find<HoldButton>().Object));
        game.StepUntil(condition, LongestHold);
    }

    /// <summary>Drags the island in the build view round by that many degrees, and lets it settle.</summary>
    public static void TurnIsland(this GameHarness game, float degrees)
    {
        // Beside the island, below its name: a press there lands on nothing but the build panel.
        var from = new Vector2(100, 1400);
        game.Drag(from, from + new Vector2(degrees / game.Find<IslandCameraPivot>().RotationSpeed, 0));
        game.StepSeconds(2);
    }

    /// <summary>The two presses from the build view to the island's pages.</summary>
    public static void LeaveBuildView(this GameHarness game)
    {
        game.Click("BuildMenu/Close");
        game.Click("BuildMenu/Close");
    }

    /// <summary>Waits out a rise in tier, and claims its coins.</summary>
    public static void ClaimTier(this GameHarness game)
    {
        game.StepUntil(() => game.Find<Features.Tier.TierIncreaseUI>().RewardUI.Active);
        game.Click("Tier up/Take");
    }
}
