/*
 * Checks the shipped catalogue, sound bank and language tables against one another and against the
 * keys that code uses. The tests that need the scene start a game, gather the keys in use from
 * catalogue entries, labels and the lists below, and look them up where they should be defined.
 * Findings are collected as strings and handed to AssertNone, which fails once with them all.
 * AllIslands, TopLevelProducts and AllProducts decide what counts as content, so a new kind of
 * product or island source must be added there to be covered. The lists of keys are kept by hand
 * and must follow the game's code.
 */
using System.Text.RegularExpressions;
using Plumora.Content;
using Plumora.Content.Catalog;
using Plumora.Content.Screens.Advertising;
using Plumora.Features.Island;
using Plumora.Shop;

namespace Plumora.Tests.Content;

/// <summary>
/// Lints what ships: the names that entries use for one another, the sounds that are played, the limits that the rules
/// rely on, and the texts of every language. Each test lists every fault it finds, not just the first.
/// </summary>
public sealed partial class ContentTests
{
    /// <summary>
    /// The order counts: the text test compares it with the loaded languages in sequence and then
    /// takes the first as English.
    /// </summary>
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

    /// <summary>
    /// Works from two tables: lists, whose keys must be unique, and references, whose keys must be
    /// found among known ones. A new catalogue list or link is covered by adding a row.
    /// </summary>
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
        // GetNames sorts by the members' values, and FirstIn takes the first name that a key
        // contains, so this order decides which achievement is earned when a key contains two
        // names.
        string[] achievements = Enum.GetNames<AchievementName>();
        // A fresh record carries the skins and boosts that a player owns and wears from the start,
        // and they must exist in the catalogue too.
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
            // Two tiers or islands that lead to the same achievement are faults here. Those that
            // lead to none get a text with their own key in it, so they do not look like twins,
            // and the references below report them instead.
            foreach (var twice in keys.GroupBy(key => key).Where(group => group.Count() > 1))
                faults.Add($"Two {of} are called '{twice.Key}'.");
        }
        foreach (var (what, used, known) in references)
        {
            // A null key is a fault as well, which covers an island that grants a skin but names
            // none, and a catalogue without a running event.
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
        // A sound may be a single clip or a group of clips, and either one satisfies a key.
        var keys = bank.Clips.Select(row => row.Key).Concat(bank.GroupedClips.Select(row => row.Key)).ToHashSet();
        // The burst keys are built from the names of RewardKind, so a new member needs a sound:
        // one called Coin would ask for 'Coin_Collect_Burst'.
        var played = SoundsInCode.Concat(Enum.GetValues<RewardKind>().Select(kind => $"{kind}_Collect_Burst"));

        AssertNone(played.Where(key => !keys.Contains(key)).Select(key => $"No sound is called '{key}'."));
        Assert.InRange(bank.AudioPool, 1, int.MaxValue);
        // A group's key would pass the check above even with no clips in it, so groups are checked
        // for content here.
        Assert.DoesNotContain(bank.GroupedClips, row => row.Clips.Length == 0);
    }

    [Fact]
    public void EveryLanguageHasEveryTextWithTheSamePlaceholders()
    {
        // Fixes both the set and the order of the languages, which makes the index on the next
        // line English.
        Assert.Equal(LanguageCodes, Languages.All.Select(locale => locale.Code));
        var english = Languages.All[0];
        Faults faults = [];
        foreach (var locale in Languages.All)
        {
            // This walk finds faulty texts and ones that English lacks. Texts that the language
            // itself lacks cannot turn up here, so a second loop looks for them from the English
            // side.
            foreach (var (table, key, text) in locale.Entries)
            {
                string where = $"{locale.Code} {table}/{key}";
                if (string.IsNullOrWhiteSpace(text))
                    faults.Add($"{where} is empty.");
                // Case is ignored, and only the first leftover in a text is named.
                if (
                    Leftovers.FirstOrDefault(word => text.Contains(word, StringComparison.OrdinalIgnoreCase)) is
                    { } left
                )
                    faults.Add($"{where} still says '{left}'.");
                // A text equal to its key is taken as never written, but only when the key has an
                // underscore, since a plain word such as 'Buy' can rightly be its own text.
                if (key.Contains('_') && text == key)
                    faults.Add($"{where} is its own key.");
                // Indices are compared as sets, so a translation may reorder or repeat them: '{1}
                // / {0}' matches '{0} of {1}', but '{0}' alone does not. A text without an English
                // counterpart has nothing to compare with and is reported for that only.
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

        // The doubled braces print as literal ones, so indices 1 and 0 show as {0,1} and a text
        // without any shows as {}.
        static string Show(IEnumerable<int> indices) => $"{{{string.Join(",", indices.Order())}}}";
    }

    /// <summary>
    /// Starts from what the game looks up, so it finds keys that no language defines, which
    /// comparing the languages with one another cannot show.
    /// </summary>
    [Fact]
    public void EveryTextThatTheGameAsksForIsInEveryLanguage()
    {
        using var game = GameHarness.Start();
        var catalog = game.Catalog;
        var skins = catalog.Skins.References;
        var missions = catalog.Missions.References;
        var islands = AllIslands(catalog).ToList();
        var shop = catalog.Shop.Settings;

        // Inactive objects are included because menus that are closed at the start have labels
        // too. OfType drops labels whose key is null. Islands that pay a skin are left out, as
        // only the names of the other reward types are looked up as texts.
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
        // Keys are unique only within a table, so the table is part of the entry. The set merges
        // repeated requests, and a missing text is reported once per language however many labels
        // use it.
        HashSet<(string Table, string Key)> asked =
        [
            .. defaultKeys.Select(key => (Locales.DefaultTable, key)),
            .. skins.Skins.Select(skin => ("Skins", skin.Key)),
            .. skins.Boosts.Select(skin => ("Boosts", skin.Key)),
            .. missions.DailyMissions.Concat(missions.WeeklyMissions).Select(mission => ("Missions", mission.Key)),
            .. islands.SelectMany(island => island.BuildingNames.Prepend(island.Key)).Select(key => ("Islands", key)),
        ];

        // Guards the gathering itself: neither this key nor the next is in KeysInCode, so both
        // must come from labels or entries. If the search for labels found nothing, the test would
        // otherwise pass with little checked.
        Assert.Contains((Locales.DefaultTable, "Lobby_Play"), asked);
        Assert.Contains((Locales.DefaultTable, "Ad_Title"), asked);
        AssertNone(
            from locale in Languages.All
            from entry in asked
            where locale.Find(entry.Key, entry.Table) is null
            select $"{locale.Code} {entry.Table}/{entry.Key} is asked for and missing."
        );
    }

    /// <summary>The faults found so far.</summary>
    private sealed class Faults : List<string>
    {
        /// <summary>
        /// The message is built before the call, so whatever it interpolates is evaluated even when
        /// the limit holds.
        /// </summary>
        public void Check(bool holds, string fault)
        {
            if (!holds)
                Add(fault);
        }
    }

    /// <summary>Fails with every fault, one a line.</summary>
    private static void AssertNone(IEnumerable<string> faults)
    {
        // The faults may be a lazy query, so they are read once into an array, which then serves
        // both the count and the message.
        string[] all = [.. faults];
        if (all.Length > 0)
            Assert.Fail(string.Join('\n', all.Prepend($"{all.Length} faults:")));
    }

    /// <summary>
    /// The catalogue's own islands come first, then those of every event, so a check over this list
    /// covers both.
    /// </summary>
    private static IEnumerable<IslandSettings> AllIslands(GameCatalog catalog) =>
        catalog.Islands.Islands.Concat(catalog.Events.Settings.Events.SelectMany(info => info.Islands));

    /// <summary>
    /// Lists what the shop offers directly, with bundles as single products. The type argument is
    /// needed because the lists hold different kinds of product.
    /// </summary>
    private static IEnumerable<ShopProduct> TopLevelProducts(ShopSettings shop) =>
        shop
            .SpecialBundles.Concat<ShopProduct>(shop.BasicBundles)
            .Concat(shop.Diamonds)
            .Concat(shop.Coins)
            .Concat(shop.Tickets)
            .Concat(shop.StackPieces)
            .Append(shop.NoAdsBundle);

    /// <summary>
    /// Follows each bundle with its contents, one level deep. A bundle of two products gives three
    /// entries, and a product that is also sold alone appears twice, so the result is not a list of
    /// unique keys.
    /// </summary>
    private static IEnumerable<ShopProduct> AllProducts(ShopSettings shop) =>
        TopLevelProducts(shop)
            .SelectMany(product => product is BundleProduct bundle ? bundle.Products.Prepend(product) : [product]);

    /// <summary>The first of <paramref name="names"/>, in their order, that <paramref name="key"/> holds.</summary>
    private static string? FirstIn(string key, IEnumerable<string> names) =>
        names.FirstOrDefault(name => key.Contains(name, StringComparison.Ordinal));

    /// <summary>
    /// Doubled braces are literal text in a format string and are removed first: '{{0}}' yields
    /// nothing, while '{{{0}}}' still yields 0. The set drops repeats.
    /// </summary>
    private static HashSet<int> Placeholders(string text) =>
        [
            .. PlaceholderPattern()
                .Matches(text.Replace("{{", "").Replace("}}", ""))
                .Select(match => int.Parse(match.Groups[1].Value)),
        ];

    /// <summary>
    /// Captures the index and allows for an alignment or format after it, so '{0}', '{0:N0}' and
    /// '{0,5}' all give 0. Braces around a name do not match.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)(?:[,:][^}]*)?\}")]
    private static partial Regex PlaceholderPattern();
}
