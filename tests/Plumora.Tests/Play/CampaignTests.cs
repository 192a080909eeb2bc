using Plumora.Content.Catalog;

namespace Plumora.Tests.Play;

public sealed class CampaignTests
{
    private readonly LevelCatalog levels = new();

    public static TheoryData<int> FirstLevels => [.. Enumerable.Range(0, 20)];

    [Theory]
    [MemberData(nameof(FirstLevels))]
    public void The_bot_clears_a_first_level_without_a_revive(int level)
    {
        using var game = Towers.PlayCampaign(level, seed: level);

        game.WinLevel();

        var info = levels.Campaign.FirstLevels[level];
        game.Kill();
        game.Restart();
        Assert.Equal(level + 1, Instance.Get<LevelData>().Level);
        Assert.Equal(info.StageCount * info.StackHeight.Height, Instance.Get<StackPieceData>().Amount);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(13)]
    [InlineData(19)]
    [InlineData(500)]
    public void Holding_blindly_dies_on_a_later_level(int level)
    {
        using var game = Towers.PlayCampaign(level);
        var manager = game.Find<StackManager>();

        while (manager.Ready)
            game.Hold(Screen.Center, seconds: 6);

        Assert.True(manager.Ball.Dead);
        Assert.Contains("Death", game.Sounds);
    }

    [Fact]
    public void A_boost_is_reached_in_normal_play()
    {
        using var game = Towers.PlayCampaign(level: 5);

        game.WinLevel();

        Assert.Contains("boost_started", game.Analytics.Names);
    }

    [Fact]
    public void Every_level_leaves_a_quarter_of_a_second_to_pass_a_lone_gap_and_has_a_bar_for_each_stage()
    {
        using var game = Towers.PlayCampaign(level: 0);
        var ball = game.Find<Ball>();
        float ballDegrees = 2 * float.RadiansToDegrees(MathF.Atan(ball.ColliderRadius / -ball.Object.Position.Z));
        var courses = game
            .Catalog.Events.Settings.Events.Select(info => info.Levels)
            .Append(game.Catalog.Levels.Campaign);

        Assert.All(
            courses.SelectMany(course => course.FirstLevels.Concat(course.LoopedLevels)),
            level =>
            {
                float room = 360f / level.StackShape.PieceCount - ballDegrees;
                Assert.InRange(room / (90 * level.StackSettings.RotationSpeed), 0.25f, 1);
                Assert.InRange(level.StageCount, 1, game.Find<InGameUI>().LevelBar.Count);
            }
        );
    }

    [Fact]
    public void A_falling_ball_stays_in_its_lane()
    {
        using var game = Towers.Play(catalog => catalog.Plain(stages: 1, rings: 100));
        var tower = game.Find<Stack>();
        game.PointerDown(Screen.Center);
        float before = YawAt(ring: 5);

        Assert.InRange(MathF.IEEERemainder(YawAt(ring: 65) - before, 360), -3, 3);

        float YawAt(int ring)
        {
            game.StepUntil(() => tower.DestroyedStack == ring);
            return tower.StackParent.GetChild(0).Rotation.Yaw();
        }
    }
}
