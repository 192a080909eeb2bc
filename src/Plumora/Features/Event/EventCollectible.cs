/*
 * Grants the unit through EventCurrencyCounter, which saves the balance at once if an event is
 * bound, and counts it for the session before the shared pickup handling runs.
 */
namespace Plumora.Features.Event;

/// <summary>A unit of event currency on a ring.</summary>
public sealed class EventCollectible : StackCollectible
{
    public required Sprite CollectibleIcon { get; init; }

    public override void Collect(Vector3 position, SceneObject obj, StackManager stackManager)
    {
        EventCurrencyCounter.Collect(position);
        stackManager.CollectedEventCurrency++;
        base.Collect(position, obj, stackManager);
    }
}
