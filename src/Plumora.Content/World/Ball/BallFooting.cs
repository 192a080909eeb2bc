namespace Plumora.Content.World;

/// <summary>
/// Stands the visuals on the tower, and keeps the boosts around them as they bounce. The ball's own place will not do:
/// after a revive or the last ring, it is wherever its fall happened to stop.
/// </summary>
internal sealed class BallFooting(Ball ball, SceneObject visuals, SceneObject boosts) : Component
{
    /// <summary>A falling ball must dip into each ring to break it; drawn this much higher, it stays in sight.</summary>
    private const float FallingLift = 0.1f;

    /// <summary>Before the boosts' particles, which leave from where this puts them.</summary>
    public override int ExecutionOrder => -1;

    protected override void OnLateUpdate()
    {
        float ground = ball.Moving ? FallingLift : ball.Manager.Stack.CurrentHeight - Object.Position.Y;
        visuals.LocalPosition = Vectors.Up * ground;
        boosts.Position = ball.Visual.BoostPivot.Position;
    }
}
