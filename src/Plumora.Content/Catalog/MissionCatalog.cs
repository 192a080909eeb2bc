using Plumora.Features.Mission;

namespace Plumora.Content.Catalog;

/// <summary>The pools of daily and weekly missions.</summary>
public sealed class MissionCatalog
{
    public MissionReference References { get; } = new();
}
