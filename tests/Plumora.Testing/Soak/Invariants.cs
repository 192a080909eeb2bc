/*
 * Checks one run of the game against rules on balances, screens, keys and object counts, and
 * throws a HarnessException at the first breach it finds. CheckFrame looks at the present state,
 * CheckKeys looks for repeated keys in what is owned, and CheckGrowth compares a census with the
 * largest counts so far. Most records and the screens are fetched when the object is built, so the
 * game must have them by then, and a restarted game needs a new instance.
 */
using Plumora.Features.Event;
using Plumora.Features.Island;
using Plumora.Features.Tier;
using Plumora.Shop;

namespace Plumora.Testing.Soak;

/// <summary>What must hold all through one run of the game. Each check throws when it does not.</summary>
internal sealed class Invariants(GameHarness game, Coverage coverage)
{
    /// <summary>A pool reaches a new size a few times as it fills; only a leak goes on doing so.</summary>
    private const int MostPeaks = 9;

    private readonly List<GameScreen> screens = coverage.Watch(GameScreen.AllOf(game));
    /// <summary>
    /// For each kind of thing in the census, the largest count so far and how many times a new
    /// largest was set.
    /// </summary>
    private readonly Dictionary<string, (int Count, int Peaks)> largest = [];
    private readonly TowerRings rings = new();
    private readonly CoinData coins = Instance.Get<CoinData>();
    private readonly DiamondData diamonds = Instance.Get<DiamondData>();
    private readonly TicketData tickets = Instance.Get<TicketData>();
    private readonly StackPieceData pieces = Instance.Get<StackPieceData>();
    private readonly TierData tier = Instance.Get<TierData>();
    private readonly CollectiblesData collectibles = Instance.Get<CollectiblesData>();
    private readonly EventData events = Instance.Get<EventData>();

    public void CheckFrame()
    {
        rings.Watch();
        CheckBalance("coins", coins.Amount);
        CheckBalance("diamonds", diamonds.Amount);
        CheckBalance("tickets", tickets.Amount);
        CheckBalance("stack pieces", pieces.Amount);
        CheckBalance("stars", tier.StarCount);
        CheckBalance("keys", collectibles.KeyCount);
        foreach (var entry in events.Events)
            CheckBalance("event currency", entry.CurrencyCount);

        GameScreen? whole = null;
        foreach (var screen in screens)
        {
            if (!screen.Root.ActiveInHierarchy)
                continue;

            coverage.Reach(screen);
            if (screen.IsWhole && whole is not null)
                throw new HarnessException($"Two screens show at once: {whole.Name} and {screen.Name}.");
            // Parts leave the remembered screen as it is, and a frame without a whole screen
            // passes.
            whole = screen.IsWhole ? screen : whole;
        }
    }

    public void CheckKeys()
    {
        var (skins, shop) = (Instance.Get<SkinData>(), Instance.Get<ShopData>());
        CheckDistinct(skins.OwnedSkins);
        CheckDistinct(skins.OwnedBoosts);
        CheckDistinct(shop.PurchasedBundles);
        CheckDistinct(shop.PurchasedSpecialBundles);
        CheckDistinct(Instance.Get<IslandData>().Islands.Select(island => island.IslandKey));
        CheckDistinct(events.Events.Select(entry => entry.Key));
        foreach (var entry in events.Events)
            CheckDistinct(entry.Islands.Select(island => island.IslandKey));
    }

    /// <summary>For each return to the lobby, where the same things should exist every time.</summary>
    public void CheckGrowth()
    {
        foreach (var (what, count) in Census.Take(leftOut: TowerRings.Pool))
        {
            // A kind not met before gives (0, 0), so its first count is already a peak. Counts of
            // 5, 7, 7, 6 and 8 make three peaks: 5, 7 and 8.
            var (most, peaks) = largest.GetValueOrDefault(what);
            if (count <= most)
                continue;

            largest[what] = (count, peaks + 1);
            // The number here is that of the peaks before this one, so nine are allowed and the
            // tenth throws.
            if (peaks == MostPeaks)
                throw new HarnessException($"The {what} keep growing, and are now {count}.");
        }
    }

    /// <summary>No seed comes near the top of 32 bits, so an amount beyond it has wrapped round.</summary>
    private static void CheckBalance(string name, Int128 amount)
    {
        // Int128 takes signed and unsigned 64-bit amounts unchanged, so an unsigned 0 - 1 arrives
        // as 18446744073709551615 and fails the upper bound.
        if (amount < 0 || amount > int.MaxValue)
            throw new HarnessException($"The balance of {name} is {amount}.");
    }

    private static void CheckDistinct(IEnumerable<string?> keys)
    {
        HashSet<string?> seen = [];
        // The filter itself fills the set and lets through only a key already in it, so the body
        // runs at the first repeat. Two nulls count as a repeat too.
        foreach (string? key in keys.Where(key => !seen.Add(key)))
            throw new HarnessException($"'{key}' is owned twice.");
    }
}
