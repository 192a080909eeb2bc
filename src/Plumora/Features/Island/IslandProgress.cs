namespace Plumora.Features.Island;

/// <summary>The rules of a list of island progress, whichever record owns it. Entries are found by key.</summary>
public static class IslandProgress
{
    /// <summary>The island's entry, which it has exactly when it is unlocked.</summary>
    public static IslandDataInfo? EntryOf(this List<IslandDataInfo> progress, IslandSettings island) =>
        progress.Find(entry => entry.IslandKey == island.Key);

    public static bool HasCompleted(this List<IslandDataInfo> progress, IslandSettings island) =>
        progress.EntryOf(island) is { } entry && FirstUnfinished(entry, island) is null;

    /// <summary>Unlocks the island with its first building; false if it was unlocked already.</summary>
    public static bool Unlock(this List<IslandDataInfo> progress, IslandSettings island)
    {
        if (progress.EntryOf(island) is not null)
            return false;

        progress.Add(new IslandDataInfo { IslandKey = island.Key, Buildings = [new BuildingData()] });
        return true;
    }

    /// <summary>
    /// Makes stored progress fit the islands as they are now, so that there is always a way on, and says whether it
    /// changed anything. Entries of islands and buildings that no longer exist are left alone.
    /// </summary>
    public static bool FitTo(this List<IslandDataInfo> progress, IEnumerable<IslandSettings> islands)
    {
        bool changed = false;
        bool reachable = true;
        foreach (var island in islands)
        {
            if (reachable)
                changed |= progress.Unlock(island);
            if (progress.EntryOf(island) is { } entry)
                changed |= FitBuildings(entry, island);
            reachable = progress.HasCompleted(island);
        }
        return changed;
    }

    /// <summary>The index of the building under construction, or null on a finished island.</summary>
    public static int? FirstUnfinished(this IslandDataInfo entry, IslandSettings island)
    {
        var buildings = island.Prefab.Prototype.Buildings;
        for (int i = 0; i < buildings.Count; i++)
        {
            if (entry.CountOf(i) < buildings[i].Target)
                return i;
        }
        return null;
    }

    private static bool FitBuildings(IslandDataInfo entry, IslandSettings island)
    {
        int entries = entry.Buildings.Count;
        entry.UnlockUpTo(entry.FirstUnfinished(island) ?? 0);
        bool changed = entry.Buildings.Count != entries;

        foreach (var (stored, building) in entry.Buildings.Zip(island.Prefab.Prototype.Buildings))
        {
            int count = Math.Clamp(stored.StackCount, 0, building.Target);
            changed |= count != stored.StackCount;
            stored.StackCount = count;
        }
        return changed;
    }
}
