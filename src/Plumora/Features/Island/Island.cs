using Plumora.Features.Mission;
using Plumora.Features.Tier;

namespace Plumora.Features.Island;

/// <summary>A 3D island. While the build button is held it sends pieces, one by one, to its buildings in order.</summary>
public sealed class Island : Component
{
    private const float FlightTime = 1;
    private const float BuildSoundInterval = 0.05f;
    private const float BuildingZoom = 1;
    private const float IslandZoom = 0.2f;
    private const float CompletionVolume = 0.7f;

    // The building that each piece in the air is bound for, oldest first.
    private readonly Queue<int> inFlight = new();

    private bool Building;
    private float BuildTime;
    private float BuildSoundTime;
    private int CurrentBuilding = -1;
    private bool FocusOnOtherBuilding;
    private DelayPlayer? StartBuildDelay;
    private DelayPlayer? EndBuildDelay;

    public required IslandSettings Settings { get; init; }

    /// <summary>In build order; each is a direct child of the island.</summary>
    public required IReadOnlyList<Building> Buildings { get; init; }

    public BuildSite Site
    {
        get => field ?? throw new InvalidOperationException("This island has not been placed.");
        set;
    }

    /// <summary>The camera looks at a building rather than at the whole island.</summary>
    public bool IsBuildingView { get; private set; } = true;

    /// <summary>Raised at each landing, so that a piece once paid for is never lost.</summary>
    public Signal OnDataDirty { get; } = new();

    public Signal OnBuildingCompleted { get; } = new();

    public Signal OnIslandCompleted { get; } = new();

    /// <summary>Whether it is finished, in the progress that the islands screen is showing.</summary>
    public bool Completed => Instance.Get<IslandUI>().IslandHandler.IslandDatas.HasCompleted(Settings);

    private IslandDataInfo Data
    {
        get => field ?? throw new InvalidOperationException("This island has no progress entry.");
        set;
    }

    private IslandHandler Handler => Site.Handler;

    private float BuildRate => 1f / Site.BuildPiecePerSecond;

    private Building? LastBuilt => Buildings.ElementAtOrDefault(CurrentBuilding);

    private Building? UnderConstruction => Buildings.FirstOrDefault(building => !building.IsFull);

    public void InitData(IslandDataInfo data)
    {
        Data = data;
        for (int i = 0; i < Buildings.Count; i++)
            Buildings[i].TempStack = Buildings[i].StackPiece = data.CountOf(i);
    }

    /// <summary>Looks at the building under construction, or at the whole island when there is none.</summary>
    public void FocusToBuilding()
    {
        IsBuildingView = true;
        FocusOnOtherBuilding = false;
        if (UnderConstruction is { } building)
            Site.CameraPivot.Focus(building.Mesh, BuildingZoom);
        else
            ShowWholeIsland();
    }

    public void FocusToBuilding(Building building)
    {
        IsBuildingView = true;
        Site.CameraPivot.Focus(building.Mesh, BuildingZoom);
        FocusOnOtherBuilding = true;
    }

    public void FocusToIsland()
    {
        IsBuildingView = false;
        ShowWholeIsland();
    }

    /// <summary>Lands every piece still in the air now, with all that follows from it.</summary>
    public void LandPiecesInFlight()
    {
        StopRoutines();
        while (inFlight.Count > 0)
            LandOldestPiece();
    }

    protected override void OnFirstFrame()
    {
        Site.HoldButton.OnHoldStarted.Add(StartBuild);
        Site.HoldButton.OnHoldEnded.Add(EndBuild);
        FocusToBuilding();
    }

    protected override void OnUpdate()
    {
        if (!Building)
            return;

        BuildTime += Time.Delta;
        if (BuildTime >= BuildRate)
        {
            BuildTime = 0;
            BuildTick();
        }

        BuildSoundTime += Time.Delta;
        if (BuildSoundTime >= BuildSoundInterval)
        {
            BuildSoundTime = 0;
            if (Handler.CurrencyCount() > 0)
                SoundManager.Play("Island_Build", 1, Rng.Range(0.4f, 0.7f));
        }
    }

