/*
 * Checks that each value of the mission, wheel and daily login reward enums comes out as the
 * RewardKind of the same name. The values go through their own feature's reward type, and the
 * pairs are compared as text.
 */
using Plumora.Content.Art;
using Plumora.Features.DailyLogin;
using Plumora.Features.Mission;
using Plumora.Features.SpinningWheel;

namespace Plumora.Tests.Prizes;

public sealed class RewardTypeTests
{
    /// <summary>The three stored reward types share one mapping, which holds only while they keep one order.</summary>
    [Fact]
    public void EveryStoredRewardTypePaysTheKindOfItsName()
    {
        (string Type, RewardKind Kind)[] paid =
        [
            .. Enum.GetValues<MissionRewardType>().Select(type => ($"{type}", MissionPaying(type).RewardKind)),
            .. Enum.GetValues<SpinningWheelRewardType>()
                .Select(type => ($"{type}", new SpinningWheelReward("", type, 1).Kind)),
            .. Enum.GetValues<DailyLoginRewardType>()
                .Select(type => ($"{type}", new DailyLoginReward("", type, 1).Kind)),
        ];

        // Nine is the three enums' values together, so adding or removing one fails here until the
        // count is changed.
        Assert.Equal(9, paid.Length);
        Assert.All(paid, pair => Assert.Equal(pair.Type, $"{pair.Kind}"));
    }

    private static Mission MissionPaying(MissionRewardType type) =>
        new()
        {
            Key = "",
            Icon = Icons.Coin,
            TriggerKey = "",
            TriggerAmount = 1,
            RewardType = type,
            RewardAmount = 1,
        };
}
