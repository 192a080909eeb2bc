namespace Plumora.Core;

/// <summary>A boost that circles the ball. The first child of its particle parent holds the skin's particles.</summary>
public sealed class CircularBoost : BallBoost
{
    private const float QuarterTurn = 90;

    private bool Boosting;

    /// <summary>Quarter turns a second.</summary>
    public float OrbitalSpeed { get; init; } = 5;

    public override void OnBoostStarted()
    {
        base.OnBoostStarted();
        Boosting = true;
    }

    public override void OnBoostEnded()
    {
        base.OnBoostEnded();
        Boosting = false;
    }

    public override void ChangeVisual(BoostSkin skin) => ReplaceParticles(skin, ParticleParent.GetChild(0));

    protected override void OnEnable()
    {
        ParticleParent.Active = true;
        StopParticles();
    }

    protected override void OnUpdate()
    {
        if (Boosting)
            ParticleParent.Rotate(Vectors.Up * (Time.Delta * QuarterTurn * OrbitalSpeed));
    }

    protected override void OnDisable()
    {
        ParticleParent.Active = false;
        Boosting = false;
    }
}
