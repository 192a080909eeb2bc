using Engine.Testing;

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
        Assert.Equal([plain.NextSingle(), plain.NextSingle()], [first, second]);
        var seven = new Random(7);
        Assert.Equal([seven.NextSingle(), seven.NextSingle()], asideHere);
        Assert.Equal(asideHere, asideThere);
    }

    [Fact]
    public void WorkThatFailsAsideStillGivesTheRunItsNumbersBack()
    {
        Assert.Throws<InvalidOperationException>(() =>
            Rng.Aside(7, () => throw new InvalidOperationException("The plan failed."))
        );

        Assert.Equal(new Random(1).NextSingle(), Rng.Value());
    }
}
