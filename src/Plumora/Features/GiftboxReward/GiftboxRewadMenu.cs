using Plumora.Features.Mission;

namespace Plumora.Features.GiftboxReward;

/// <summary>
/// A completed word opens four of the boxes on show. What the word still owes is saved in the frame of each opening,
/// so that boxes left unopened by a run that stopped come back at the next end of a level, and a prize drawn but not
/// yet paid is paid at the next start.
/// </summary>
public sealed class GiftboxRewadMenu : RewardMenu
{
    public const int BoxesToOpen = 4;

    private const int MostTicketIcons = 3;

    private readonly Firebase.Event analytics = new();

    // The opened boxes that have not paid yet, oldest first, with the prizes drawn for them.
    private readonly Queue<(int Box, GiftboxPrize Prize)> unpaid = new();

    // How many boxes this showing opens: four for a completed word, or what an earlier showing left.
    private int toOpen = BoxesToOpen;
    private bool resumed;

    public required IReadOnlyList<SceneObject> GiftboxVisuals { get; init; }

    public required IReadOnlyList<UIRect> GiftboxSlots { get; init; }

    public required GiftboxRewardSettings Settings { get; init; }

    protected override int ItemsToOpen => toOpen;

    protected override IReadOnlyList<SceneObject> Visuals => GiftboxVisuals;

    protected override IReadOnlyList<UIRect> Slots => GiftboxSlots;

    /// <summary>Boxes of a word are still to be opened, which the menu shows before any new word's.</summary>
    public static bool IsOwed(CollectiblesData collectibles) => collectibles.GiftboxesLeft > 0;

    public override void Show(Action onClosed)
    {
        resumed = IsOwed(CollectiblesData);
        if (resumed)
            CollectiblesData.GiftboxesLeft = Math.Min(CollectiblesData.GiftboxesLeft, BoxesToOpen);
        toOpen = resumed ? CollectiblesData.GiftboxesLeft : BoxesToOpen;
        Instance.Get<Header>().ToggleInGameLayout(false);

        // The word that these boxes come back for was counted when it was completed.
        if (!resumed)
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
        PayWhatALastRunOwes();
        Runtime.Quitting.Add(() =>
        {
            while (unpaid.Count > 0)
                PayOldest();
        });
    }

    protected override void OnSlotClicked(int index) => OpenGiftbox(index);

    private void OpenGiftbox(int giftboxIdx)
    {
        if (Opened.Count >= toOpen || Opened.Contains(giftboxIdx))
            return;

        OpenItem(giftboxIdx);

        // Saving the cleared word makes the letter counter pick the next, which the later boxes must leave alone.
        if (Opened.Count == 1 && !resumed)
        {
            CollectiblesData.TargetWord = CollectiblesData.CollectedWord = null;
            CollectiblesData.GiftboxesLeft = BoxesToOpen;
        }
        CollectiblesData.GiftboxesLeft--;
        if (Settings.Rewards.Count > 0)
        {
            var prize = GiftboxPrize.Of(Rng.Pick(Settings.Rewards));
            CollectiblesData.GiftboxPrizes.Add(prize);
            unpaid.Enqueue((giftboxIdx, prize));
            Delay.Wait(OpeningTime, PayOldest);
        }

        int opened = BoxesToOpen - CollectiblesData.GiftboxesLeft;
        analytics.CUSTOM_EVENT("giftbox_opened", ("giftbox_index", giftboxIdx), ("opened_count", opened));
        if (CollectiblesData.GiftboxesLeft == 0)
            analytics.CUSTOM_EVENT("giftbox_all_opened", ("total_giftboxes", BoxesToOpen));
        CollectiblesData.Save();
    }

    private void PayOldest()
    {
        if (!unpaid.TryDequeue(out var box))
            return;

        var reward = Settle(box.Prize);
        int mostIcons = reward.Kind == RewardKind.Ticket ? MostTicketIcons : Particle.FullBurst;
        Reveal(box.Box, reward.Kind, reward.RewardAmount, Math.Min(reward.RewardAmount, mostIcons));
    }

    /// <summary>Grants a prize and stops owing it, in the same frame, so that the save holds one or the other.</summary>
    private GiftboxRewardInfo Settle(GiftboxPrize prize)
    {
        var reward = prize.Info;
        CollectiblesData.GiftboxPrizes.Remove(prize);
        reward.Kind.ReportEarned(reward.RewardAmount);
        reward.Kind.Grant(reward.RewardAmount);
        CollectiblesData.Save();
        return reward;
    }

    /// <summary>Pays, before the balance can be seen, the prizes of boxes that a stopped run opened and never paid.</summary>
    private void PayWhatALastRunOwes()
    {
        if (CollectiblesData.GiftboxPrizes.Count == 0)
            return;

        foreach (var prize in CollectiblesData.GiftboxPrizes.ToList())
        {
            if (Enum.IsDefined((GiftboxRewardType)prize.RewardType) && prize.RewardAmount >= 0)
            {
                Settle(prize);
                continue;
            }
            Log.Warning($"A giftbox owed {prize.RewardAmount} of prize type {prize.RewardType}; nothing was paid.");
            CollectiblesData.GiftboxPrizes.Remove(prize);
            CollectiblesData.Save();
        }
    }
}
