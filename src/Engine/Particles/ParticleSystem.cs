namespace Engine.Particles;

/// <summary>Emits particles into the world from its object's place and turn. The object's scale plays no part.</summary>
public sealed class ParticleSystem(ParticleEffect effect) : Component
{
    private readonly ParticleSimulation simulation = new(effect);

    public ParticleEffect Effect => effect;

    public bool PlayOnEnable { get; init; }

    /// <summary>Destroys its object once the last particle has gone.</summary>
    public bool DestroyWhenDone { get; init; }

    /// <summary>In world space, oldest first.</summary>
    public ReadOnlySpan<ParticleQuad> Quads => simulation.Quads;

    public void Play() => simulation.Play();

    /// <summary>Stops emitting. The particles already out live on.</summary>
    public void Stop() => simulation.Stop();

    /// <summary>Moves it on by some seconds at once. An inert system can be posed for a picture this way.</summary>
    public void Simulate(float seconds)
    {
        for (; seconds > 0; seconds -= Time.MaxDelta)
            simulation.Step(MathF.Min(seconds, Time.MaxDelta), Object.Position, Object.Rotation);
    }

    protected override void OnEnable()
    {
        Running<ParticleSystem>.All.Add(this);
        if (PlayOnEnable)
            Play();
    }

    // Late, so that particles leave from where this frame's animators have put the emitter.
    protected override void OnLateUpdate()
    {
        if (!simulation.IsAlive)
            return;

        Simulate(Time.Delta);
        if (DestroyWhenDone && !simulation.IsAlive)
            Object.Destroy();
    }

    protected override void OnDisable()
    {
        Running<ParticleSystem>.All.Remove(this);
        simulation.Clear();
    }
}
