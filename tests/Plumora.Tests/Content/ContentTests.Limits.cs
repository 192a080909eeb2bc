/*
 * Holds designer data against the numeric and structural limits that play depends on, such as
 * ranges that are not empty, prizes that pay and enough slots to show them. One test starts a
 * game, passes a shared list of faults through the checks for levels, shop, islands and prizes,
 * then adds its own for missions, reward kinds, tiers, boosts and letters. The checks only record
 * what they find, and the test fails once at the end with the whole list. The list type, the final
 * assertion and the walks over islands and products are shared with the class's other tests.
 */
using Plumora.Content.Catalog;
using Plumora.Features.ChestReward;
using Plumora.Features.GiftboxReward;
using Plumora.Features.Island;
using Plumora.Features.SpinningWheel;
using Plumora.Shop;

namespace Plumora.Tests.Content;

/// <summary>The limits that the rules put on designer data, each of which the rules rely on without checking.</summary>
public sealed partial class ContentTests
{
    [Fact]
    public void DesignerDataKeepsTheLimitsThatTheRulesRelyOn()
    {
        // A running game is needed, not just the catalogue, because some limits are measured
        // against the scene: the ball's size and place, and the slots of the wheel, calendar,
        // chests and giftboxes.
        using var game = GameHarness.Start();
        var catalog = game.Catalog;
        Faults faults = [];

        CheckLevels(game, faults);
        CheckShop(catalog, faults);
        CheckIslands(catalog, faults);
        CheckPrizes(game, faults);

        var missions = catalog.Missions.References;
        foreach (var (pool, name) in new[] { (missions.DailyMissions, "daily"), (missions.WeeklyMissions, "weekly") })
        {
            // Keys are counted once each, so three entries of which two share a key count as 2 and
            // fail.
            faults.Check(
                pool.Select(mission => mission.Key).Distinct().Count() >= 3,
                $"The {name} pool has fewer than 3."
            );
            foreach (var mission in pool)
            {
                faults.Check(mission.TriggerAmount >= 1, $"Mission {mission.Key} is done before it starts.");
                faults.Check(mission.RewardAmount >= 1, $"Mission {mission.Key} pays nothing.");
            }
        }

        // Casting to Enum boxes each value with its own type, so one list can hold several reward
        // enums and the check below can ask each value's own type. An enum can hold a number that
        // has no member, which is what IsDefined finds.
        Enum[] rewardTypes =
        [
            .. missions.DailyMissions.Concat(missions.WeeklyMissions).Select(mission => (Enum)mission.RewardType),
            .. catalog.Prizes.Wheel.Rewards.Select(prize => (Enum)prize.Type),
            .. catalog.Prizes.Calendar.Rewards.Select(day => (Enum)day.Type),
            .. catalog.EndOfLevel.Giftboxes.Rewards.Select(gift => (Enum)gift.RewardType),
            .. AllIslands(catalog).Select(island => (Enum)island.RewardType),
        ];
        foreach (var type in rewardTypes.Where(type => !Enum.IsDefined(type.GetType(), type)))
            faults.Add($"A reward is of the kind {type}, which is none of {type.GetType().Name}.");

        var tiers = catalog.Tiers.Settings.Tiers;
        faults.Check(tiers.Count >= 1, "There is no tier.");
        // Pairs each tier with the next. The comparison is strict, so points of 0, 100, 100 fail,
        // while a single tier makes no pair and passes.
        faults.Check(
            tiers.Zip(tiers.Skip(1)).All(pair => pair.First.MinPoint < pair.Second.MinPoint),
            "Tiers do not rise."
        );
        faults.Check(tiers.All(tier => tier.RewardCount >= 0), "A tier takes coins away.");

        // The pattern also fails when there are no boost settings at all.
        var boost = catalog.Levels.BoostSettings;
        faults.Check(
            boost is { BoostStackCount: >= 1, BoostDuration: > 0, DecreaseDuration: > 0 },
            "A boost cannot run."
        );

        var letters = catalog.Levels.LetterSettings;
        // The list pattern wants exactly one character in A to Z, so 'a', 'AB' and an empty key
        // are all faults.
        faults.Check(letters.Letters.All(letter => letter.Key is [>= 'A' and <= 'Z']), "A letter is not one capital.");
        foreach (string word in letters.Words)
            faults.Check(letters.CanSpell(word), $"The word '{word}' cannot be spelled with the letters on the rings.");

        AssertNone(faults);
    }

