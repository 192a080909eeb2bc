/*
 * Lets the player spend keys on chests, each paying a random amount of coins. A click goes through
 * OnSlotClicked to OpenChest, which takes the key, opens the chest, grants the coins and saves the
 * key count. Only the reveal waits for the opening animation, so the balance is already right
 * while the chest is still opening.
 */
namespace Plumora.Features.ChestReward;

/// <summary>Three keys open three chests of coins.</summary>
public sealed class ChestRewardMenu : RewardMenu
{
    private const int BurstSize = 20;

    private readonly Firebase.Event analytics = new();

    public required IReadOnlyList<SceneObject> ChestVisuals { get; init; }

    public required IReadOnlyList<UIRect> ChestSlots { get; init; }

    public required ChestRewardSettings RewardSettings { get; init; }

    protected override int ItemsToOpen => CollectiblesData.KeysForChests;

    protected override IReadOnlyList<SceneObject> Visuals => ChestVisuals;

    protected override IReadOnlyList<UIRect> Slots => ChestSlots;

    public override void Show(Action onClosed)
    {
        analytics.CUSTOM_EVENT("chest_menu_opened", ("available_keys", CollectiblesData.KeyCount));
        base.Show(onClosed);
    }

    public override void Hide()
    {
        analytics.CUSTOM_EVENT("chest_menu_closed", ("opened_chests", Opened.Count));
        base.Hide();
    }

    protected override void OnSlotClicked(int index) => OpenChest(index);

    private void OpenChest(int chestIdx)
    {
        // A click without keys, or on a chest that is already open, changes nothing and spends
        // nothing.
        if (CollectiblesData.KeyCount <= 0 || Opened.Contains(chestIdx))
            return;

        CollectiblesData.KeyCount--;
        OpenItem(chestIdx);
        analytics.CUSTOM_EVENT(
            "chest_opened",
            ("chest_index", chestIdx),
            ("opened_count", Opened.Count),
            ("remaining_keys", CollectiblesData.KeyCount)
        );

        // With no amounts configured, the chest still opens and uses its key, but pays nothing.
        if (RewardSettings.RewardAmounts.Count > 0)
        {
            int amount = Rng.Pick(RewardSettings.RewardAmounts);
            RewardKind.Coin.ReportEarned(amount);
            RewardKind.Coin.Grant(amount);
            Delay.Wait(OpeningTime, () => Reveal(chestIdx, RewardKind.Coin, amount, BurstSize));
        }

        // The last chest clears whatever keys are left, so a player who came with 5 keys leaves
        // with 0, not 2.
        if (Opened.Count == ItemsToOpen)
        {
            analytics.CUSTOM_EVENT("chest_all_opened", ("total_chests", Opened.Count));
            CollectiblesData.KeyCount = 0;
        }
        // One save at the end covers both the spent key and the clearing above.
        CollectiblesData.Save();
    }
}
