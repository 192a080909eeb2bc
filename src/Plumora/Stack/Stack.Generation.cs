/*
 * Generate sets up a stage in a fixed order: level, collectible positions, the formations that use
 * them, then the rings. RenderRings tops up the children of StackParent, both here and after each
 * break in DestroyTopStack. Child k always pairs with Formations[k], because a broken ring leaves
 * both from the front. GeneratedStack keeps counting from the stage's first ring and gives each
 * new ring its height, twist and colour.
 */
namespace Plumora.Core;

// Building a stage's tower. Only its top rings exist as objects; one more is rendered for each that breaks.
public sealed partial class Stack
{
    private const float PillarWidth = 0.6f;
    private const float PillarHeadroom = 10;

    private static readonly Vector3 CollectiblePoint = new(0, 0, -1.2f);

    private readonly PropertyBlock MPB = new();
    private readonly StackFractureController FractureController = new(moveSpeed: 1.5f, rotateSpeed: 0.2f);
    /// <summary>
    /// Keyed by the ring's index in the whole tower, so that DestroyTopStack can look up the top
    /// ring by DestroyedStack however many rings are gone.
    /// </summary>
    private readonly Dictionary<
        int,
        (int PieceIdx, StackCollectible Collectible, SceneObject Obj)
    > SpawnedCollectibles = [];
    private List<CollectiblePosition> CollectiblePositions = [];
    private StackColorInfo currentStackColor;
    private int GeneratedStack;
    private bool Initialized;

    private StackPool Pool => field ??= Instance.Get<StackPool>();

    public void Init()
    {
        if (Initialized)
            return;

        Object.Add(StackParent);
        Initialized = true;
    }

    public void Generate(LevelInfo level)
    {
        Init();
        CurrentLevel = level;
        Cam.Object.LocalRotation = Rotations.Euler(level.StackMode.CameraRotation);
        VCam.FollowOffset = level.StackMode.CameraOffset;

        foreach (var spawned in SpawnedCollectibles.Values)
            spawned.Obj.Destroy();
        SpawnedCollectibles.Clear();
        // Needs CurrentLevel, and must precede GenerateFormations, which reads the positions.
        GenerateCollectiblePositions();

        StackSoundCount = GeneratedStack = DestroyedStack = 0;
        InitialStackCount = level.StackHeight.Height;
        currentStackColor = Rng.Shuffled(level.StackColor.Colors)[0];
        Formations = GenerateFormations(InitialStackCount, level.StackFormation, level.StackShape).ToArray();

        // The pulse holds on to the old top ring and would go on scaling it in the pool.
        TopStackScaler?.Stop();
        // The loop relies on Pool.Add taking the ring out of StackParent. Old rings left there
        // would be counted by RenderRings as new ones.
        while (StackParent.ChildCount > 0)
            Pool.Add(StackParent.GetChild(0));
        RenderRings();

        Pillar.LocalScale = new Vector3(PillarWidth, CurrentHeight + PillarHeadroom, PillarWidth);
        FinishLine.ClearChild();
        var finish = level.StackMode.FinishLine.Instantiate(FinishLine);
        (finish.LocalPosition, finish.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    private void GenerateCollectiblePositions() =>
        CollectiblePositions = CollectiblePlacement.Generate(
            CurrentLevel.StackHeight.Height,
            CurrentLevel.Collectibles
        );

    private List<PieceFormation> GenerateFormations(int stackHeight, StackFormation formation, StackShape stackshape) =>
        FormationGenerator.Generate(stackHeight, formation, stackshape.PieceCount, CollectiblePositions);

    // Counting the rings that are really there keeps picture and hit test together if the setting changes mid-stage.
    private void RenderRings()
    {
        // At least one ring is wanted even if the setting is 0 or less, but never more than are
        // left, so an empty tower wants none.
        int wanted = Math.Min(Math.Max(1, CurrentLevel.StackSettings.MaxRenderedStack), Formations.Count);
        while (StackParent.ChildCount < wanted)
            GenerateStack(GeneratedStack, StackParent.ChildCount);
    }

    /// <summary>
    /// The first index counts from the stage's original top, the second from the present one. With
    /// 20 rings rendered, the third break asks for (22, 19), as three formations have gone.
    /// </summary>
    private void GenerateStack(int stackIndex, int formationIndex)
    {
        GeneratedStack++;
        var shape = CurrentLevel.StackShape;
        var formation = Formations[formationIndex];
        var ring = Pool.Instantiate(shape, StackParent);
        // With 100 rings of height 0.5, ring 0 sits at 50 and ring 99 at 0.5.
        ring.LocalPosition = Vectors.Up * (shape.PieceHeight * (InitialStackCount - stackIndex));
        ring.LocalRotation = Rotations.Euler(0, CurrentLevel.StackSettings.AngleShift * stackIndex, 0);

        // Runs from 0 on the top ring to 1 on the lowest; the lower bound of 1 avoids dividing by
        // zero for a single ring.
        float depth = (float)stackIndex / Math.Max(1, InitialStackCount - 1);
        var ringColor = Color.Lerp(currentStackColor.BottomColor, currentStackColor.TopColor, depth.Clamp01());
        for (int i = 0; i < ring.ChildCount; i++)
        {
            MPB.SetColor(Material.BaseColor, formation.Pieces[i] ? currentStackColor.ObstacleColor : ringColor);
            ring.GetChild(i).GetBelow<MeshRenderer>().SetPropertyBlock(MPB);
        }

        if (formation.Collectible is { } collectible)
        {
            // It turns with the tower but is no part of the ring, which is pooled.
            var obj = collectible.GetPrefab().Instantiate(Object);
            // The point is taken through the piece, so the ring must already have its position and
            // rotation.
            obj.Position = ring.GetChild(formation.CollectiblePieceIdx).TransformPoint(CollectiblePoint);
            SpawnedCollectibles[stackIndex] = (formation.CollectiblePieceIdx, collectible, obj);
        }
    }
}
