using Plumora.Features.Event;

namespace Plumora.Content.Catalog;

/// <summary>The seasonal events.</summary>
public sealed class EventCatalog
{
    public EventSettings Settings { get; } = new();
}
