/*
 * Flies groups of fragments along paths that Add fixes in advance. Update must run once a frame to
 * move them; a group that arrives is dropped and its callback invoked, which is how Stack gets the
 * ring back into its pool. CompleteAll invokes the callbacks early, leaving the fragments where
 * they are.
 */
namespace Plumora.Core;

/// <summary>Throws the fragments of broken rings up and to the sides, tumbling and shrinking away.</summary>
public sealed class StackFractureController(float moveSpeed = 1, float rotateSpeed = 1)
{
    private const float SidewaysThrow = 3;
    private const float UpwardThrow = 5;

    private readonly List<StackFractureInfo> Fractures = [];

    public float MoveSpeed => moveSpeed;

    public float RotateSpeed => rotateSpeed;

    public void Add(SceneObject[] pieces, Action? onCompleted)
    {
        var group = new StackFractureInfo(pieces, onCompleted);
        for (int i = 0; i < pieces.Length; i++)
        {
            var facing = Vectors.Forward.Rotated(Rotations.Euler(0, pieces[i].Rotation.Yaw(), 0));
            // The x part is 1 or -1 before scaling, so the length is never zero. A piece facing
            // (0, 0, 1) gives about (-0.71, 0, -0.71) and ends 2.12 sideways, 5 up and 0.71 back.
            var away = new Vector3(facing.X < 0 ? 1 : -1, 0, -facing.Z).Normalized();
            group.StartPositions[i] = pieces[i].Position;
            group.Rotations[i] = new Vector3(DrawTurnRate(), DrawTurnRate(), DrawTurnRate());
            group.EndPositions[i] = pieces[i].Position + new Vector3(SidewaysThrow * away.X, UpwardThrow, away.Z);
        }
        Fractures.Add(group);
    }

    /// <summary>Advances every group by one frame.</summary>
    public void Update()
    {
        for (int i = 0; i < Fractures.Count; i++)
        {
            var group = Fractures[i];
            // T reaches 1 after 1 / MoveSpeed seconds, about 0.67 at Stack's speed of 1.5.
            group.T += Time.Delta * MoveSpeed;
            for (int j = 0; j < group.Pieces.Length; j++)
            {
                group.Pieces[j].LocalScale = new Vector3(1 - group.T.Clamp01());
                group.Pieces[j].Rotate(group.Rotations[j] * Time.Delta);
                group.Pieces[j].Position = Vector3.Lerp(
                    group.StartPositions[j],
                    group.EndPositions[j],
                    group.T.Clamp01()
                );
            }

            if (group.T >= 1)
            {
                // Stepping back keeps the group that slides into this slot from missing its frame.
                Fractures.RemoveAt(i--);
                group.OnComplete?.Invoke();
            }
        }
    }

    /// <summary>Ends every flight now.</summary>
    public void CompleteAll()
    {
        // A callback must not call Add here, as changing the list during the loop throws.
        foreach (var group in Fractures)
            group.OnComplete?.Invoke();
        Fractures.Clear();
    }

    private float DrawTurnRate()
    {
        // At a rotateSpeed of 0.2 this gives 57.6 to 86.4 degrees a second, turned either way.
        float rate = RotateSpeed * 360 * Rng.Range(0.8f, 1.2f);
        return Rng.Value() < 0.5f ? -rate : rate;
    }
}