    /// <summary>
    /// Runs the same checks over the campaign and every event's course, with the ball's size worked
    /// out once beforehand because it does not depend on the level.
    /// </summary>
    private static void CheckLevels(GameHarness game, Faults faults)
    {
        var catalog = game.Catalog;
        var ball = game.Find<Ball>();
        var point = ball.BallPoint.Position;
        // Height is left out, so this is the contact point's distance from the vertical line
        // through the world's origin, which is taken as the tower's axis.
        float fromAxis = new Vector2(point.X, point.Z).Length();

        // The ball dies when either edge of its contact circle is over a black piece, so a lone breakable piece is
        // only ever safe to land on when the circle spans less than one piece.
        float spanDegrees = 2 * MathF.Atan(ball.ColliderRadius / fromAxis) * 180 / MathF.PI;

        var courses = catalog
            .Events.Settings.Events.Select(info => (Name: info.EventKey, Course: info.Levels))
            .Prepend(("campaign", catalog.Levels.Campaign));
        foreach (var (name, course) in courses)
        {
            faults.Check(course.FirstLevels.Count >= 1, $"The {name} has no first levels.");
            faults.Check(course.LoopedLevels.Count >= 1, $"The {name} has no levels to loop through.");
            // Levels are numbered from 1 within their own list, so a fault reads like 'campaign
            // looped level 2'.
            var levels = course
                .FirstLevels.Select((level, i) => ($"{name} first level {i + 1}", level))
                .Concat(course.LoopedLevels.Select((level, i) => ($"{name} looped level {i + 1}", level)));
            foreach (var (where, level) in levels)
                CheckLevel(where, level);
        }

        void CheckLevel(string where, LevelInfo level)
        {
            int height = level.StackHeight.Height;
            int pieces = level.StackShape.PieceCount;
            var formation = level.StackFormation;
            faults.Check(level.StageCount >= 1, $"The {where} has no stage.");
            faults.Check(level.StackSettings.MaxRenderedStack <= height, $"The {where} shows more rings than it has.");
            faults.Check(level.StackColor.Colors.Count >= 1, $"The {where} has no colours.");
            // Pieces share the full turn equally. A radius of 0.2 at a distance of 1 spans about
            // 22.6 degrees, which fits the 30 degrees of a 12-piece ring but not the 22.5 of a
            // 16-piece one. Raising the piece count or the ball's size can therefore break a
            // level.
            faults.Check(spanDegrees < 360f / pieces, $"The {where} has pieces narrower than the ball.");

            Vector2Int[] lengths =
            [
                formation.OrganizedFormationLength,
                formation.DisorganizedFormationLength,
                formation.StrippedFormationLength,
            ];
            // Both ends are checked: a run is at least one ring long, and the lower bound may
            // equal the upper.
            faults.Check(
                lengths.All(range => range.X >= 1 && range.X <= range.Y),
                $"The {where} has an empty run of rings."
            );
            // Unlike the runs above, this range may start at 0, as a ring may have no black piece.
            var obstacles = formation.OrganizedObstacleCount;
            faults.Check(
                obstacles.X >= 0 && obstacles.X <= obstacles.Y,
                $"The {where} has a wrong count of black pieces."
            );
            // Strictly fewer than the pieces, so a ring of 12 may have 11 black ones at most and
            // keeps one to break.
            faults.Check(obstacles.Y < pieces, $"The {where} can make a ring of black pieces only.");
            // These two formations count breakable pieces instead of black ones, so here the lower
            // bound keeps a way through and the upper may fill the ring.
            foreach (var normal in new[] { formation.DisorganizedNormalCount, formation.StrippedNormalCount })
            {
                faults.Check(normal.X >= 1, $"The {where} can make a ring without a breakable piece.");
                faults.Check(
                    normal.X <= normal.Y && normal.Y <= pieces,
                    $"The {where} wants more pieces than a ring has."
                );
            }

            int singles = level.Collectibles.Count(item => item.SpawnType == CollectibleSpawnType.Single);
            // The integer division rounds half the rings up: 5 rings take 3 single pickups and 4
            // rings take 2.
            faults.Check(
                singles <= (height + 1) / 2,
                $"The {where} has more single pickups than rings to put them on."
            );
        }
    }

    private static void CheckShop(GameCatalog catalog, Faults faults)
    {
        var shop = catalog.Shop.Settings;
        foreach (var skin in catalog.Skins.References.Skins.Concat<Skin>(catalog.Skins.References.Boosts))
        {
            // Only the skin with the default key may have a price of zero.
            if (skin.Key != Skin.DefaultKey && skin.Price <= 0)
                faults.Add($"The skin {skin.Key} is free.");
        }

        foreach (var product in AllProducts(shop))
        {
            // A product inside a bundle is paid for through the bundle, so a price in diamonds is
            // asked only of basic products that are offered on their own.
            if (product is BasicProduct { DiamondNeeded: <= 0 } && TopLevelProducts(shop).Contains(product))
                faults.Add($"{product.Key} costs no diamonds.");
            if (product is ICurrencyPack && AmountOf(product) <= 0)
                faults.Add($"{product.Key} holds nothing.");
        }
        // These bundles are judged by their products, whereas the special ones below are judged by
        // their skins, where one ball skin or one boost is enough.
        foreach (var bundle in shop.BasicBundles.Append(shop.NoAdsBundle).Where(bundle => bundle.Products.Count == 0))
            faults.Add($"{bundle.Key} is empty.");
        foreach (
            var bundle in shop.SpecialBundles.Where(bundle => bundle.BallSkins.Count + bundle.BoostSkins.Count == 0)
        )
            faults.Add($"{bundle.Key} holds no skin.");
    }

