namespace Plumora.Features.Island;

/// <summary>The stored progress of one unlocked island.</summary>
public sealed class IslandDataInfo
{
    public string? IslandKey;

    /// <summary>One entry for each unlocked building, in building order.</summary>
    public List<BuildingData> Buildings = [];

    /// <summary>The pieces that have landed in a building; none while it is locked.</summary>
    public int CountOf(int building) => building < Buildings.Count ? Buildings[building].StackCount : 0;

    /// <summary>Gives every building up to and including <paramref name="building"/> an entry.</summary>
    public void UnlockUpTo(int building)
    {
        while (Buildings.Count <= building)
            Buildings.Add(new BuildingData());
    }
}

public sealed class BuildingData
{
    public int StackCount;
}
