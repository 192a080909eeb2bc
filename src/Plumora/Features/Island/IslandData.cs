namespace Plumora.Features.Island;

/// <summary>Progress on the main islands.</summary>
public sealed class IslandData : BaseData
{
    /// <summary>One entry for each unlocked island.</summary>
    public List<IslandDataInfo> Islands = [];

    public override string Key => "Islands";

    public override string Name => "Island";
}
