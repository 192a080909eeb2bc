using Plumora.Features.Mission;

namespace Plumora.Features.GiftboxReward;

/// <summary>A completed word opens four of the boxes on show.</summary>
public sealed class GiftboxRewadMenu : RewardMenu
{
    public const int BoxesToOpen = 4;

    private const int MostTicketIcons = 3;

    private readonly Firebase.Event analytics = new();

    // The opened boxes that have not paid yet, oldest first.
    private readonly Queue<int> unpaid = new();

    public required IReadOnlyList<SceneObject> GiftboxVisuals { get; init; }

    public required IReadOnlyList<UIRect> GiftboxSlots { get; init; }

    public required GiftboxRewardSettings Settings { get; init; }

    protected override int ItemsToOpen => BoxesToOpen;

    protected override IReadOnlyList<SceneObject> Visuals => GiftboxVisuals;

    protected override IReadOnlyList<UIRect> Slots => GiftboxSlots;

    public override void Show(Action onClosed)
    {
        Instance.Get<Header>().ToggleInGameLayout(false);
        MissionManager.RegisterEvent(MissionTriggers.WordCompleted);
        analytics.CUSTOM_EVENT("giftbox_menu_opened");
        base.Show(onClosed);
    }

    public override void Hide()
    {
        analytics.CUSTOM_EVENT("giftbox_menu_closed");
        base.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Runtime.Quitting.Add(() =>
        {
            while (unpaid.Count > 0)
                PayOldest();
        });
    }

    protected override void OnSlotClicked(int index) => OpenGiftbox(index);

    private void OpenGiftbox(int giftboxIdx)
    {
        if (Opened.Count >= BoxesToOpen || Opened.Contains(giftboxIdx))
            return;

        OpenItem(giftboxIdx);
        unpaid.Enqueue(giftboxIdx);
        analytics.CUSTOM_EVENT("giftbox_opened", ("giftbox_index", giftboxIdx), ("opened_count", Opened.Count));
        Delay.Wait(OpeningTime, PayOldest);

        // Saving the cleared word makes the letter counter pick the next, which the later boxes must leave alone.
        if (Opened.Count == 1)
            CollectiblesData.TargetWord = CollectiblesData.CollectedWord = null;

        if (Opened.Count == BoxesToOpen)
            analytics.CUSTOM_EVENT("giftbox_all_opened", ("total_giftboxes", BoxesToOpen));
        CollectiblesData.Save();
    }

    private void PayOldest()
    {
        if (!unpaid.TryDequeue(out int giftboxIdx) || Settings.Rewards.Count == 0)
            return;

        var reward = Rng.Pick(Settings.Rewards);
        reward.Kind.ReportEarned(reward.RewardAmount);
        reward.Kind.Grant(reward.RewardAmount);
        int mostIcons = reward.Kind == RewardKind.Ticket ? MostTicketIcons : Particle.FullBurst;
        Reveal(giftboxIdx, reward.Kind, reward.RewardAmount, Math.Min(reward.RewardAmount, mostIcons));
    }
}
