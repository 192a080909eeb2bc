namespace Plumora.Content.World.Tower;

/// <summary>
/// Shows a pick-up whose own place is buried between two rings: it hovers beyond the rim, facing the player, and hops
/// onto its piece once its ring is the top one.
/// </summary>
internal sealed class PickupHover(SceneObject perch, SceneObject model) : Component
{
    private const float HopSeconds = 0.14f;
    private const float Reach = 1.5f;
    private const float BesideRing = -0.15f;
    private const float AboveRing = 0.55f;
    private const float SwayDegrees = 38;
    private const float SwayRate = 4;

    private float hop;
    private float age;

    private Stack Tower => field ??= Instance.Get<StackManager>().Stack;

    protected override void OnLateUpdate()
    {
        var home = Object.Position;
        if (Tower.CurrentHeight - home.Y < Tower.CurrentLevel.StackShape.PieceHeight / 2)
            hop = (hop + Time.Delta / HopSeconds).Clamp01();

        var outward = (home with { Y = 0 }).Normalized();
        float height = float.Lerp(BesideRing, AboveRing, MathF.Sqrt(hop));
        perch.Position = home + outward * (Reach * (1 - hop)) + Vectors.Up * height;
        perch.Rotation = Tower.Cam.Object.Rotation;

        // Each sways a little after the one above, so that a wave runs down a line of them.
        age += Time.Delta;
        model.LocalRotation = Rotations.Euler(0, SwayDegrees * MathF.Sin(SwayRate * age + home.Y), 0);
    }
}
