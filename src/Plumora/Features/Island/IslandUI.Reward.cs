/*
 * Pays the reward set for an island, shows it in the reward menu and reports it. ClaimIslandReward
 * grants either a skin or an amount of coins or tickets, then submits the achievement that matches
 * the island's key. It does not check for an earlier claim, so it must be called once for each
 * completion: an amount is paid on every call, while an owned skin is not added twice.
 */
using Plumora.Features.Tier;

namespace Plumora.Features.Island;

// What completing an island earns.
public sealed partial class IslandUI
{
    public required SceneObject RewardMenu { get; init; }

    public required Image RewardMenuIcon { get; init; }

    public required Label RewardMenuText { get; init; }

    public void ClaimIslandReward(IslandSettings settings)
    {
        // The event's last parameter depends on the branch: the skin's key, or the amount paid.
        Parameter granted;
        if (settings.GrantedSkin is { } skin)
        {
            GrantSkin(skin);
            RewardMenuText.Text = "Island_Reward_Skin_Text".Localize([NameOf(skin)]);
            granted = ("reward_skin", skin.Key);
        }
        else
        {
            var kind = settings.RewardType == IslandRewardType.Ticket ? RewardKind.Ticket : RewardKind.Coin;
            kind.Grant(settings.RewardAmount);
            kind.ReportEarned(settings.RewardAmount);
            RewardMenuText.Text = "Island_Reward_Text".Localize([
                settings.RewardAmount.Digits(),
                settings.RewardType.ToString().Localize(),
            ]);
            granted = ("reward_amount", settings.RewardAmount);
        }

        RewardMenuIcon.Sprite = settings.RewardPicture;
        RewardMenu.Active = true;
        SubmitAchievement(settings.Key);
        analytics.CUSTOM_EVENT(
            "island_reward_claimed",
            ("island_key", settings.Key),
            ("reward_type", settings.RewardType.ToString()),
            granted
        );
    }

    public void SubmitAchievement(string key)
    {
        // A key that matches no achievement submits and reports nothing.
        if (Achievements.Match(key) is not { } name)
            return;

        Achievements.Submit(name);
        analytics.ACHIEVEMENT_UNLOCK(name.ToString(), name.ToString());
    }

    private static string NameOf(BallSkin skin) => skin.Key.LocalizeGroup("Skins");

    private static void GrantSkin(BallSkin skin)
    {
        var skins = Instance.Get<SkinData>();
        // An owned skin leaves the record unchanged and unsaved, though the caller still shows the
        // menu and reports the claim.
        if (skins.OwnedSkins.Contains(skin.Key))
            return;

        skins.OwnedSkins.Add(skin.Key);
        skins.Save();
    }
}
