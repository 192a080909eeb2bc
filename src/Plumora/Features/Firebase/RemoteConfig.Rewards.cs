/*
 * Copies the operator's prize and ranking values into the settings objects this component was
 * given. TryApply hands a method here its parameter's value, in the order of the Parameters table.
 * The method reads and checks into locals or arguments before it writes, so a failed check leaves
 * that parameter's settings as they were. Refill swaps a list's contents but keeps the list
 * object, so whoever holds the list sees the new entries.
 */
using Plumora.Features.ChestReward;
using Plumora.Features.DailyLogin;
using Plumora.Features.EndGameLeaderboard;
using Plumora.Features.GiftboxReward;
using Plumora.Features.SpinningWheel;

namespace Plumora.Features.Firebase;

// The parameters of what comes between levels: the prizes and the ranking.
public sealed partial class RemoteConfig
{
    private const int LargestAmount = 1_000_000;
    private const int MostDays = 3650;
    private const int MostRankingRows = 200;

    public required ChestRewardSettings ChestReward { get; init; }

    public required GiftboxRewardSettings GiftboxReward { get; init; }

    public required DailyLoginRewardSettings DailyLoginReward { get; init; }

    public required EndGameLeaderboardSettings EndGameLeaderboardSettings { get; init; }

    public required SpinningWheelRewardSettings SpinningWheelReward { get; init; }

    /// <summary>
    /// Zero passes, so a prize may pay nothing. Shop prices and quantities go through here too.
    /// </summary>
    private static int Amount(ConfigValue amount) => amount.Integer(0, LargestAmount);

    /// <summary>
    /// The key must match an icon the settings already hold: the operator can choose among the
    /// icons but not add one.
    /// </summary>
    private static string IconKey(ConfigValue reward, IEnumerable<KeyedIcon> icons)
    {
        string key = reward["IconKey"].Text();
        var keys = icons.Select(icon => icon.Key).ToList();
        reward["IconKey"].Require(keys.Contains(key), $"must be one of {string.Join(", ", keys)}");
        return key;
    }

    /// <summary>
    /// The list is read in full as an argument, before Refill clears the old amounts.
    /// </summary>
    private void ApplyChestRewards(ConfigValue amounts) => Refill(ChestReward.RewardAmounts, amounts.List(Amount));

    private void ApplyDailyLoginRewards(ConfigValue days) =>
        Refill(
            DailyLoginReward.Rewards,
            days.List(
                day => new DailyLoginReward(
                    IconKey(day, DailyLoginReward.Icons),
                    day["Type"].Choice<DailyLoginRewardType>(),
                    Amount(day["Amount"])
                ),
                most: global::DailyLogin.DaysPerCycle
            )
        );

    /// <summary>
    /// TryApply skips this call when the key is absent, and the current prizes stay.
    /// </summary>
    private void ApplyGiftboxRewards(ConfigValue boxes) =>
        Refill(
            GiftboxReward.Rewards,
            boxes.List(box => new GiftboxRewardInfo(box["Type"].Choice<GiftboxRewardType>(), Amount(box["Amount"])))
        );

    private void ApplyEndGameLeaderboard(ConfigValue ranking)
    {
        int rows = ranking["MaxLeaderboardShowed"].Integer(1, MostRankingRows);

        // The maximum itself is never drawn, unless it is the minimum too.
        var position = ranking.IntegerRange("RandomPlayerPosition", 1, rows + 1);
        // With 10 rows the range may run from 1 to 11, which draws 10 at most. But 11 to 11 would
        // draw 11, a row that does not exist, so the minimum is held to 10.
        ranking["RandomPlayerPosition_Min"].Require(position.X <= rows, "must be one of the rows");
        var offset = ranking.IntegerRange("RandomPositionOffset", 0, LargestAmount);
        var names = ranking["Names"].List(name => name.Text());
        // Repeated names pass but count once: for 10 rows, 10 names with two alike make 9 and
        // fail.
        ranking["Names"].Require(names.Distinct().Count() >= rows, "must have a different name for each row");

        EndGameLeaderboardSettings.MaxLeaderboardShowed = rows;
        EndGameLeaderboardSettings.RandomPlayerPosition = position;
        EndGameLeaderboardSettings.RandomPositionOffset = offset;
        Refill(EndGameLeaderboardSettings.Names, names);
    }

    private void ApplySpinningWheelRewards(ConfigValue wheel)
    {
        int days = wheel["FreeRewardRate"].Integer(-MostDays, MostDays);
        int tickets = Amount(wheel["SpinTicketCount"]);
        var prizes = wheel["Rewards"];
        var rewards = prizes.List(prize => new SpinningWheelReward(
            IconKey(prize, SpinningWheelReward.Icons),
            prize["Type"].Choice<SpinningWheelRewardType>(),
            Amount(prize["Amount"]),
            prize["PickRate"].Integer(-LargestAmount, LargestAmount)
        ));
        // Counted before the refill; since the new list must match it, the number stays the same
        // after an apply.
        int slots = SpinningWheelReward.Rewards.Count;
        prizes.Require(rewards.Count == slots, $"must have one entry for each of the {slots} slots");
        // Single rates may be zero or negative: -5, 0 and 3 pass together, while 0 and 0 fail.
        prizes.Require(rewards.Exists(reward => reward.PickRate > 0), "must have an entry with a positive PickRate");

        SpinningWheelReward.FreeRewardRate = days;
        SpinningWheelReward.SpinTicketCount = tickets;
        Refill(SpinningWheelReward.Rewards, rewards);
    }
}
