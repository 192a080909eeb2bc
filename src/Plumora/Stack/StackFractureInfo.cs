namespace Plumora.Core;

/// <summary>The fragments of one broken ring, in flight.</summary>
public sealed class StackFractureInfo(SceneObject[] pieces, Action? onComplete)
{
    public SceneObject[] Pieces => pieces;

    /// <summary>Each fragment's turn rates, in degrees a second.</summary>
    public Vector3[] Rotations { get; } = new Vector3[pieces.Length];

    public Vector3[] StartPositions { get; } = new Vector3[pieces.Length];

    public Vector3[] EndPositions { get; } = new Vector3[pieces.Length];

    public float T { get; set; }

    public Action? OnComplete => onComplete;
}
