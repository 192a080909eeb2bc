using Plumora.Content.Catalog;
using Plumora.Content.World.Tower;

namespace Plumora.Tests.Play;

/// <summary>Starts play on a campaign level, or on one that a test has made.</summary>
internal static class Towers
{
    public static GameHarness PlayCampaign(int level, int seed = 1) =>
        Start(new() { Seed = seed, Records = [new LevelData { Level = level }] });

    /// <summary>Makes <paramref name="level"/> the whole campaign.</summary>
    public static GameHarness Play(Func<LevelCatalog, LevelInfo> level, params BaseData[] records) =>
        Start(new() { Records = records, Arrange = game => OnlyLevel(game, level) });

    /// <summary>As <see cref="Play(Func{LevelCatalog, LevelInfo}, BaseData[])"/>, with more to arrange before each run.</summary>
    public static GameHarness Play(Func<LevelCatalog, LevelInfo> level, Action<GameHarness> arrange) =>
        Start(
            new()
            {
                Arrange = game =>
                {
                    OnlyLevel(game, level);
                    arrange(game);
                },
            }
        );

    /// <summary>A level of five-piece rings, each with the same number of black pieces or none.</summary>
    public static LevelInfo Plain(
        this LevelCatalog levels,
        int stages,
        int rings,
        int black = 0,
        params StackCollectible[] extras
    ) =>
        levels.Level(
            stages,
            rings,
            new StackFormation
            {
                OrganizedObstacleCount = new(black, black),
                DisorganizedNormalCount = new(5 - black, 5 - black),
                StrippedNormalCount = new(5 - black, 5 - black),
            },
            RingShapes.Disc,
            StackModes.Dig,
            Scenery.Meadow,
            extras
        );

    /// <summary>Holds until this many more rings of a harmless tower are broken, which must not be its last.</summary>
    public static void Smash(this GameHarness game, int rings)
    {
        var tower = game.Find<Stack>();
        int target = tower.DestroyedStack + rings;
        game.PointerDown(Screen.Center);
        game.StepUntil(() => tower.DestroyedStack == target);
        game.PointerUp();
    }

    private static void OnlyLevel(GameHarness game, Func<LevelCatalog, LevelInfo> level)
    {
        var campaign = game.Catalog.Levels.Campaign;
        campaign.FirstLevels.Clear();
        campaign.LoopedLevels.Clear();
        campaign.LoopedLevels.Add(level(game.Catalog.Levels));
    }

    private static GameHarness Start(GameOptions options)
    {
        var game = GameHarness.Start(options);
        game.StartPlay();
        return game;
    }
}
