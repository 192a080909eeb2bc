namespace Plumora.Core;

/// <summary>A course of levels: the first ones in order, then the looped ones at random, for ever.</summary>
public sealed class LevelSettings
{
    public List<LevelInfo> FirstLevels { get; init; } = [];

    public List<LevelInfo> LoopedLevels { get; init; } = [];

    public LevelInfo LevelAt(int index) => index < FirstLevels.Count ? FirstLevels[index] : Rng.Pick(LoopedLevels);
}
