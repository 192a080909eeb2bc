/*
 * Holds the widgets of one mission row, which MissionUI instantiates from its template and fills,
 * and swaps the reward for the claimed mark so that just one of the two is active.
 */
namespace Plumora.Features.Mission;

/// <summary>One mission on the missions page.</summary>
public sealed class MissionRow : Component
{
    public required Image Background { get; init; }

    public required Image Icon { get; init; }

    public required Label Title { get; init; }

    public required Image ProgressBar { get; init; }

    public required Label ProgressText { get; init; }

    public required SceneObject Reward { get; init; }

    public required Image RewardIcon { get; init; }

    public required Label RewardAmount { get; init; }

    public required SceneObject ClaimedMark { get; init; }

    public void ShowClaimed(bool claimed) => (Reward.Active, ClaimedMark.Active) = (!claimed, claimed);
}
