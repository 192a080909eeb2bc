namespace Plumora.Features.Tier;

/// <summary>The popup that shows a rise in tier and pays the new tier's coins, exactly once.</summary>
public sealed class TierIncreaseUI : Component
{
    private const float OpeningDelay = 0.5f;
    private const int BurstSize = 20;
    private const float BurstSpeed = 1.3f;

    private readonly Firebase.Event firebaseEvent = new();

    private DelayPlayer? opening;

    public required SceneObject Menu { get; init; }

    /// <summary>The panel that animates the change; its animation ends by calling <see cref="ShowRewardMenu"/>.</summary>
    public required SceneObject AnimationUI { get; init; }

    public required SceneObject RewardUI { get; init; }

    /// <summary>The build view's controls, hidden while the popup plays.</summary>
    public required SceneObject IslandBuildUI { get; init; }

    public required Image LastTierImage { get; init; }

    public required Image NextTierImage { get; init; }

    public required Label NextTearText { get; init; }

    public required RewardTargets Targets { get; init; }

    public required UIRect RewardIcon { get; init; }

    public required Label RewardCountText { get; init; }

    // The reward owed is kept in the record, so that a run that dies before the claim still has it paid.
    private static TierData Data => Instance.Get<TierData>();

    public void Show(TierInfo lastTier, TierInfo nextTier)
    {
        PayIfOwed();
        Data.Owe(nextTier);
        LastTierImage.Sprite = lastTier.Icon;
        NextTierImage.Sprite = nextTier.Icon;
        NextTearText.Text = nextTier.Key;
        RewardCountText.Text = NumberFormatter.FormatNumber(nextTier.RewardCount);
        SubmitAchievement(nextTier.Key);

        opening?.Stop();
        opening = Delay.Wait(OpeningDelay, PlayAnimation);
        AnimationUI.Active = RewardUI.Active = false;
        Menu.Active = true;
        firebaseEvent.CUSTOM_EVENT(
            "tier_increased",
            ("from_tier", lastTier.Key),
            ("to_tier", nextTier.Key),
            ("reward_amount", nextTier.RewardCount)
        );
    }

    public void SubmitAchievement(string key)
    {
        if (Achievements.Match(key) is not { } name)
            return;

        Log.Info("SubmitAchievement: " + key);
        Achievements.Submit(name);
    }

    public void ShowRewardMenu() => SwitchPanel(from: AnimationUI, to: RewardUI);

    public void ClaimReward()
    {
        if (PayIfOwed())
        {
            Targets.Burst(RewardKind.Coin, RewardIcon.Position, BurstSize, spawnDuration: 0, BurstSpeed);
            RewardKind.Coin.PlayBurstSound();
        }
        Close();
    }

    public void Close()
    {
        opening?.Stop();
        Menu.Active = AnimationUI.Active = RewardUI.Active = false;
        IslandBuildUI.Active = true;
    }

    protected override void OnFirstFrame()
    {
        Instance.Get<TierManager>().OnTierIncreased.Add(Show);
        Runtime.Quitting.Add(() => PayIfOwed());

        // A reward that the last run reached but never paid, because it died with the popup open.
        PayIfOwed();
    }

    private static void SwitchPanel(SceneObject from, SceneObject to)
    {
        from.Active = false;
        to.Active = true;
        to.RestartTweens();
    }

    private void PlayAnimation()
    {
        SwitchPanel(from: RewardUI, to: AnimationUI);
        IslandBuildUI.Active = false;
    }

    /// <summary>Grants the reward owed and stops owing it, in the same frame, so that the save holds one or the other.</summary>
    private bool PayIfOwed()
    {
        if (!Data.OwesReward)
            return false;

        var (tier, amount) = (Data.PendingRewardTier, Data.PendingRewardAmount);
        Data.Settle();
        if (amount < 0)
        {
            Log.Warning($"The tier {tier} owed {amount} coins; nothing was paid.");
            return false;
        }

        firebaseEvent.CUSTOM_EVENT("tier_reward_claimed", ("tier", tier), ("amount", amount));
        RewardKind.Coin.ReportEarned(amount);
        RewardKind.Coin.Grant(amount);
        return true;
    }
}
