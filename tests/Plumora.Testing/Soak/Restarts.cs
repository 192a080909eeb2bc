using System.Text.Json;
using System.Text.Json.Nodes;
using Plumora.Features.DailyLogin;
using Plumora.Features.Event;
using Plumora.Features.Island;
using Plumora.Features.Mission;
using Plumora.Features.SpinningWheel;
using Plumora.Features.Tier;

namespace Plumora.Testing.Soak;

/// <summary>Ends a game and starts it again, and checks that the player has all that they had.</summary>
internal static class Restarts
{
    public static List<BaseData> Records => GameData.Main?.Datas ?? [];

    /// <summary>The game must have been started to stop at the splash. It is left in the main scene.</summary>
    public static void Check(GameHarness game, bool kill, Action whileClosed)
    {
        bool losesStage = kill && Instance.Get<StackManager>().Ready;
        var kept = Records.FindAll(record => !MayLag(record, losesStage));
        if (kill)
            game.Kill();
        else
            game.Quit();
        var before = Texts();

        whileClosed();
        game.Restart();
        Compare(Records);

        // The main scene draws a new day's missions, takes the name from the sign-in, pays what the wheel and the
        // giftboxes owe and a tier's reward left unclaimed, and hands back what was spent on pieces still in the air.
        PayOwedPrize(kept);
        PayOwedGiftboxes(kept);
        HandBackInFlight(kept);
        PayOwedTierReward(kept);
        before = Texts();
        game.StepToLobby();
        var season = NewSeason(game, kept);
        Compare(Records.Where(record => record is not (MissionData or SettingsData)), season);

        Dictionary<string, string> Texts() => kept.ToDictionary(record => record.Key, StoredJson.Write);

        void Compare(IEnumerable<BaseData> records, EventInfoData? season = null)
        {
            foreach (var record in records)
            {
                string after = StoredJson.Write(record is EventData seasons ? Without(seasons, season) : record);
                if (before.TryGetValue(record.Key, out string? text) && text != after)
                    throw new HarnessException($"'{record.Key}' differs after a restart: {text} became {after}.");
            }
        }
    }

    /// <summary>
    /// The remote configuration of the new run may name a season that the player has never played, and the lobby then
    /// binds it: the event record gains, at its end, that season's entry as it is first made, with the first building
    /// of its first island and nothing else. Returns that entry as it should be, or null when there is none to expect.
    /// </summary>
    private static EventInfoData? NewSeason(GameHarness game, List<BaseData> kept)
    {
        string? key = CurrentEventOf(game.Services.RemoteConfig.Values.GetValueOrDefault("Event"));
        var info = game.Catalog.Events.Settings.Events.Find(season => season.EventKey == key);
        if (
            info is not { Islands: [var first, ..] }
            || kept.OfType<EventData>().Any(played => played.Events.Exists(entry => entry.Key == key))
        )
            return null;

        return new EventInfoData
        {
            Key = key,
            Islands = [new IslandDataInfo { IslandKey = first.Key, Buildings = [new()] }],
        };
    }

    /// <summary>The season that an activated parameter names, or null when it names none or cannot be read.</summary>
    private static string? CurrentEventOf(string? parameter)
    {
        try
        {
            return JsonNode.Parse(parameter ?? "null")?["Event"]?["CurrentEvent"]?.GetValue<string>();
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>The record as it was before <paramref name="season"/> was added to its end; else the record itself.</summary>
    private static BaseData Without(EventData seasons, EventInfoData? season) =>
        season is not null
        && seasons.Events is [.. var played, var last]
        && StoredJson.Write(last) == StoredJson.Write(season)
            ? new EventData { Events = played }
            : seasons;

    /// <summary>Pays, on the records of a run that was killed, the prize of a spin that the kill cut short.</summary>
    private static void PayOwedPrize(List<BaseData> records)
    {
        if (records.OfType<SpinningWheelData>().SingleOrDefault() is not { OwesPrize: true } wheel)
            return;

        var prize = new SpinningWheelReward(
            "",
            (SpinningWheelRewardType)wheel.PendingPrizeType,
            wheel.PendingPrizeAmount
        );
        Credit(records, prize.Kind, prize.Amount);
        (wheel.PendingPrizeType, wheel.PendingPrizeAmount) = (0, 0);
    }

    /// <summary>Pays, on the records of a run that was killed, the prizes of boxes that opened and had not paid.</summary>
    private static void PayOwedGiftboxes(List<BaseData> records)
    {
        foreach (var collectibles in records.OfType<CollectiblesData>())
        {
            foreach (var prize in collectibles.GiftboxPrizes.Select(prize => prize.Info))
                Credit(records, prize.Kind, prize.RewardAmount);
            collectibles.GiftboxPrizes.Clear();
        }
    }

    private static void Credit(List<BaseData> records, RewardKind kind, int amount)
    {
        foreach (var record in records)
        {
            switch (kind, record)
            {
                case (RewardKind.Coin, CoinData coins):
                    coins.Amount = unchecked(coins.Amount + (ulong)amount);
                    break;
                case (RewardKind.StackPiece, StackPieceData pieces):
                    pieces.Amount = pieces.Amount.Plus(amount);
                    break;
                case (RewardKind.Ticket, TicketData tickets):
                    tickets.Amount = tickets.Amount.Plus(amount);
                    break;
            }
        }
    }

    /// <summary>Hands back, on the records of a run that was killed, what it spent on pieces that had not landed.</summary>
    private static void HandBackInFlight(List<BaseData> records)
    {
        foreach (var pieces in records.OfType<StackPieceData>())
            (pieces.Amount, pieces.InFlight) = (pieces.Amount.Plus(pieces.InFlight), 0);
        foreach (var season in records.OfType<EventData>().SelectMany(record => record.Events))
            (season.CurrencyCount, season.InFlight) = (season.CurrencyCount.Plus(season.InFlight), 0);
    }

    /// <summary>Pays, on the records of a run that was killed, the reward of a tier that it reached but never paid.</summary>
    private static void PayOwedTierReward(List<BaseData> records)
    {
        if (records.OfType<TierData>().SingleOrDefault() is not { OwesReward: true } tier)
            return;

        foreach (var coins in records.OfType<CoinData>())
            coins.Amount = unchecked(coins.Amount + (ulong)tier.PendingRewardAmount);
        (tier.PendingRewardTier, tier.PendingRewardAmount) = ("", 0);
    }

    /// <summary>
    /// A kill costs the pieces and the mission progress of the stage in hand. A calendar day is saved when it is
    /// claimed; until then it is unlocked afresh from the date.
    /// </summary>
    private static bool MayLag(BaseData record, bool losesStage) =>
        record is DailyLoginData calendar
            ? calendar.UnlockedRewards > calendar.ClaimedRewards
            : losesStage && record is StackPieceData or MissionData;
}
