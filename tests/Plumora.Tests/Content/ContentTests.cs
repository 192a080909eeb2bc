using System.Text.RegularExpressions;
using Plumora.Content;
using Plumora.Content.Catalog;
using Plumora.Content.Screens.Advertising;
using Plumora.Features.ChestReward;
using Plumora.Features.DailyLogin;
using Plumora.Features.EndGameLeaderboard;
using Plumora.Features.Event;
using Plumora.Features.GiftboxReward;
using Plumora.Features.Island;
using Plumora.Features.Mission;
using Plumora.Features.SpinningWheel;
using Plumora.Shop;

namespace Plumora.Tests.Content;

/// <summary>
/// Lints what ships: the names that entries use for one another, the sounds that are played, the limits that the rules
/// rely on, and the texts of every language. Each test lists every fault it finds, not just the first.
/// </summary>
public sealed partial class ContentTests
{
    private static readonly string[] LanguageCodes = ["en", "es", "de"];

    /// <summary>The keys that the game names in its code, as opposed to those of labels and catalogue entries.</summary>
    private static readonly string[] KeysInCode =
    [
        "Buy",
        "Use",
        "Used",
        "Coin",
        "Diamond",
        "Reward",
        "Claimed",
        "ViewIsland",
        "RebuildIsland",
        "DailyRewards_DayX",
        "Island_Reward_Text",
        "Island_Reward_Skin_Text",
        "Shop_Purchase",
        "Shop_Purchase_Basic",
        "Shop_Purchase_Success",
        "SkinShop_Purchase",
    ];

    /// <summary>The sounds that the game plays by a fixed key; the bursts of the currencies come on top.</summary>
    private static readonly string[] SoundsInCode =
    [
        "Click",
        "Pop",
        "Jump",
        "Death",
        "Stack_Break",
        "Level_Win",
        "Purchase_Success",
        "Mission_Claim",
        "Spinning_Wheel",
        "Island_Build",
        "Island_Building_Completed",
        "Island_Completed",
    ];

    /// <summary>The keys that the game raises mission events with.</summary>
    private static readonly string[] MissionTriggerKeys =
    [
        "Stack_Destroy",
        "Coin_Collect",
        "Letter_Collect",
        "Key_Collect",
        "Dead",
        "Boost",
        "Win",
        "Level_Play",
        "Word_Completed",
        "Building_Completed",
        "Island_Completed",
    ];

    /// <summary>Words that a writer leaves behind for later.</summary>
    private static readonly string[] Leftovers =
    [
        "TODO",
        "FIXME",
        "TBD",
        "XXX",
        "lorem",
        "???",
        "Translation Not Found",
    ];

