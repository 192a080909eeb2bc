/*
 * Draws the page that CurrentBuilding selects on the open island. NextBuilding and PrevBuilding
 * move that index through TurnPage, and RefreshBuilding fills the page from the island and its
 * stored progress. Both are looked up again on each refresh, so ShowPages can call it after a
 * build to show the new counts. The island must be unlocked, or reading its entry throws.
 */
namespace Plumora.Features.Island;

// The open island's pages: one for each building, then one for the reward.
public sealed partial class IslandUI
{
    public required SceneObject Buttons { get; init; }

    public required SceneObject ProgressBar { get; init; }

    public required Image BuildingIcon { get; init; }

    public required Image BuildingBG { get; init; }

    public required Label BuildingName { get; init; }

    public required Label BuildingProgressText { get; init; }

    public required Label RewardText { get; init; }

    public required Image BuildingProgressBar { get; init; }

    public required SceneObject BuildingLockIcon { get; init; }

    public void NextBuilding() => TurnPage(1, "next");

    public void PrevBuilding() => TurnPage(-1, "previous");

    /// <summary>
    /// Adding pageCount before the remainder keeps a step back from going negative: three buildings
    /// make four pages, and from page 0 it gives (0 - 1 + 4) % 4 = 3, the reward.
    /// </summary>
    private void TurnPage(int step, string direction)
    {
        int pageCount = OpenedIsland.Buildings.Count + 1;
        CurrentBuilding = (CurrentBuilding + step + pageCount) % pageCount;
        RefreshBuilding();
        analytics.CUSTOM_EVENT(
            "island_building_changed",
            ("direction", direction),
            ("building_index", CurrentBuilding)
        );
    }

    private void RefreshBuilding()
    {
        // With three buildings and two unlocked, pages 2 and 3 both compare 2 >= 2 and show the
        // lock.
        var buildings = OpenedIsland.Buildings;
        bool isReward = CurrentBuilding == buildings.Count;
        Buttons.Active = ProgressBar.Active = !isReward;
        RewardText.Object.Active = isReward;
        BuildingBG.Sprite = OpenedIsland.Settings.Thumbnail;

        // The reward's page unlocks with the last building's.
        BuildingLockIcon.Active = Math.Min(CurrentBuilding, buildings.Count - 1) >= OpenedEntry.Buildings.Count;
        if (isReward)
            ShowRewardPage(OpenedIsland.Settings);
        else
            ShowBuildingPage(buildings[CurrentBuilding], OpenedEntry.CountOf(CurrentBuilding));
        BuildingMenu.RestartTweens();
    }

    private void ShowBuildingPage(Building building, int count)
    {
        BuildingIcon.Sprite = building.Icon;
        BuildingName.Text = building.Name.LocalizeGroup(NamesTable);
        BuildingProgressText.Text = $"{count.Digits()}/{building.Target.Digits()}";
        // The cast keeps the fraction: 125 of 500 fills 0.25, where integer division would give 0.
        BuildingProgressBar.FillAmount = (float)count / building.Target;
    }

    private void ShowRewardPage(IslandSettings settings)
    {
        BuildingIcon.Sprite = settings.RewardPicture;
        BuildingName.Text = "Reward".Localize();
        // Completion is tested first, so it hides what the reward was.
        RewardText.Text =
            OpenedIsland.Completed ? "Claimed".Localize()
            : settings.GrantedSkin is { } skin ? NameOf(skin)
            : $"+{settings.RewardAmount.Digits()} {settings.RewardType}";
    }
}
