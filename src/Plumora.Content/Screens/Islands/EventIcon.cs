using Plumora.Features.Event;

namespace Plumora.Content.Screens.Islands;

/// <summary>Keeps the image on its object showing the running event's currency.</summary>
internal sealed class EventIcon : Component
{
    private Image Image => field ??= Object.Get<Image>();

    private EventManager Events => field ??= Instance.Get<EventManager>();

    protected override void OnLateUpdate() => Image.Sprite = Events.BoundEvent?.Currency.CollectibleIcon;
}
