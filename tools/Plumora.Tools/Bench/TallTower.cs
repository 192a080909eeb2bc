using Engine.Desktop;

namespace Plumora.Tools.Bench;

/// <summary>Plays the top of one level's first tower, built of as many rings as asked, and times its frames.</summary>
internal static class TallTower
{
    private const int Level = 12;

    /// <summary>The frames of play, and the longest frame from the press of the play button to the ready tower.</summary>
    public static (List<FrameCost> Play, double Generation) Measure(OffscreenDisplay display, int rings, int frames)
    {
        var meter = new FrameMeter(display);
        using var game = GameHarness.Start(
            new GameOptions
            {
                Records = [new LevelData { Level = Level }],
                Arrange = game =>
                {
                    meter.Attach(game);
                    var levels = game.Catalog.Levels.Campaign.FirstLevels;
                    levels[Level] = WithRings(levels[Level], rings);
                },
            }
        );
        game.StepSeconds(1);

        double generation = 0;
        meter.Ended = cost => generation = Math.Max(generation, cost.FrameMs);
        game.StartPlay();

        var manager = game.Find<StackManager>();
        var play = new List<FrameCost>(frames);
        meter.Ended = cost =>
        {
            if (manager is { Ready: true, CurrentStage: 0, Ball.Boosting: false })
                play.Add(cost);
        };
        new Bot(game).PlayUntil(() => play.Count >= frames || manager.CurrentStage > 0 || !manager.Ready);
        return (play, generation);
    }

    private static LevelInfo WithRings(LevelInfo level, int rings) =>
        new()
        {
            StageCount = level.StageCount,
            StackHeight = new StackHeight { Height = rings },
            StackSettings = level.StackSettings,
            StackColor = level.StackColor,
            StackShape = level.StackShape,
            StackFormation = level.StackFormation,
            StackMode = level.StackMode,
            Background = level.Background,
            Collectibles = level.Collectibles,
        };
}
