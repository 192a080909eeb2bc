/*
 * Drives bursts of reward icons through Particle.Collect and reads the controller's InFlight list
 * to check their timing, path, look and reuse. Each test gets its own running game, starts a burst
 * and then steps the clock by hand. A landed icon leaves InFlight, so an empty list marks the end
 * of a burst.
 */
using Plumora.Content.Art;

namespace Plumora.Tests.Shell;

public sealed class FlyingIconTests : IDisposable
{
    private static readonly Vector3 Source = new(500, 600, 0);
    private static readonly Vector2 Target = new(80, 1850);

    private readonly GameHarness game = GameHarness.Start();

    private ParticleCollectController Controller => game.Find<ParticleCollectController>();

    private IReadOnlyList<ParticleCollectInfo> InFlight => Controller.InFlight;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABurstSpawnsOverItsDurationAndEachIconSwingsOutBeforeItLands()
    {
        Particle.Collect(Source, Target, Icons.Coin);

        game.StepSeconds(0.15f);
        Assert.InRange(InFlight.Count, 12, 18);
        game.StepSeconds(0.2f);
        Assert.Equal(30, InFlight.Count);
        Assert.All(
            InFlight,
            icon =>
            {
                // The first point lies within 25 of the source and the second doubles that offset:
                // an icon that starts 10 to the right swings out to 20.
                var (start, swing) = (icon.Positions[0] - Source, icon.Positions[1] - Source);
                Assert.InRange(start.Length(), 0, 25.01f);
                Assert.InRange(Vector3.Distance(2 * start, swing), 0, 0.01f);
                Assert.InRange(icon.Speed, 0.8f, 1.2f);
            }
        );

        // Copied before the icons land, because a lazy query would run over an emptied InFlight
        // and check nothing.
        var icons = InFlight.Select(icon => icon.Particle).ToList();
        game.StepUntil(() => InFlight.Count == 0, limit: 1.3f);
        Assert.All(icons, icon => Assert.InRange(Vector2.Distance(icon.Position.XY(), Target), 0, 30));
        Assert.DoesNotContain(icons, icon => icon.ActiveInHierarchy);
    }

    [Fact]
    public void ALaterBurstReusesTheIconsWithItsOwnLook()
    {
        // Size 2 would show up in the second burst, which names no size, if a reused icon kept its
        // old scale.
        Particle.Collect(
            Source,
            Target.WithZ(),
            Icons.Coin,
            count: 30,
            radius: 50,
            spawnDuration: 0,
            speed: 1,
            size: 2
        );
        game.StepUntil(() => InFlight.Count == 0);

        Particle.Collect(Source, Target, Icons.Ticket, spawnDuration: 0);

        Assert.Equal(30, InFlight.Count);
        // Inactive images count too, so 30 in all means that the second burst created none.
        Assert.Equal(30, Controller.Object.FindAll<Image>(includeInactive: true).Count);
        Assert.All(
            InFlight,
            icon =>
                Assert.Equal((Vector3.One, Icons.Ticket), (icon.Particle.LocalScale, icon.Particle.Get<Image>().Sprite))
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void NothingFliesForNoReward(int count)
    {
        Particle.Collect(Source, Target, Icons.Coin, count);
        game.StepSeconds(0.2f);

        Assert.Empty(InFlight);
    }
}
