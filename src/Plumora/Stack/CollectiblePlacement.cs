/*
 * Picks ring numbers for a tower's collectibles in two passes over one shared list. Singles are
 * drawn first, on random even rings. The room left is shared among the Multiple kinds by ratio,
 * and room that they may not fill becomes gaps. PlaceMultiples then steps through the tower with a
 * cursor of its own, which jumps ahead at the gaps and so can differ from the ring being visited.
 */
namespace Plumora.Core;

/// <summary>The collectible of one ring, counted from the top.</summary>
public readonly record struct CollectiblePosition(int Ring, StackCollectible Collectible);

/// <summary>Decides which rings of a tower carry which collectible. Only even rings ever do.</summary>
public static class CollectiblePlacement
{
    private const int MostGapAttempts = 1000;
    private const float GapThreshold = 0.7f;
    private const int ShortGap = 10;
    private const int ShortestRun = 5;
    private const int RunLimit = 30;

    /// <summary>The positions, sorted by ring. Where a ring has two, the first counts.</summary>
    public static List<CollectiblePosition> Generate(int height, IReadOnlyList<StackCollectible> kinds)
    {
        var positions = new List<CollectiblePosition>();
        var singles = kinds.Where(kind => kind.SpawnType == CollectibleSpawnType.Single).ToList();
        PlaceSingles(height, singles, positions);

        var multiples = kinds.Where(kind => kind.SpawnType == CollectibleSpawnType.Multiple).ToList();
        int remaining = Math.Max(0, height / 2 - singles.Count);
        // A negative upper count, such as the default, counts as none rather than shrinking the room of the others.
        int maxSpawn = int.CreateSaturating(multiples.Sum(kind => (long)Math.Max(0, kind.MaxSpawned)));
        int total = Math.Min(remaining, maxSpawn);
        // With height 101, two singles and a maxSpawn of 30, remaining is 50 - 2 = 48, total is
        // 30, the gap budget is 18 and the limit is 32.
        var gaps = DrawGaps(remaining - total, Math.Min(height / 2, singles.Count.Plus(maxSpawn)));
        PlaceMultiples(height, Share(total, multiples), gaps, positions);

        // The sort is stable, so a single, added first, stays ahead of a Multiple kind on the same
        // ring.
        return [.. positions.OrderBy(position => position.Ring)];
    }

    private static void PlaceSingles(int height, List<StackCollectible> singles, List<CollectiblePosition> positions)
    {
        // Those for which no even ring is left are dropped.
        foreach (var kind in singles.Take((height + 1) / 2))
        {
            int ring;
            // The draw can end only because Take allows no more singles than there are even rings:
            // height 7 has 0, 2, 4 and 6, and (7 + 1) / 2 = 4.
            do ring = Rng.Range(0, height);
            while (ring % 2 != 0 || positions.Exists(position => position.Ring == ring));
            positions.Add(new CollectiblePosition(ring, kind));
        }
    }

    /// <summary>
    /// Each share is rounded by itself, so the sum can miss the total: 10 among three equal kinds
    /// gives 3 each, 9 in all.
    /// </summary>
    private static List<Quota> Share(int total, List<StackCollectible> kinds)
    {
        float totalRatio = kinds.Sum(kind => kind.SpawnPercentage);
        if (totalRatio <= 0)
            return [];

        return
        [
            .. kinds
                .Select(kind => new Quota(kind, (int)MathF.Round(total * (kind.SpawnPercentage / totalRatio))))
                .Where(quota => quota.Left > 0),
        ];
    }

    /// <summary>Stretches to leave bare, when the tower has more room than the kinds may fill.</summary>
    private static List<(int At, int Length)> DrawGaps(int budget, int limit)
    {
        var gaps = new List<(int At, int Length)>();
        int cursor = 0;
        int left = budget;
        // The cap on attempts ends the search even if part of the budget is still undrawn.
        for (int attempt = 0; attempt < MostGapAttempts && left > 0; attempt++)
        {
            if (Rng.Value() > GapThreshold && !gaps.Exists(gap => gap.At == cursor))
            {
                int length = Math.Min(left, Rng.Range(ShortGap, budget / ShortGap));
                cursor += length;
                // The gap is filed under the cursor after the jump: from 40, a length of 12 is
                // stored at 52.
                gaps.Add((cursor, length));
                left -= length;
            }
            cursor = cursor + 1 < limit ? cursor + 1 : 0;
        }
        return gaps;
    }

    private static void PlaceMultiples(
        int height,
        List<Quota> quotas,
        List<(int At, int Length)> gaps,
        List<CollectiblePosition> positions
    )
    {
        var taken = positions.Select(position => position.Ring).ToHashSet();
        // Two gaps can end on the same ring, so a lookup keeps both and their lengths are summed;
        // a ring without a gap adds 0.
        var gapsByRing = gaps.ToLookup(gap => gap.At, gap => gap.Length);
        int cursor = 0;
        int run = 0;
        int pick = 0;
        for (int ring = 0; ring < height && quotas.Count > 0; ring++)
        {
            cursor += gapsByRing[ring].Sum();
            if (taken.Contains(ring))
                continue;

            if (run <= 0)
            {
                run = Rng.Range(ShortestRun, RunLimit);
                pick = Rng.Range(0, quotas.Count);
            }

            if (cursor % 2 == 0)
            {
                positions.Add(new CollectiblePosition(cursor, quotas[pick].Kind));
                taken.Add(cursor);
                if (--quotas[pick].Left <= 0)
                {
                    // The index may now point past the list or at another kind, so the run is
                    // ended to force a new pick.
                    quotas.RemoveAt(pick);
                    run = 0;
                }
            }
            cursor++;
            run--;
        }
    }

    private sealed class Quota(StackCollectible kind, int count)
    {
        public StackCollectible Kind => kind;

        public int Left { get; set; } = count;
    }
}