    protected override void OnDestroy()
    {
        Site.HoldButton.OnHoldStarted.Remove(StartBuild);
        Site.HoldButton.OnHoldEnded.Remove(EndBuild);
        StartBuildDelay?.Stop();
        EndBuildDelay?.Stop();
    }

    private void ShowWholeIsland() => Site.CameraPivot.Focus(Object.Get<MeshRenderer>(), IslandZoom);

    // The building's motion starts and stops a flight time after the hold does, with the pieces that land in it.
    private void StartBuild()
    {
        Building = true;
        StartBuildDelay?.Stop();
        if (LastBuilt is { IsFull: false } building)
        {
            StartBuildDelay = Delay.Wait(
                FlightTime,
                () =>
                {
                    if (!building.IsFull)
                        building.Motion.Restart();
                }
            );
        }
    }

    private void EndBuild()
    {
        Building = false;
        EndBuildDelay?.Stop();
        EndBuildDelay = Delay.Wait(
            FlightTime,
            () =>
            {
                if (!Building)
                    LastBuilt?.Rest();
            }
        );
    }

    private void BuildTick()
    {
        if (Handler.CurrencyCount() <= 0)
            return;

        if (!IsBuildingView || FocusOnOtherBuilding)
            FocusToBuilding();
        for (int i = 0; i < Buildings.Count; i++)
        {
            if (Buildings[i].TempStack < Buildings[i].Target)
            {
                StartRoutine(SendPiece(i));
                return;
            }
        }
    }

    private IEnumerator<Wait> SendPiece(int index)
    {
        var building = Buildings[index];
        building.TempStack++;
        inFlight.Enqueue(index);
        Handler.DecreaseCurrency(1);
        Handler.CurrencySave();

        var target = Site.Cam.WorldToScreen(building.Object.Position).XY();
        Particle.Collect(Site.HoldButton.Object.Position, target, Handler.CurrencyIcon, count: 1, spawnDuration: 0);
        yield return Wait.Seconds(FlightTime);
        LandOldestPiece();
    }

    private void LandOldestPiece()
    {
        int index = inFlight.Dequeue();
        var building = Buildings[index];
        if (index != CurrentBuilding)
        {
            LastBuilt?.Rest();
            CurrentBuilding = index;

            // The hold's last piece may land just after the motion was told to stop.
            if (Building || inFlight.Count > 0)
                building.Motion.Restart();
            FocusToBuilding();
        }

        building.AddProgress(1);
        Data.UnlockUpTo(index);
        Data.Buildings[index].StackCount = building.StackPiece;

        // The piece stops counting in flight in the same commit as it is counted in the building.
        Handler.CurrencyLanded(1);
        Handler.CurrencySave();
        OnDataDirty.Raise();
        if (building.IsFull)
            CompleteBuilding(index);
    }

    private void CompleteBuilding(int index)
    {
        TierCounter.CollectStar(Object.Position);
        Instance.Get<TierManager>().OnBuildingCompleted();
        Buildings[index].Rest();
        FocusToBuilding();

        int? next = Data.FirstUnfinished(Settings);
        Data.UnlockUpTo(next ?? index);
        OnBuildingCompleted.Raise();
        if (next is not null)
        {
            SoundManager.Play("Island_Building_Completed", CompletionVolume);
            MissionManager.RegisterEvent(MissionTriggers.BuildingCompleted);
            return;
        }

        OnIslandCompleted.Raise();
        SoundManager.Play("Island_Completed", CompletionVolume);
        Instance.Get<IslandUI>().ClaimIslandReward(Settings);
        MissionManager.RegisterEvent(MissionTriggers.IslandCompleted);
    }
}
