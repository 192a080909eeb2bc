/*
 * Projects the settings held by a GameCatalog into one anonymous object and serializes it, so that
 * property names and nesting become the JSON keys. AsParameters lays out the sections, while Runs
 * and Packs build those whose keys are computed from property names or list positions. The
 * catalogue is only read, and each call returns a new object.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Plumora.Content.Catalog;
using Plumora.Shop;

namespace Plumora.Tests.Online;

/// <summary>Writes a catalogue back out as remote parameters, to be compared with those that went in.</summary>
internal static class LiveSettings
{
    /// <summary>
    /// Enum values such as reward types are written by name; without the converter they would come
    /// out as numbers. No naming policy is set, so keys keep their exact casing.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { Converters = { new JsonStringEnumConverter() } };

    public static JsonObject AsParameters(this GameCatalog catalog)
    {
        var (levels, shop, events) = (catalog.Levels, catalog.Shop.Settings, catalog.Events.Settings);
        var (boost, stack) = (levels.BoostSettings, levels.StackSettings);
        var (ranking, wheel) = (catalog.EndOfLevel.Leaderboard, catalog.Prizes.Wheel);
        // Where no name is given, as with boost.DecreaseDuration, the key is the member's own
        // name, so renaming that member in the catalogue also changes the output. Ranges are
        // split, X into _Min and Y into _Max. With no active event, CurrentEvent is still written,
        // as a JSON null.
        var parameters = new
        {
            Boost = new
            {
                Duration = boost.BoostDuration,
                StackCount = boost.BoostStackCount,
                boost.DecreaseDuration,
            },
            ChestRewards = catalog.EndOfLevel.Chests.RewardAmounts,
            Collectibles = new
            {
                CoinSpawnPercentage = levels.Coin.SpawnPercentage,
                KeySpawnPercentage = levels.Key.SpawnPercentage,
                LetterSpawnPercentage = levels.Letter.SpawnPercentage,
            },
            DailyLoginRewards = catalog.Prizes.Calendar.Rewards.Select(day => new
            {
                day.IconKey,
                day.Type,
                day.Amount,
            }),
            Formations = new
            {
                Easy_1 = Runs(levels.Easy1),
                Easy_2 = Runs(levels.Easy2),
                Hard_1 = Runs(levels.Hard1),
                Hard_2 = Runs(levels.Hard2),
            },
            EndGameLeaderboard = new
            {
                ranking.MaxLeaderboardShowed,
                RandomPlayerPosition_Min = ranking.RandomPlayerPosition.X,
                RandomPlayerPosition_Max = ranking.RandomPlayerPosition.Y,
                RandomPositionOffset_Min = ranking.RandomPositionOffset.X,
                RandomPositionOffset_Max = ranking.RandomPositionOffset.Y,
                ranking.Names,
            },
            Event = new
            {
                CurrentEvent = events.ActiveEvent?.EventKey,
                Events = events.Events.ToDictionary(
                    info => info.EventKey,
                    info => new { Collectible = new { info.Currency.MaxSpawned, info.Currency.SpawnPercentage } }
                ),
            },
            GiftboxRewards = catalog.EndOfLevel.Giftboxes.Rewards.Select(box => new
            {
                Type = box.RewardType,
                Amount = box.RewardAmount,
            }),
            Letters = new { levels.LetterSettings.Words },
            Shop = new
            {
                Coin = Packs(shop.Coins),
                Ticket = Packs(shop.Tickets),
                StackPiece = Packs(shop.StackPieces),
            },
            SpinningWheelRewards = new
            {
                wheel.FreeRewardRate,
                wheel.SpinTicketCount,
                Rewards = wheel.Rewards.Select(prize => new
                {
                    prize.IconKey,
                    prize.Type,
                    prize.Amount,
                    prize.PickRate,
                }),
            },
            Stack = new
            {
                stack.MaxRenderedStack,
                stack.AngleShift,
                stack.RotationSpeed,
                Sound = new
                {
                    stack.PitchCooldown,
                    stack.StackCountToFullPitch,
                    StackPitch_Min = stack.StackPitch.X,
                    StackPitch_Max = stack.StackPitch.Y,
                },
            },
        };
        // The Select queries above are lazy and run during this call, so the catalogue must not
        // change before it returns.
        return JsonSerializer.SerializeToNode(parameters, Options)?.AsObject() ?? [];
    }

    /// <summary>
    /// Turns each range of a formation into two keys: a property P holding (2, 5) becomes P_Min 2
    /// and P_Max 5. Reflection finds the properties, so a range added to StackFormation appears
    /// here without further code.
    /// </summary>
    private static JsonObject Runs(StackFormation formation)
    {
        var runs = new JsonObject();
        foreach (var pair in typeof(StackFormation).GetProperties())
        {
            // The pattern also rejects null, so a range that is not set leaves out both keys
            // instead of writing zeros.
            if (pair.GetValue(formation) is Vector2Int range)
                (runs[pair.Name + "_Min"], runs[pair.Name + "_Max"]) = (range.X, range.Y);
        }
        return runs;
    }

    /// <summary>
    /// Keys a pack by its kind and its position in the list, counted from 1, so the third entry
    /// ends in 3 whatever kinds come before it. Reordering a list therefore changes its keys. The
    /// values are declared as object because an anonymous type cannot be named in the return type;
    /// the serializer writes them by their runtime type.
    /// </summary>
    private static Dictionary<string, object> Packs<T>(List<T> packs)
        where T : BasicProduct, ICurrencyPack =>
        packs
            .Index()
            .ToDictionary(
                pack => $"{pack.Item.Kind}{pack.Index + 1}",
                object (pack) => new { Price = pack.Item.DiamondNeeded, pack.Item.Amount }
            );
}
