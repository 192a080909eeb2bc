namespace Plumora.Features.Island;

/// <summary>
/// A currency's record that islands are built with. It counts the units spent on pieces that are still in the air, so
/// that a run that dies before they land gives them back on the next start.
/// </summary>
public interface IPiecesInFlight
{
    /// <summary>The units that can be spent.</summary>
    ref int Balance { get; }

    /// <summary>The units spent on pieces that have not landed yet.</summary>
    ref int InFlight { get; }
}

/// <summary>The bookkeeping of pieces in flight, the same for the main islands and for a seasonal event's.</summary>
public static class PiecesInFlight
{
    /// <summary>
    /// A handler that builds the islands with the record's currency, taking <paramref name="floored"/> spending no
    /// lower than zero, and that counts each piece paid in flight until it lands.
    /// </summary>
    public static IslandHandler Handler(
        this IPiecesInFlight currency,
        IEnumerable<IslandSettings> islands,
        List<IslandDataInfo> progress,
        Sprite icon,
        Action onDirty,
        Action currencySave,
        bool floored
    ) =>
        new(
            IslandHandler.PrototypesOf(islands),
            progress,
            icon,
            onDirty,
            CurrencyCount: () => currency.Balance,
            DecreaseCurrency: count =>
            {
                ref int balance = ref currency.Balance;
                balance = floored ? balance.Plus(-count) : balance - count;
                currency.InFlight = currency.InFlight.Plus(count);
            },
            currencySave,
            CurrencyLanded: count => currency.InFlight = currency.InFlight.Plus(-count)
        );

    /// <summary>
    /// Gives back what a run spent on pieces that were still in the air when it died, and says whether there was any.
    /// A count below zero, which only damage can leave, gives back nothing.
    /// </summary>
    public static bool HandBack(this IPiecesInFlight currency)
    {
        if (currency.InFlight == 0)
            return false;

        currency.Balance = currency.Balance.Plus(Math.Max(currency.InFlight, 0));
        currency.InFlight = 0;
        return true;
    }
}