    private static void CheckIslands(GameCatalog catalog, Faults faults)
    {
        if (catalog.Islands.Islands.Count == 0)
            faults.Add("There is no island.");
        // An event's islands are looked at separately, since the joined list below would hide one
        // event that has none.
        foreach (var info in catalog.Events.Settings.Events.Where(info => info.Islands.Count == 0))
            faults.Add($"The {info.EventKey} event has no island.");

        foreach (var island in AllIslands(catalog))
        {
            var buildings = island.Prefab.Prototype.Buildings;
            if (buildings.Count == 0)
                faults.Add($"{island.Key} has no building.");
            foreach (var building in buildings.Where(building => building.TargetPiece.StackPieceCount <= 0))
                faults.Add($"{island.Key}'s {building.Name} is built by nothing.");

            // A skin prize needs only its skin, and its amount is not looked at. Any other prize
            // needs both an icon and an amount above zero.
            bool paysOut =
                island.RewardType == IslandRewardType.Skin
                    ? island.RewardSkin is not null
                    : island is { RewardIcon: not null, RewardAmount: > 0 };
            if (!paysOut)
                faults.Add($"{island.Key}'s prize cannot be granted.");
        }
    }

    private static void CheckPrizes(GameHarness game, Faults faults)
    {
        var catalog = game.Catalog;
        var wheel = catalog.Prizes.Wheel;
        // The counts must be equal, so a prize without a slot fails as well as a slot without a
        // prize.
        faults.Check(
            wheel.Rewards.Count == game.Find<SpinningWheel>().Slots.Count,
            "The wheel has a slot without a prize."
        );
        // Single prizes may have a rate of zero as long as one can be drawn. This also catches an
        // empty wheel, which the next check would pass because All holds for an empty list.
        faults.Check(wheel.Rewards.Any(prize => prize.PickRate > 0), "No wheel prize can be drawn.");
        faults.Check(wheel.Rewards.All(prize => prize.Amount > 0), "A wheel prize pays nothing.");

        var calendar = catalog.Prizes.Calendar;
        // Spare slots are allowed here, but with the week fixed at seven rewards below there must
        // be at least 7.
        faults.Check(game.Find<DailyLogin>().Slots.Count >= calendar.Rewards.Count, "A calendar day has no slot.");
        faults.Check(calendar.Rewards.All(day => day.Amount > 0), "A calendar day pays nothing.");
        faults.Check(calendar.Rewards.Count == 7, "The calendar's week does not have a reward for each day.");

        var leaderboard = catalog.EndOfLevel.Leaderboard;
        // Repeated names count once, so the board can be filled without showing a rival twice.
        faults.Check(
            leaderboard.Names.Distinct().Count() >= leaderboard.MaxLeaderboardShowed,
            "There are too few rivals."
        );
        faults.Check(leaderboard.Names.All(name => name.Length > 0), "A rival has no name.");
        faults.Check(leaderboard.Flags.Count >= 1, "There are no flags.");
        var position = leaderboard.RandomPlayerPosition;
        // X is the first place that can be drawn and Y is one past the last. With 10 places shown,
        // a range of 3 to 11 passes because its last place is 10, while 3 to 12 fails, and so does
        // 3 to 3, which is empty.
        faults.Check(
            position.X >= 1 && position.X < position.Y && position.Y - 1 <= leaderboard.MaxLeaderboardShowed,
            "The player can be placed off the leaderboard."
        );

        var chests = game.Find<ChestRewardMenu>();
        faults.Check(
            chests.ChestSlots.Count >= 3 && chests.ChestVisuals.Count == chests.ChestSlots.Count,
            "Chests are amiss."
        );
        // The list pattern requires at least one amount and names the list for the second half,
        // since All alone would accept an empty one.
        faults.Check(
            catalog.EndOfLevel.Chests.RewardAmounts is [_, ..] amounts && amounts.All(a => a > 0),
            "A chest is bare."
        );

        var boxes = game.Find<GiftboxRewadMenu>();
        faults.Check(
            boxes.GiftboxSlots.Count >= 4 && boxes.GiftboxVisuals.Count == boxes.GiftboxSlots.Count,
            "Boxes are amiss."
        );
        var gifts = catalog.EndOfLevel.Giftboxes.Rewards;
        faults.Check(gifts.Count >= 1 && gifts.All(gift => gift.RewardAmount > 0), "A giftbox is bare.");
    }

    /// <summary>
    /// Gives the amount that a currency pack holds. Other products get 1, which passes the caller's
    /// check, so a new kind of pack needs an arm of its own here for its amount to be looked at.
    /// </summary>
    private static int AmountOf(ShopProduct product) =>
        product switch
        {
            CoinProduct coins => coins.CoinAmount,
            DiamondProduct diamonds => diamonds.DiamondAmount,
            TicketProduct tickets => tickets.TicketAmount,
            StackPieceProduct pieces => pieces.StackPieceAmount,
            _ => 1,
        };
}