    [Fact]
    public void EveryNameThatAnEntryUsesLeadsToExactlyOneEntry()
    {
        using var game = GameHarness.Start();
        var catalog = game.Catalog;
        var skins = catalog.Skins.References;
        var shop = catalog.Shop.Settings;
        var events = catalog.Events.Settings;
        var islands = AllIslands(catalog).ToList();
        var (wheel, calendar) = (catalog.Prizes.Wheel, catalog.Prizes.Calendar);
        var missions = catalog.Missions.References;
        var flyingIcons = game.Find<ParticleCollectController>().ParticleIcons;
        string[] achievements = Enum.GetNames<AchievementName>();
        var newPlayer = new SkinData();

        (string Of, IEnumerable<string> Keys)[] lists =
        [
            ("ball skins", skins.Skins.Select(skin => skin.Key)),
            ("boosts", skins.Boosts.Select(skin => skin.Key)),
            ("daily missions", missions.DailyMissions.Select(mission => mission.Key)),
            ("weekly missions", missions.WeeklyMissions.Select(mission => mission.Key)),
            ("islands", islands.Select(island => island.Key)),
            ("products", TopLevelProducts(shop).Select(product => product.Key)),
            ("tiers", catalog.Tiers.Settings.Tiers.Select(tier => tier.Key)),
            ("events", events.Events.Select(info => info.EventKey)),
            ("letters", catalog.Levels.LetterSettings.Letters.Select(letter => letter.Key)),
            ("wheel icons", wheel.Icons.Select(icon => icon.Key)),
            ("calendar icons", calendar.Icons.Select(icon => icon.Key)),
            ("flying icons", flyingIcons.Select(icon => icon.Key)),
            ("rivals", catalog.EndOfLevel.Leaderboard.Names),
            ("achievements of tiers and islands", EarnedAchievements()),
        ];

        (string What, IEnumerable<string?> Used, IEnumerable<string> Known)[] references =
        [
            (
                "A ball skin that a new player has",
                [.. newPlayer.OwnedSkins, newPlayer.CurrentSkin],
                skins.Skins.Select(skin => skin.Key)
            ),
            (
                "A boost that a new player has",
                [.. newPlayer.OwnedBoosts, newPlayer.CurrentBoost],
                skins.Boosts.Select(skin => skin.Key)
            ),
            (
                "A ball skin in a bundle",
                shop.SpecialBundles.SelectMany(bundle => bundle.BallSkins).Select(skin => skin.Key),
                skins.Skins.Select(skin => skin.Key)
            ),
            (
                "A boost in a bundle",
                shop.SpecialBundles.SelectMany(bundle => bundle.BoostSkins).Select(skin => skin.Key),
                skins.Boosts.Select(skin => skin.Key)
            ),
            (
                "The skin that an island grants",
                islands
                    .Where(island => island.RewardType == IslandRewardType.Skin)
                    .Select(island => island.RewardSkin?.Key),
                skins.Skins.Select(skin => skin.Key)
            ),
            ("The icon of a wheel prize", wheel.Rewards.Select(prize => prize.IconKey), wheel.Icons.Select(i => i.Key)),
            (
                "The icon of a calendar day",
                calendar.Rewards.Select(day => day.IconKey),
                calendar.Icons.Select(i => i.Key)
            ),
            (
                "The trigger of a mission",
                missions.DailyMissions.Concat(missions.WeeklyMissions).Select(mission => mission.TriggerKey),
                MissionTriggerKeys
            ),
            ("The running event", [events.ActiveEvent?.EventKey], events.Events.Select(info => info.EventKey)),
            ("The achievement of a tier or an island", EarnedAchievements(), achievements),
        ];

        Faults faults = [];
        foreach (var (of, keys) in lists)
        {
            foreach (var twice in keys.GroupBy(key => key).Where(group => group.Count() > 1))
                faults.Add($"Two {of} are called '{twice.Key}'.");
        }
        foreach (var (what, used, known) in references)
        {
            foreach (string? key in used.Where(key => key is null || !known.Contains(key)))
                faults.Add($"{what} is '{key}', which nothing is called.");
        }
        AssertNone(faults);

        // A tier or an island whose key holds no achievement's name earns none.
        IEnumerable<string> EarnedAchievements() =>
            catalog
                .Tiers.Settings.Tiers.Select(tier => tier.Key)
                .Concat(catalog.Islands.Islands.Select(island => island.Key))
                .Select(key => FirstIn(key, achievements) ?? $"none, in {key}");
    }

    [Fact]
    public void EverySoundThatTheGamePlaysIsInTheBank()
    {
        using var game = GameHarness.Start();
        var bank = game.Find<SoundManager>().Settings;
        var keys = bank.Clips.Select(row => row.Key).Concat(bank.GroupedClips.Select(row => row.Key)).ToHashSet();
        var played = SoundsInCode.Concat(Enum.GetValues<RewardKind>().Select(kind => $"{kind}_Collect_Burst"));

        AssertNone(played.Where(key => !keys.Contains(key)).Select(key => $"No sound is called '{key}'."));
        Assert.InRange(bank.AudioPool, 1, int.MaxValue);
        Assert.DoesNotContain(bank.GroupedClips, row => row.Clips.Length == 0);
    }

    [Fact]
    public void DesignerDataKeepsTheLimitsThatTheRulesRelyOn()
    {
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
        faults.Check(
            tiers.Zip(tiers.Skip(1)).All(pair => pair.First.MinPoint < pair.Second.MinPoint),
            "Tiers do not rise."
        );
        faults.Check(tiers.All(tier => tier.RewardCount >= 0), "A tier takes coins away.");

        var boost = catalog.Levels.BoostSettings;
        faults.Check(
            boost is { BoostStackCount: >= 1, BoostDuration: > 0, DecreaseDuration: > 0 },
            "A boost cannot run."
        );

        var letters = catalog.Levels.LetterSettings;
        faults.Check(letters.Letters.All(letter => letter.Key is [>= 'A' and <= 'Z']), "A letter is not one capital.");
        foreach (string word in letters.Words)
            faults.Check(letters.CanSpell(word), $"The word '{word}' cannot be spelled with the letters on the rings.");

        AssertNone(faults);
    }

