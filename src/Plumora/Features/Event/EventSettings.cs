using Plumora.Features.Island;

namespace Plumora.Features.Event;

/// <summary>A seasonal event: its own islands, levels and currency.</summary>
public sealed class EventInfo
{
    public string EventKey { get; init; } = "Christmas";

    /// <summary>In map order; there must be at least one.</summary>
    public List<IslandSettings> Islands { get; init; } = [];

    public required LevelSettings Levels { get; init; }

    public required EventCollectible Currency { get; init; }
}

public sealed class EventSettings
{
    /// <summary>The event that should run. Remote configuration may change it at any time.</summary>
    public EventInfo? ActiveEvent { get; set; }

    public List<EventInfo> Events { get; init; } = [];
}
