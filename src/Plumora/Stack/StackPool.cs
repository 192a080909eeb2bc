/*
 * Hands out rings, reusing a waiting one with the right number of pieces before building another.
 * Instantiate resets each piece's transform, mesh and material from the shape, so the ring's past
 * does not show. Add files a ring by its child count, so it must come back with all its pieces
 * attached.
 */
namespace Plumora.Core;

/// <summary>Keeps broken and discarded rings for reuse, by their number of pieces.</summary>
public sealed class StackPool : Component
{
    /// <summary>
    /// Inactive, so the rings waiting under it are inactive too.
    /// </summary>
    private readonly SceneObject PoolParent = new("Pool") { Active = false };
    private readonly Dictionary<int, Queue<SceneObject>> Pools = [];

    public override int ExecutionOrder => ExecutionOrders.Foundations;

    /// <summary>A whole ring of the shape, as the last child of <paramref name="parent"/>.</summary>
    public SceneObject Instantiate(StackShape stackshape, SceneObject parent)
    {
        var ring = PoolOf(stackshape.PieceCount).TryDequeue(out var pooled) ? pooled : Build(stackshape);
        ring.LocalScale = Vector3.One;

        // A pooled ring may have been broken, or have had another shape.
        var model = stackshape.StackPiece.Prototype.GetChild(0);
        var look = model.GetBelow<MeshRenderer>();
        // The ring's children match the shape's pieces one to one, since the queue was chosen by
        // PieceCount.
        for (int i = 0; i < ring.ChildCount; i++)
        {
            var piece = ring.GetChild(i);
            (piece.LocalPosition, piece.LocalRotation) = (Vector3.Zero, stackshape.PieceRotation(i));

            var visual = piece.GetChild(0);
            (visual.LocalPosition, visual.LocalRotation, visual.LocalScale) = (
                model.LocalPosition,
                model.LocalRotation,
                Vector3.One
            );
            var renderer = visual.GetBelow<MeshRenderer>();
            (renderer.Mesh, renderer.Material) = (look.Mesh, look.Material);
        }
        return parent.Add(ring);
    }

    public void Add(SceneObject piece)
    {
        piece.SetParent(PoolParent);
        // The child count equals the PieceCount that Build used, which makes it the key
        // Instantiate looks up.
        PoolOf(piece.ChildCount).Enqueue(piece);
    }

    protected override void OnCreate()
    {
        Object.Add(PoolParent);
        Instance.Set(this);
    }

    private static SceneObject Build(StackShape shape)
    {
        var ring = new SceneObject($"Piece_{shape.PieceCount}");
        for (int i = 0; i < shape.PieceCount; i++)
            shape.StackPiece.Instantiate(ring);
        return ring;
    }

    /// <summary>
    /// Creates and stores an empty queue the first time a piece count is asked for.
    /// </summary>
    private Queue<SceneObject> PoolOf(int pieceCount) =>
        Pools.TryGetValue(pieceCount, out var pool) ? pool : Pools[pieceCount] = [];
}
