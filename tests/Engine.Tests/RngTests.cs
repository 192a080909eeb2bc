/*
 * Checks that Rng.Aside runs work on numbers seeded separately and then lets the run continue its
 * own sequence undisturbed. Expected draws come from System.Random with the same seeds: 1 for the
 * run and 7 for the work set aside. The tests cover direct draws on two threads, particle
 * emitters, and work that throws.
 */
using Engine.Testing;
using Microsoft.Extensions.Time.Testing;

namespace Engine.Tests;

public sealed class RngTests : EngineTest
{
    [Fact]
    public async Task DrawsSetAsideLeaveTheRunsNumbersAsTheyWere()
    {
        float first = Rng.Value();
        var asideHere = new List<float>();
        Rng.Aside(7, () => asideHere.AddRange([Rng.Value(), Rng.Value()]));
        float second = Rng.Value();

        // Another thread, as a rehearsal in the background has it, draws on its own numbers too.
        var asideThere = await Task.Run(() =>
        {
            var drawn = new List<float>();
            Rng.Aside(7, () => drawn.AddRange([Rng.Value(), Rng.Value()]));
            return drawn;
        });

        var plain = new Random(1);
        // The run's two draws must be neighbours in seed 1's sequence although two others were
        // drawn between them.
        Assert.Equal([plain.NextSingle(), plain.NextSingle()], [first, second]);
        var seven = new Random(7);
        Assert.Equal([seven.NextSingle(), seven.NextSingle()], asideHere);
        Assert.Equal(asideHere, asideThere);
    }

    [Fact]
    public void EmittersMadeAsideFlyOnNumbersOfTheirOwnAndLeaveTheRunsEmittersAsTheyWere()
    {
        List<Vector3> aside = [],
            again = [];
        Rng.Aside(7, () => aside = Fly());
        var after = Fly();
        Rng.Aside(7, () => again = Fly());

        Assert.Equal(aside, again);
        Assert.NotEqual(aside, after);

        // In a run that set nothing aside, its first emitter flies as the one made after the aside did.
        Run.Dispose();
        using var fresh = new Runtime(
            new Host
            {
                Preferences = new MemoryPreferenceStore(),
                Log = (ILogSink)this,
                Calendar = new FakeTimeProvider(),
                Seed = 1,
            }
        );
        Assert.Equal(after, Fly());

        // Simulates half a second at 100 particles a second; with a lifetime of 1 none has
        // expired, and the random spread and speed make the positions reveal which numbers were
        // drawn.
        static List<Vector3> Fly()
        {
            var system = new ParticleSystem(
                new ParticleEffect
                {
                    Rate = 100,
                    Lifetime = 1,
                    Spread = (0, 180),
                    Speed = (1, 2),
                }
            );
            _ = new SceneObject("Emitter").With(system);
            system.Play();
            system.Simulate(0.5f);
            return [.. system.Quads.ToArray().Select(quad => quad.Position)];
        }
    }

    [Fact]
    public void WorkThatFailsAsideStillGivesTheRunItsNumbersBack()
    {
        Assert.Throws<InvalidOperationException>(() =>
            Rng.Aside(7, () => throw new InvalidOperationException("The plan failed."))
        );

        // The first number of seed 1 shows that the exception, though passed on to the caller, did
        // not leave seed 7 in place.
        Assert.Equal(new Random(1).NextSingle(), Rng.Value());
    }
}
