namespace Plumora.Features.Event;

/// <summary>Binds the active event to its stored progress. All event code reads the bound event, never the setting.</summary>
public sealed class EventManager : Component
{
    public required EventSettings EventSettings { get; init; }

    public EventData Data => field ??= Instance.Get<EventData>();

    /// <summary>The event that is running, or null.</summary>
    public EventInfo? BoundEvent { get; private set; }

    /// <summary>The bound event's progress, or null.</summary>
    public EventInfoData? CurrentEventInfo { get; private set; }

    /// <summary>Raised when another event, or none, has been bound.</summary>
    public Signal OnRebound { get; } = new();

    /// <summary>While the event's screen is showing, a change of the active event waits.</summary>
    public bool Showing { get; set; }

    /// <summary>While the event's levels are being played, a change of the active event waits.</summary>
    public bool Playing { get; set; }

    protected override void OnCreate()
    {
        Instance.Set(this);
        bool handedBack = false;
        foreach (var entry in Data.Events)
            handedBack |= Island.PiecesInFlight.HandBack(entry);
        if (handedBack)
            Data.Save();
        Bind();
    }

    protected override void OnUpdate()
    {
        if (BoundEvent == EventSettings.ActiveEvent || Showing || Playing)
            return;

        Bind();
        OnRebound.Raise();
    }

    private void Bind()
    {
        BoundEvent = EventSettings.ActiveEvent;
        CurrentEventInfo = BoundEvent is null ? null : ProgressOf(BoundEvent);
    }

    private EventInfoData ProgressOf(EventInfo info)
    {
        var entry = Data.Events.Find(stored => stored.Key == info.EventKey);
        if (entry is null)
            Data.Events.Add(entry = new EventInfoData { Key = info.EventKey });
        if (Island.IslandProgress.FitTo(entry.Islands, info.Islands))
            Data.Save();
        return entry;
    }
}
