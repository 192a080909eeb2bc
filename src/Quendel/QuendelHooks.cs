using System.Reflection;
using Quendel.Data;

namespace Quendel;

/// <summary>What the framework must do before a game's first scene.</summary>
public static class QuendelHooks
{
    /// <summary>The load-time hooks for a game whose record classes are in <paramref name="gameAssembly"/>.</summary>
    public static IReadOnlyList<LoadHook> For(Assembly gameAssembly) =>
        [
            new(LoadStage.SubsystemRegistration, () => GameData.GameAssembly = gameAssembly),
            new(LoadStage.AfterModulesLoaded, GameData.Init),
            new(LoadStage.BeforeFirstScene, SequenceController.Init),
            new(LoadStage.BeforeFirstScene, DelayController.Init),
        ];
}
