/*
 * Runs the ball in a real level and measures what its rig does frame by frame: the idle bounce,
 * the boost effect around it and the burst at death. Play stores the skins and the level before
 * the game starts, so that the ball is built from them.
 */
namespace Plumora.Tests.Skins;

public sealed class BallRigTests
{
    private const int FlyLevel = 9;

    [Theory]
    [InlineData("Default", 0)]
    [InlineData("BeachBall", 0)]
    [InlineData("Default", FlyLevel)]
    public void ARestingBallBouncesOffTheTopRingWithoutStartingToFall(string skin, int level)
    {
        using var game = Play(new SkinData { CurrentSkin = skin }, level);
        var manager = game.Find<StackManager>();
        // Sounds from the start of play are dropped, so only bounces within the measured frames
        // are counted.
        game.Sounds.Clear();
        List<float> heights = [];
        for (int frame = 0; frame < 180; frame++)
        {
            game.Step();
            heights.Add(manager.Ball.Visual.BoostPivot.Position.Y - manager.Stack.CurrentHeight);
        }

        // The lowest point must lie within the collider's radius, which shows contact, but not
        // under 0.3, which would mean sinking into the ring.
        Assert.InRange(heights.Min(), 0.3f, manager.Ball.ColliderRadius);
        Assert.InRange(heights.Max(), 1, 1.6f);
        Assert.InRange(game.Sounds.Count(sound => sound == "Jump"), 2, 5);
        Assert.False(manager.Ball.Moving);
    }

    [Theory]
    [InlineData("Default")]
    [InlineData("Storm")]
    public void ABoostSurroundsTheBouncingBallAndDiesAway(string boost)
    {
        using var game = Play(new SkinData { CurrentBoost = boost });
        var ball = game.Find<StackManager>().Ball;

        game.Do(ball.StartBoost);
        game.StepSeconds(1);
        var emitter = ball.Boost.BoostParticle!;
        Assert.False(emitter.Quads.IsEmpty);
        Assert.InRange(Vector3.Distance(emitter.Object.Position, ball.Visual.BoostPivot.Position), 0, 0.001f);

        game.Do(ball.EndBoost);
        game.StepSeconds(1);
        // Ending the boost only stops new particles; the second before this check lets the living
        // ones expire.
        Assert.All(emitter.Object.FindAll<ParticleSystem>(), system => Assert.True(system.Quads.IsEmpty));
    }

    [Fact]
    public void TheDeathBurstClearsItselfAway()
    {
        using var game = Play(new SkinData(), FlyLevel);
        game.Die();
        // The burst is held by reference so that its destruction can still be checked after it is
        // gone.
        var burst = Assert.Single(Running<ParticleSystem>.All, system => system.Object.Name == "Death");

        game.StepSeconds(1.2f);

        Assert.True(burst.IsDestroyed);
    }

    private static GameHarness Play(SkinData skins, int level = 0)
    {
        var game = GameHarness.Start(new() { Records = [skins, new LevelData { Level = level }] });
        game.StartPlay();
        return game;
    }
}
