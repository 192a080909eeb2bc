/*
 * Checks where particles go, how many live at once, and when a finished system is destroyed. Place
 * builds a system that plays as soon as its object joins the scene, so the tests never start it
 * themselves.
 */
namespace Engine.Tests.Particles;

public sealed class ParticleSystemTests : EngineTest
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void ParticlesIgnoreTheScaleAndFollowOnlyWhenLocal(bool local, float x)
    {
        var system = Place(
            new ParticleEffect
            {
                Burst = 1,
                Direction = Vectors.Forward,
                Speed = 2,
                Local = local,
            }
        );
        // The zero would flatten the forward motion if the scale applied. Speed 2 for half a
        // second must still give 1 forward.
        system.Object.LocalScale = new Vector3(1, 1, 0);
        Step();

        system.Object.Position = new Vector3(7, 0, 0);
        StepSeconds(0.5f);

        Assert.InRange(Vector3.Distance(new Vector3(x, 0, 1), system.Quads[0].Position), 0, 0.01f);
    }

    [Fact]
    public void AStreamKeepsItsRateWithoutGarbageAndIsDestroyedAfterItsLastParticle()
    {
        var system = Place(
            new ParticleEffect
            {
                Rate = 100,
                Lifetime = 0.5f,
                Spread = (0, 180),
                Speed = (1, 2),
            }
        );
        // Reaches the steady state first, so that growing buffers are not measured below.
        StepSeconds(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        system.Simulate(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // A rate of 100 with a lifetime of 0.5 seconds keeps about 50 alive.
        Assert.InRange(system.Quads.Length, 48, 52);

        system.Stop();
        // The last particle lives up to 0.5 seconds after the stop, so the system must still exist
        // at 0.4 and be gone by 0.6.
        StepSeconds(0.4f);
        Assert.False(system.IsDestroyed);
        StepSeconds(0.2f);
        Assert.True(system.IsDestroyed);
    }

    private static ParticleSystem Place(ParticleEffect effect)
    {
        var system = new ParticleSystem(effect) { PlayOnEnable = true, DestroyWhenDone = true };
        Scene.Add(new SceneObject("Emitter").With(system));
        return system;
    }
}
