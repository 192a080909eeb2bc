namespace Plumora.Features.Island;

/// <summary>A chain of islands with its progress and its currency: the main ones, or a seasonal event's.</summary>
/// <param name="Islands">The islands' prototypes, in map order.</param>
/// <param name="IslandDatas">The owning record's live list.</param>
/// <param name="OnDirty">Saves the record that owns the progress.</param>
public sealed record IslandHandler(
    IReadOnlyList<Island> Islands,
    List<IslandDataInfo> IslandDatas,
    Sprite CurrencyIcon,
    Action OnDirty,
    Func<int> CurrencyCount,
    Action<int> DecreaseCurrency,
    Action CurrencySave
)
{
    public static IReadOnlyList<Island> PrototypesOf(IEnumerable<IslandSettings> islands) =>
        [.. islands.Select(island => island.Prefab.Prototype)];
}
