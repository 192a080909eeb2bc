using Plumora.Features.Island;

namespace Plumora.Features.Event;

/// <summary>The stored progress of one seasonal event. It is kept for good, in case the event comes back.</summary>
public sealed class EventInfoData : IPiecesInFlight
{
    public string? Key;
    public List<IslandDataInfo> Islands = [];
    public int CurrencyCount;

    /// <summary>The index of the next event level to play.</summary>
    public int CurrentLevel;

    /// <summary>Currency spent on an island whose pieces have not landed in it yet. Stored after the others.</summary>
    public int InFlight;

    ref int IPiecesInFlight.Balance => ref CurrencyCount;

    ref int IPiecesInFlight.InFlight => ref InFlight;
}
