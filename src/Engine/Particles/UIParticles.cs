namespace Engine.Particles;

/// <summary>Particles on a canvas, in screen units about the pivot of its rectangle.</summary>
public sealed class UIParticles(ParticleEffect effect) : Graphic
{
    private readonly ParticleSimulation simulation = new(effect);

    public bool PlayOnEnable { get; init; }

    public void Play() => simulation.Play();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnAnimate()
    {
        if (simulation.IsAlive)
            simulation.Step(Time.Delta, Vector3.Zero, Quaternion.Identity);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        simulation.Clear();
    }

    protected override void Draw(Painter painter)
    {
        if (effect.Sprite is not { } sprite)
            return;

        // One picture at the sprite's own size serves every particle.
        foreach (var quad in simulation.Quads)
            painter.Draw(sprite, quad.Position.XY(), sprite.Size, quad.Size / sprite.Size, quad.Rotation, quad.Color);
    }
}
