namespace Plumora.Core;

/// <summary>Where a play run's levels come from. Levels are counted from 0 at the start of the run.</summary>
public sealed class StackGameplayHandler(Func<int, LevelInfo> getLevel, Action<int> onLevelIncreased)
{
    public Func<int, LevelInfo> GetLevel => getLevel;

    public Action<int> OnLevelIncreased => onLevelIncreased;
}