    [Fact]
    public void EveryLanguageHasEveryTextWithTheSamePlaceholders()
    {
        Assert.Equal(LanguageCodes, Languages.All.Select(locale => locale.Code));
        var english = Languages.All[0];
        Faults faults = [];
        foreach (var locale in Languages.All)
        {
            foreach (var (table, key, text) in locale.Entries)
            {
                string where = $"{locale.Code} {table}/{key}";
                if (string.IsNullOrWhiteSpace(text))
                    faults.Add($"{where} is empty.");
                if (
                    Leftovers.FirstOrDefault(word => text.Contains(word, StringComparison.OrdinalIgnoreCase)) is
                    { } left
                )
                    faults.Add($"{where} still says '{left}'.");
                if (key.Contains('_') && text == key)
                    faults.Add($"{where} is its own key.");
                if (english.Find(key, table) is not { } original)
                    faults.Add($"{where} is not in English.");
                else if (!Placeholders(text).SetEquals(Placeholders(original)))
                    faults.Add(
                        $"{where} fills {Show(Placeholders(text))} where English fills {Show(Placeholders(original))}."
                    );
            }
            foreach (var (table, key, _) in english.Entries.Where(entry => locale.Find(entry.Key, entry.Table) is null))
                faults.Add($"{locale.Code} {table}/{key} is missing.");
        }
        AssertNone(faults);

        static string Show(IEnumerable<int> indices) => $"{{{string.Join(",", indices.Order())}}}";
    }

    [Fact]
    public void EveryTextThatTheGameAsksForIsInEveryLanguage()
    {
        using var game = GameHarness.Start();
        var catalog = game.Catalog;
        var skins = catalog.Skins.References;
        var missions = catalog.Missions.References;
        var islands = AllIslands(catalog).ToList();
        var shop = catalog.Shop.Settings;

        IEnumerable<string> defaultKeys =
        [
            .. game.FindAll<Label>(includeInactive: true).Select(label => label.Key).OfType<string>(),
            // The local ads put up a screen of their own.
            .. new AdScreen().Root.FindAll<Label>(includeInactive: true).Select(label => label.Key).OfType<string>(),
            .. game.FindAll<LevelCounter>(includeInactive: true).Select(counter => counter.Format),
            .. KeysInCode,
            .. AllProducts(shop).Select(product => product.Key),
            .. catalog.Events.Settings.Events.Select(info => info.EventKey),
            .. islands.Where(island => island.RewardType != IslandRewardType.Skin).Select(i => $"{i.RewardType}"),
        ];
        HashSet<(string Table, string Key)> asked =
        [
            .. defaultKeys.Select(key => (Locales.DefaultTable, key)),
            .. skins.Skins.Select(skin => ("Skins", skin.Key)),
            .. skins.Boosts.Select(skin => ("Boosts", skin.Key)),
            .. missions.DailyMissions.Concat(missions.WeeklyMissions).Select(mission => ("Missions", mission.Key)),
            .. islands.SelectMany(island => island.BuildingNames.Prepend(island.Key)).Select(key => ("Islands", key)),
        ];

        Assert.Contains((Locales.DefaultTable, "Lobby_Play"), asked);
        Assert.Contains((Locales.DefaultTable, "Ad_Title"), asked);
        AssertNone(
            from locale in Languages.All
            from entry in asked
            where locale.Find(entry.Key, entry.Table) is null
            select $"{locale.Code} {entry.Table}/{entry.Key} is asked for and missing."
        );
    }

    private static void CheckLevels(GameHarness game, Faults faults)
    {
        var catalog = game.Catalog;
        var ball = game.Find<Ball>();
        var point = ball.BallPoint.Position;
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
            faults.Check(spanDegrees < 360f / pieces, $"The {where} has pieces narrower than the ball.");

            Vector2Int[] lengths =
            [
                formation.OrganizedFormationLength,
                formation.DisorganizedFormationLength,
                formation.StrippedFormationLength,
            ];
            faults.Check(
                lengths.All(range => range.X >= 1 && range.X <= range.Y),
                $"The {where} has an empty run of rings."
            );
            var obstacles = formation.OrganizedObstacleCount;
            faults.Check(
                obstacles.X >= 0 && obstacles.X <= obstacles.Y,
                $"The {where} has a wrong count of black pieces."
            );
            faults.Check(obstacles.Y < pieces, $"The {where} can make a ring of black pieces only.");
            foreach (var normal in new[] { formation.DisorganizedNormalCount, formation.StrippedNormalCount })
            {
                faults.Check(normal.X >= 1, $"The {where} can make a ring without a breakable piece.");
                faults.Check(
                    normal.X <= normal.Y && normal.Y <= pieces,
                    $"The {where} wants more pieces than a ring has."
                );
            }

            int singles = level.Collectibles.Count(item => item.SpawnType == CollectibleSpawnType.Single);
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
            if (skin.Key != Skin.DefaultKey && skin.Price <= 0)
                faults.Add($"The skin {skin.Key} is free.");
        }

