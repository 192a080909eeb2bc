namespace Plumora.Features.Island;

/// <summary>A chain of islands with its progress and its currency: the main ones, or a seasonal event's.</summary>
/// <param name="Islands">The islands' prototypes, in map order.</param>
/// <param name="IslandDatas">The owning record's live list.</param>
/// <param name="OnDirty">Saves the record that owns the progress.</param>
/// <param name="DecreaseCurrency">Spends units on pieces, which the currency's record counts in flight until they land.</param>
/// <param name="CurrencyLanded">Counts that many spent units in flight no more, now that their pieces have landed.</param>
public sealed record IslandHandler(
    IReadOnlyList<Island> Islands,
    List<IslandDataInfo> IslandDatas,
    Sprite CurrencyIcon,
    Action OnDirty,
    Func<int> CurrencyCount,
    Action<int> DecreaseCurrency,
    Action CurrencySave,
    Action<int> CurrencyLanded
)
{
    public static IReadOnlyList<Island> PrototypesOf(IEnumerable<IslandSettings> islands) =>
        [.. islands.Select(island => island.Prefab.Prototype)];
}
