namespace Plumora.Features.Island;

/// <summary>One building of an island. It turns solid as pieces land in it, and a tap makes the camera look at it.</summary>
public sealed class Building : Component
{
    /// <summary>The value of its material that shows how much of it stands, from 0 to 1.</summary>
    public const string ProgressProperty = "_Progress";

    /// <summary>The name of the one interface object that taps pass through.</summary>
    public const string BuildMenuName = "BuildMenu";

    private const float RayLength = 100;
    private const float LongestTap = 0.1f;
    private const float PulseDuration = 0.15f;
    private const float PulseGrowth = 0.2f;

    private readonly PropertyBlock MPB = new();
    private bool Initialized;
    private bool MouseEnter = true;
    private double MouseEnterTime;
    private SequencePlayer? ScaleSequence;
    private Vector3 restScale;

    public required StackPieceCountInfo TargetPiece { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>Its key in the "Islands" table.</summary>
    public required string Name { get; init; }

    /// <summary>The pieces that have landed.</summary>
    public int StackPiece { get; set; }

    /// <summary>The pieces sent, those still in the air included.</summary>
    public int TempStack { get; set; }

    public int Target => TargetPiece.StackPieceCount;

    public float Progress => (float)StackPiece / Target;

    public bool IsFull => StackPiece >= Target;

    public MeshRenderer Mesh => field ??= Object.Get<MeshRenderer>();

    /// <summary>The looping animation that plays while pieces land in it.</summary>
    public TweenAnimation Motion => field ??= Object.Get<TweenAnimation>();

    private Island Island =>
        field ??= Object.FindAbove<Island>() ?? throw new InvalidOperationException("A building belongs on an island.");

    public void UpdateProgress()
    {
        MPB.SetFloat(ProgressProperty, Progress);
        Mesh.SetPropertyBlock(MPB);
    }

    public void AddProgress(int pieceCount)
    {
        StackPiece += pieceCount;
        UpdateProgress();
    }

    public void Lock() => SetShown(false);

    public void Unlock() => SetShown(true);

    public void StartProgress(float progress) => Initialize();

    /// <summary>Stops its motion where it is; the next start plays it from its start pose.</summary>
    public void Rest() => Motion.Pause();

    /// <summary>Pulses, and turns the camera to it.</summary>
    public void Focus()
    {
        ScaleSequence?.Stop();
        ScaleSequence = Sequence.Start(
            PulseDuration,
            t => Object.LocalScale = restScale + new Vector3(PulseGrowth * MathF.Sin(MathF.PI * t))
        );
        Island.FocusToBuilding(this);
    }

    protected override void OnCreate() => Initialize();

    protected override void OnUpdate()
    {
        if (Pointer.Pressed && IsUnderPointer())
            (MouseEnter, MouseEnterTime) = (true, Time.Real);
        if (!Pointer.Released)
            return;

        if (MouseEnter && Time.Real - MouseEnterTime <= LongestTap && IsUnderPointer())
            Focus();
        MouseEnter = false;
    }

    protected override void OnDestroy() => ScaleSequence?.Stop();

    private static bool IsClickingUI() => Raycaster.PointerHits.Any(hit => hit.Name != BuildMenuName);

    private bool IsUnderPointer() =>
        !IsClickingUI() && Raycast.Hit(Island.Site.Cam.ScreenToRay(Pointer.Position), RayLength)?.Object == Object;

    private void SetShown(bool shown)
    {
        Object.Active = shown;
        Initialize();
    }

    private void Initialize()
    {
        if (Initialized)
            return;

        Initialized = true;
        restScale = Object.LocalScale;
        Mesh.GetPropertyBlock(MPB);
        if (Object.Find<MeshCollider>() is null && Mesh.Mesh is { } shape)
            Object.Attach(new MeshCollider { Mesh = shape, Convex = true });
        UpdateProgress();
    }
}
