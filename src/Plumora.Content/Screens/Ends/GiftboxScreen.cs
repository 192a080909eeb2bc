/*
 * Lays out the presents on a shared RewardStage and passes the stage's parts to the menu component
 * that runs the opening. Each Put extends the stage's visuals, slots and prizes together, so one
 * index stands for the same present in all three lists. The menu is attached to this object and
 * not to the stage, which starts inactive.
 */
using Plumora.Content.World.Rewards;
using Plumora.Features.GiftboxReward;

namespace Plumora.Content.Screens.Ends;

/// <summary>Six presents in two rows, of which a completed word opens four.</summary>
public sealed class GiftboxScreen : SceneObject
{
    private const int Columns = 3;
    private const float ColumnWidth = 340;

    public GiftboxScreen(GiftboxRewardSettings settings, RewardTargets targets)
        : base(nameof(GiftboxScreen))
    {
        var stage = Add(new RewardStage("Giftboxes", Skies.Plum, Icons.Gift));
        foreach (var (index, box) in Giftboxes.OneOfEach().Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            // Index 4 gives row 1 and column 1, so that box stands at (0, 160 - 500) = (0, -340),
            // the middle of the lower row.
            stage.Put(box, Place.Center((column - 1) * ColumnWidth, 160 - row * 500, ColumnWidth - Metrics.Gap, 380));
        }

        var menu = Attach(
            new GiftboxRewadMenu
            {
                GiftboxVisuals = stage.Visuals,
                GiftboxSlots = stage.Slots,
                Settings = settings,
                Prizes = stage.Prizes,
                Hint = stage.Hint,
                LeftToOpen = stage.LeftToOpen,
                ContinueButton = stage.Continue,
                Targets = targets,
                Cam = stage.Camera,
                Objects = [stage],
            }
        );
        stage.Continue.Button.OnClick.Add(menu.Hide);
    }
}
