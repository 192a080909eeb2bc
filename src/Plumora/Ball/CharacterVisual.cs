/*
 * Picks the character's face material from the ball's state each time a movement or boost callback
 * arrives, and leaves body, face and hand dressing to the skin.
 */
namespace Plumora.Core;

/// <summary>The ball as a character, whose face shows what it is doing.</summary>
public sealed class CharacterVisual : BallVisual
{
    public required SkinnedMeshRenderer FaceMesh { get; init; }

    public required SkinnedMeshRenderer BodyMesh { get; init; }

    public required SkinnedMeshRenderer HandMesh { get; init; }

    public required IReadOnlyList<Material> DefaultFaces { get; init; }

    public required Material DrillingFace { get; init; }

    public required Material BoostingFace { get; init; }

    public override void OnIdle()
    {
        base.OnIdle();
        // A boost can outlast a drill, so stopping in mid-boost keeps the boosting face instead of
        // drawing a default one.
        FaceMesh.Material = Ball.Boosting ? BoostingFace : Rng.Pick(DefaultFaces);
    }

    public override void OnMoving()
    {
        base.OnMoving();
        FaceMesh.Material = DrillingFace;
    }

    public override void OnBoostStarted() => FaceMesh.Material = BoostingFace;

    /// <summary>
    /// The ball may be moving or at rest when the boost runs out, so the face is chosen afresh from
    /// its state.
    /// </summary>
    public override void OnBoostEnded() => FaceMesh.Material = Ball.Moving ? DrillingFace : Rng.Pick(DefaultFaces);

    public override void ChangeVisual(BallSkin skin) => skin.DressCharacter(BodyMesh, FaceMesh, HandMesh);
}