        foreach (var product in AllProducts(shop))
        {
            if (product is BasicProduct { DiamondNeeded: <= 0 } && TopLevelProducts(shop).Contains(product))
                faults.Add($"{product.Key} costs no diamonds.");
            if (product is ICurrencyPack && AmountOf(product) <= 0)
                faults.Add($"{product.Key} holds nothing.");
        }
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
        foreach (var info in catalog.Events.Settings.Events.Where(info => info.Islands.Count == 0))
            faults.Add($"The {info.EventKey} event has no island.");

        foreach (var island in AllIslands(catalog))
        {
            var buildings = island.Prefab.Prototype.Buildings;
            if (buildings.Count == 0)
                faults.Add($"{island.Key} has no building.");
            foreach (var building in buildings.Where(building => building.TargetPiece.StackPieceCount <= 0))
                faults.Add($"{island.Key}'s {building.Name} is built by nothing.");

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
        faults.Check(
            wheel.Rewards.Count == game.Find<SpinningWheel>().Slots.Count,
            "The wheel has a slot without a prize."
        );
        faults.Check(wheel.Rewards.Any(prize => prize.PickRate > 0), "No wheel prize can be drawn.");
        faults.Check(wheel.Rewards.All(prize => prize.Amount > 0), "A wheel prize pays nothing.");

        var calendar = catalog.Prizes.Calendar;
        faults.Check(game.Find<DailyLogin>().Slots.Count >= calendar.Rewards.Count, "A calendar day has no slot.");
        faults.Check(calendar.Rewards.All(day => day.Amount > 0), "A calendar day pays nothing.");
        faults.Check(calendar.Rewards.Count == 7, "The calendar's week does not have a reward for each day.");

        var leaderboard = catalog.EndOfLevel.Leaderboard;
        faults.Check(
            leaderboard.Names.Distinct().Count() >= leaderboard.MaxLeaderboardShowed,
            "There are too few rivals."
        );
        faults.Check(leaderboard.Names.All(name => name.Length > 0), "A rival has no name.");
        faults.Check(leaderboard.Flags.Count >= 1, "There are no flags.");
        var position = leaderboard.RandomPlayerPosition;
        faults.Check(
            position.X >= 1 && position.X < position.Y && position.Y - 1 <= leaderboard.MaxLeaderboardShowed,
            "The player can be placed off the leaderboard."
        );

        var chests = game.Find<ChestRewardMenu>();
        faults.Check(
            chests.ChestSlots.Count >= 3 && chests.ChestVisuals.Count == chests.ChestSlots.Count,
            "Chests are amiss."
        );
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

    /// <summary>The faults found so far.</summary>
    private sealed class Faults : List<string>
    {
        public void Check(bool holds, string fault)
        {
            if (!holds)
                Add(fault);
        }
    }

    /// <summary>Fails with every fault, one a line.</summary>
    private static void AssertNone(IEnumerable<string> faults)
    {
        string[] all = [.. faults];
        if (all.Length > 0)
            Assert.Fail(string.Join('\n', all.Prepend($"{all.Length} faults:")));
    }

    private static IEnumerable<IslandSettings> AllIslands(GameCatalog catalog) =>
        catalog.Islands.Islands.Concat(catalog.Events.Settings.Events.SelectMany(info => info.Islands));

    private static IEnumerable<ShopProduct> TopLevelProducts(ShopSettings shop) =>
        shop
            .SpecialBundles.Concat<ShopProduct>(shop.BasicBundles)
            .Concat(shop.Diamonds)
            .Concat(shop.Coins)
            .Concat(shop.Tickets)
            .Concat(shop.StackPieces)
            .Append(shop.NoAdsBundle);

    private static IEnumerable<ShopProduct> AllProducts(ShopSettings shop) =>
        TopLevelProducts(shop)
            .SelectMany(product => product is BundleProduct bundle ? bundle.Products.Prepend(product) : [product]);

    private static int AmountOf(ShopProduct product) =>
        product switch
        {
            CoinProduct coins => coins.CoinAmount,
            DiamondProduct diamonds => diamonds.DiamondAmount,
            TicketProduct tickets => tickets.TicketAmount,
            StackPieceProduct pieces => pieces.StackPieceAmount,
            _ => 1,
        };

    /// <summary>The first of <paramref name="names"/>, in their order, that <paramref name="key"/> holds.</summary>
    private static string? FirstIn(string key, IEnumerable<string> names) =>
        names.FirstOrDefault(name => key.Contains(name, StringComparison.Ordinal));

    private static HashSet<int> Placeholders(string text) =>
        [
            .. PlaceholderPattern()
                .Matches(text.Replace("{{", "").Replace("}}", ""))
                .Select(match => int.Parse(match.Groups[1].Value)),
        ];

    [GeneratedRegex(@"\{(\d+)(?:[,:][^}]*)?\}")]
    private static partial Regex PlaceholderPattern();
}
