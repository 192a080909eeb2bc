namespace Engine;

/// <summary>The stages before the first scene exists, in the order they run.</summary>
public enum LoadStage
{
    SubsystemRegistration,
    AfterModulesLoaded,
    BeforeFirstScene,
}

public readonly record struct LoadHook(LoadStage Stage, Action Run);

/// <summary>What a run plays: its load-time hooks, and a builder of root objects for each scene index.</summary>
public sealed record Application(IReadOnlyList<LoadHook> Hooks, IReadOnlyList<Func<IEnumerable<SceneObject>>> Scenes);
