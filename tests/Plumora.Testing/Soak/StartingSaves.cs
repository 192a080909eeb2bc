/*
 * Picks how a seed's game begins: its language, and either no saved progress or records that put
 * the next rewards within a few moves. For settles the kind of player and hands Progress a way to
 * draw balances, and Progress has NearlyBuilt fill in the catalogue's own islands and those of the
 * events. The choices come from the caller's Random, so adding, dropping or reordering a draw
 * changes what a seed plays from there on.
 */
using Plumora.Content;
using Plumora.Content.Catalog;
using Plumora.Features.Event;
using Plumora.Features.Island;
using Plumora.Features.Tier;

namespace Plumora.Testing.Soak;

/// <summary>The players that a seed may start as: new, part of the way, or rich.</summary>
internal static class StartingSaves
{
    public static GameOptions For(Random random)
    {
        // Of the four equal draws below, 0 is a new player with tutorials, 1 a rich one, and both
        // 2 and 3 one with modest balances.
        var options = new GameOptions { Language = random.Pick(Languages.All).Code };
        return random.Next(4) switch
        {
            0 => options with { SkipTutorials = false },
            1 => options with { Records = Progress(random, () => random.Next(100_000, 1_000_000)) },
            _ => options with { Records = Progress(random, () => random.UpTo(2000)), SkipTutorials = !random.OneIn(3) },
        };
    }

    /// <summary>Progress that is a few moves short of a finished island, a new tier, the chests and the giftboxes.</summary>
    private static BaseData[] Progress(Random random, Func<int> balance)
    {
        // The word is drawn once so that target and collected letters agree. The cut drops 0 to 2
        // letters from its end, so a word needs at least two; five letters leave 3, 4 or 5.
        var catalog = new GameCatalog();
        string word = random.Pick(catalog.Levels.LetterSettings.Words);
        return
        [
            new CoinData { Amount = (ulong)balance() },
            new DiamondData { Amount = (ulong)balance() },
            new TicketData { Amount = balance() },
            new StackPieceData { Amount = balance() },
            new LevelData { Level = random.UpTo(200) },
            new TierData
            {
                StarCount = Math.Max(
                    0,
                    random.Pick(catalog.Tiers.Settings.Tiers).MinPoint - TierManager.StarsPerBuilding
                ),
            },
            new CollectiblesData
            {
                KeyCount = random.Next(CollectiblesData.KeysForChests + 1),
                TargetWord = word,
                CollectedWord = word[..^random.Next(3)],
            },
            new IslandData { Islands = NearlyBuilt(catalog.Islands.Islands) },
            new EventData
            {
                Events = catalog.Events.Settings.Events.ConvertAll(info => new EventInfoData
                {
                    Key = info.EventKey,
                    Islands = NearlyBuilt(info.Islands),
                    CurrencyCount = balance(),
                    CurrentLevel = random.UpTo(20),
                }),
            },
        ];

        List<IslandDataInfo> NearlyBuilt(IReadOnlyList<IslandSettings> islands)
        {
            // This must be a valid index, since the island it points to is the one left
            // unfinished. That island stays at least 1 short: a cost of 500 and a draw of 40 give
            // 459, and a cost of 100 with a draw of 150 gives 0, not -51.
            int finished = random.UpTo(islands.Count - 1);
            return islands.Progress(finished, Math.Max(0, islands[finished].Cost() - 1 - random.UpTo(200)));
        }
    }
}
