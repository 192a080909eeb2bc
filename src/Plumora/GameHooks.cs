/*
 * Lists the start-up hooks with the stage each belongs to; the services' Install stands first
 * because PlatformServices.Current throws until it has run.
 */
using Quendel;

namespace Plumora;

/// <summary>What the game does before its first scene.</summary>
public static class GameHooks
{
    public static IReadOnlyList<LoadHook> For(PlatformServices services) =>
        [
            new(LoadStage.SubsystemRegistration, services.Install),
            new(LoadStage.SubsystemRegistration, LocalizationHandler.HandleLocalization),
            .. QuendelHooks.For(typeof(GameHooks).Assembly),
            new(LoadStage.BeforeFirstScene, Coin.Initialize),
            new(LoadStage.BeforeFirstScene, Diamond.Initialize),
            new(LoadStage.BeforeFirstScene, FirebaseManager.InitFirebase),
        ];
}
