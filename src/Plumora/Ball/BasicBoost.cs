namespace Plumora.Core;

/// <summary>A boost that trails from the ball.</summary>
public sealed class BasicBoost : BallBoost
{
    /// <summary>The flash at the start of each boost.</summary>
    public required ParticleSystem BoosterParticle { get; init; }

    private Ball Ball =>
        field ??= Object.FindAbove<Ball>() ?? throw new InvalidOperationException("A boost belongs on a ball.");

    public override void OnBoostStarted()
    {
        if (BoostParticle is { } trail)
            Ball.Visual.BoostPivot.Add(trail.Object).ResetLocalPose();
        base.OnBoostStarted();
        BoosterParticle.Play();
    }

    public override void ChangeVisual(BoostSkin skin) => ReplaceParticles(skin, ParticleParent);
}
