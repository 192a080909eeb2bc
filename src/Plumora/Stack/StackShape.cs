namespace Plumora.Core;

/// <summary>The form of a tower's rings.</summary>
public sealed class StackShape
{
    /// <summary>One piece, centred on its -z, its top face at its origin. Its first child holds the mesh.</summary>
    public required Template<SceneObject> StackPiece { get; init; }

    /// <summary>What a piece looks like once its ring is broken.</summary>
    public required Mesh Fracture { get; init; }

    public int PieceCount { get; init; } = 5;

    public float PieceHeight { get; init; } = 0.5f;

    /// <summary>How piece <paramref name="index"/> is turned within its ring.</summary>
    public Quaternion PieceRotation(int index) => Rotations.Euler(0, 360f / PieceCount * index, 0);
}
