namespace Plumora.Features.Event;

/// <summary>Shows the event currency, and is where a picked-up unit flies.</summary>
public sealed class EventCurrencyCounter : RecordLabel<EventData>
{
    private const float FlightSpeed = 1.5f;

    private bool hidRoot;

    /// <summary>Hidden while no event runs.</summary>
    public required SceneObject Root { get; init; }

    public Image? Icon { get; init; }

    private static List<EventCurrencyCounter> ActiveCounters => Running<EventCurrencyCounter>.All;

    private static EventManager Manager => Instance.Get<EventManager>();

    private static Sprite? CollectibleIcon => Manager.BoundEvent?.Currency.CollectibleIcon;

    /// <summary>Grants a unit picked up at a point on the screen.</summary>
    public static void Collect(Vector3 position)
    {
        if (ActiveCounters is [{ Icon: { } target }, ..] && CollectibleIcon is { } icon)
            Particle.Collect(
                position,
                target.Object.Position.XY(),
                icon,
                count: 1,
                radius: 0,
                spawnDuration: 0,
                FlightSpeed
            );
        Add(1);
    }

    public static void Add(int amount)
    {
        if (Manager.CurrentEventInfo is not { } progress)
            return;

        progress.CurrencyCount = progress.CurrencyCount.Plus(amount);
        Manager.Data.Save();
    }

    protected override void Refresh()
    {
        if (Manager.CurrentEventInfo is { } progress)
            Text.SetNumber(progress.CurrencyCount);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ActiveCounters.Add(this);

        // Kept while disabled, since a counter that hid itself must hear of the next event.
        Manager.OnRebound.Remove(FollowEvent);
        Manager.OnRebound.Add(FollowEvent);
        FollowEvent();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ActiveCounters.Remove(this);
    }

    private void FollowEvent()
    {
        Icon?.Sprite = CollectibleIcon;
        Refresh();

        bool noEvent = Manager.BoundEvent is null;
        if (noEvent ? IsRunning : hidRoot)
        {
            hidRoot = noEvent;
            Root.Active = !noEvent;
        }
    }
}
