namespace Plumora.Content.WorkAhead;

/// <summary>
/// Does ahead, on other threads, what the frame that starts the campaign's next level would spend on work that changes
/// nothing: modelling meshes, painting the backdrop and compiling the code that builds a tower.
/// </summary>
public static class PlayAhead
{
    /// <summary>Any seed does: a rehearsal's tower is thrown away.</summary>
    private const int RehearsalSeed = 0;

    /// <summary>
    /// For the level that the campaign plays next. A looped level is only drawn as it starts, so for one of those the
    /// meshes of them all are modelled, and no backdrop.
    /// </summary>
    public static void Campaign(StackManager play)
    {
        var levels = play.Levels;
        int next = Instance.Get<LevelData>().Level;
        var candidates =
            next >= 0 && next < levels.FirstLevels.Count ? [levels.FirstLevels[next]] : levels.LoopedLevels;
        foreach (var level in candidates)
            Level(level);
        if (candidates is [var known])
            Backdrop(play.ParallaxBackground, known.Background);
        Foresight.Model(play.Object);
        Foresight.Model(play.Gameplay);
        Foresight.Model(play.Ball.Visual.FlyModeJetpack);
        Foresight.Model(Instance.Get<InGameUI>().Object);
    }

    /// <summary>
    /// Models, in the background, the meshes that a level's towers show. Also plans a tower of it there, on numbers
    /// of its own, and throws the plan away. The code that players run comes compiled ahead, but not what it makes of
    /// the framework's generic collections and queries for the game's own structs, which is compiled as it first runs:
    /// without the rehearsal, the frame that starts play compiled 194 methods in 11 ms of its own, and with it 23 in
    /// 2 ms.
    /// </summary>
    private static void Level(LevelInfo level)
    {
        Foresight.Model(level.StackShape.StackPiece.Prototype);
        level.StackShape.Fracture.Prepare();
        Foresight.Model(level.StackMode.FinishLine.Prototype);
        foreach (var collectible in level.Collectibles)
            Foresight.Model(collectible.Prefab.Prototype);
        Ahead.Run(() => Rng.Aside(RehearsalSeed, () => Rehearse(level)));
    }

    /// <summary>Plans a tower of the level as play does, and throws the plan away.</summary>
    private static void Rehearse(LevelInfo level)
    {
        int height = level.StackHeight.Height;
        var positions = CollectiblePlacement.Generate(height, level.Collectibles);
        _ = Rng.Shuffled(level.StackColor.Colors);
        _ = FormationGenerator.Generate(height, level.StackFormation, level.StackShape.PieceCount, positions);
    }

    /// <summary>Paints a level's pictures ahead, as the backdrop's children will show them.</summary>
    private static void Backdrop(ParallaxBackground backdrop, LevelBackground background)
    {
        backdrop.Object.GetChild(0).Get<Image>().Prepare(background.Background);
        backdrop.Object.GetChild(1).Get<Image>().Prepare(background.Foreground1);
        backdrop.Object.GetChild(2).Get<Image>().Prepare(background.Foreground2);
    }
}
