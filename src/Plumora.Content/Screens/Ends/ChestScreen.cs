/*
 * Sets up a reward stage with three chests and connects its parts to a ChestRewardMenu, which
 * receives the settings and reward targets.
 */
using Plumora.Content.World.Rewards;
using Plumora.Features.ChestReward;

namespace Plumora.Content.Screens.Ends;

/// <summary>Three chests in a triangle, one for each key.</summary>
public sealed class ChestScreen : SceneObject
{
    public ChestScreen(ChestRewardSettings settings, RewardTargets targets)
        : base(nameof(ChestScreen))
    {
        // The chests go on before the menu reads the stage's visuals and slots, so that both cover
        // all three.
        var stage = Add(new RewardStage("Chests", Skies.Night, Icons.Key));
        stage.Put(Chests.Royal(), SlotAt(0, 150));
        stage.Put(Chests.Oak(), SlotAt(-260, -350));
        stage.Put(Chests.Lagoon(), SlotAt(260, -350));

        var menu = Attach(
            new ChestRewardMenu
            {
                ChestVisuals = stage.Visuals,
                ChestSlots = stage.Slots,
                RewardSettings = settings,
                Prizes = stage.Prizes,
                Hint = stage.Hint,
                LeftToOpen = stage.LeftToOpen,
                ContinueButton = stage.Continue,
                Targets = targets,
                Cam = stage.Camera,
                Objects = [stage],
            }
        );
        // Added last, since the handler needs the finished menu.
        stage.Continue.Button.OnClick.Add(menu.Hide);
    }

    /// <summary>
    /// All slots measure 460 by 400. The lower two have centres 520 apart, which leaves a gap of
    /// 60.
    /// </summary>
    private static Place SlotAt(float x, float y) => Place.Center(x, y, 460, 400);
}
