namespace Plumora.Tests.Play;

public sealed class BoostMeterTests
{
    [Fact]
    public void The_meter_fills_with_rings_drains_in_a_pause_and_then_hides()
    {
        using var game = Start(black: 0);
        var meter = game.Find<InGameUI>().BoostBar;

        game.Smash(5);
        Assert.InRange(meter.FillAmount, 0.45f, 0.5f);
        game.StepSeconds(4.5f);
        Assert.Equal((0.0, true), (Math.Round(meter.FillAmount, 1), meter.Rect.IsVisible()));
        game.StepSeconds(1);

        Assert.Equal((0, false), (meter.FillAmount, meter.Rect.IsVisible()));
    }

    [Fact]
    public void A_boost_lights_the_pillar_warns_in_its_last_two_seconds_and_ends_on_time()
    {
        using var game = Start(black: 0);
        var (manager, sign) = (game.Find<StackManager>(), game.Find<InGameUI>().BoostBarWarningSign);

        game.Smash(11);
        game.StepSeconds(0.8f);
        Assert.Equal((true, 1, false), State());
        game.Smash(20);
        Assert.Equal((true, 1, true), State());
        game.StepSeconds(1.4f);

        Assert.Equal((false, 0, false), State());
        Assert.Equal(["boost_started", "boost_ended"], game.Analytics.Names.Where(name => name.Contains("boost")));

        (bool Boosting, float? Glow, bool Warning) State() =>
            (manager.Ball.Boosting, manager.PillarMaterial.GetFloat(StackManager.BoostValue), sign?.LocalScale.X > 0);
    }

    [Fact]
    public void Black_pieces_break_during_a_boost_and_kill_again_after_it()
    {
        using var game = Start(black: 3);
        var (tower, ball) = (game.Find<Stack>(), game.Find<Ball>());
        new Bot(game).PlayUntil(() => ball.Boosting && tower.Formations[1].Pieces.Contains(true));
        game.PointerUp();
        game.StepUntil(() => tower.HitObstacle(ball.BallPoint.Position));

        game.Smash(3);
        Assert.False(ball.Dead);

        game.StepUntil(() => !ball.Boosting);
        game.Die();
    }

    [Fact]
    public void A_cleared_stage_ends_the_boost_and_empties_the_meter()
    {
        using var game = Start(black: 0, rings: 20);

        game.Hold(Screen.Center, seconds: 1.5f);

        Assert.Contains("boost_started", game.Analytics.Names);
        Assert.Equal((false, 0), (game.Find<Ball>().Boosting, game.Find<InGameUI>().BoostBar.FillAmount));
    }

    private static GameHarness Start(int black, int rings = 200)
    {
        var game = Towers.Play(levels => levels.Plain(stages: 2, rings, black));
        var boost = game.Catalog.Levels.BoostSettings;
        (boost.BoostStackCount, boost.DecreaseDuration, boost.BoostDuration) = (10, 10, 3);
        return game;
    }
}
