namespace Plumora.Features.Island;

/// <summary>Places the chosen island in the build view, and unlocks the next when it is completed.</summary>
public sealed class IslandManager : Component
{
    /// <summary>The main islands in map order; there must be at least one.</summary>
    public required IReadOnlyList<IslandSettings> Islands { get; init; }

    public required SceneObject IslandParent { get; init; }

    public required HoldButton HoldButton { get; init; }

    public required Camera Cam { get; init; }

    public required IslandCameraPivot CameraPivot { get; init; }

    public int BuildPiecePerSecond { get; init; } = 10;

    /// <summary>Everything that is shown only while an island is open.</summary>
    public required IReadOnlyList<SceneObject> Objects { get; init; }

    /// <summary>Raised with the prototype of a completed island.</summary>
    public Signal<Island> OnIslandCompleted { get; } = new();

    public IslandData Data => field ??= Instance.Get<IslandData>();

    /// <summary>The placed copy, while one is open.</summary>
    public Island? currentIsland { get; private set; }

    public bool IsFirstIslandCompleted => Data.Islands.HasCompleted(Islands[0]);

    /// <summary>Opens an unlocked one of the handler's islands, in place of any other.</summary>
    public void OpenIsland(Island island, IslandHandler handler)
    {
        RemoveIsland();
        var data =
            handler.IslandDatas.EntryOf(island.Settings)
            ?? throw new InvalidOperationException($"'{island.Settings.Key}' is locked.");
        var copy = currentIsland = island.Settings.Prefab.Build();
        copy.Site = new BuildSite(HoldButton, Cam, CameraPivot, handler, BuildPiecePerSecond);
        copy.InitData(data);
        copy.OnDataDirty.Add(handler.OnDirty);
        copy.OnBuildingCompleted.Add(handler.OnDirty);
        copy.OnIslandCompleted.Add(() =>
        {
            UnlockNext(island, handler);
            OnIslandCompleted.Raise(island);
        });
        IslandParent.Add(copy.Object);
        Objects.SetActive(true);
    }

    /// <summary>Whether the build view may be left. While it looks at a building, it only zooms out instead.</summary>
    public bool CloseIsland()
    {
        if (currentIsland is not { IsBuildingView: true })
            return true;

        currentIsland.FocusToIsland();
        return false;
    }

    public void Close()
    {
        RemoveIsland();
        Objects.SetActive(false);
    }

    /// <summary>Logs the keys of the "Islands" table, for translators.</summary>
    public void PrintIslandNames() =>
        Log.Info(
            string.Join(
                '\n',
                Islands.Select(island => island.Key).Concat(Islands.SelectMany(island => island.BuildingNames))
            )
        );

    protected override void OnCreate()
    {
        if (Data.Islands.FitTo(Islands))
            Data.Save();
        var pieces = Instance.Get<StackPieceData>();
        if (pieces.HandBack())
            pieces.Save();

        // Added ahead of the first-frame listeners, so that a tier reached by these pieces is still paid.
        Runtime.Quitting.Add(() => currentIsland?.LandPiecesInFlight());
    }

    private static void UnlockNext(Island completed, IslandHandler handler)
    {
        var next = handler.Islands.SkipWhile(island => island != completed).ElementAtOrDefault(1);
        if (next is not null && handler.IslandDatas.Unlock(next.Settings))
            handler.OnDirty();
    }

    private void RemoveIsland()
    {
        currentIsland?.LandPiecesInFlight();
        currentIsland = null;
        IslandParent.ClearChild();
    }
}
