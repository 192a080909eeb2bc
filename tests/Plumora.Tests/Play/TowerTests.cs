/*
 * Checks the ring tower against what the player sees and hears: which pieces kill, how rings are
 * coloured and reused, where the ball, camera and background come to rest, and how the break sound
 * rises. Each test starts its own game, plays to a known state with Smash, Hold or a Bot, and then
 * reads Stack or the scene. Children of StackParent and entries of Formations run in the same
 * order, with the ring under the ball first, and several checks rely on that pairing.
 */
namespace Plumora.Tests.Play;

public sealed class TowerTests
{
    [Theory]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(11)]
    [InlineData(14)]
    public void What_is_drawn_black_under_the_ball_is_exactly_what_kills(int levelOfShape)
    {
        using var game = Towers.PlayCampaign(levelOfShape);
        var (tower, ball) = (game.Find<Stack>(), game.Find<Ball>());
        var drawn = new Dictionary<MeshCollider, bool>();
        // Waits for a top ring that has a black piece and for a ball at rest, or one of the two
        // verdicts could never occur.
        new Bot(game).PlayUntil(() =>
            tower.DestroyedStack > 0 && tower.Formations[0].Pieces.Contains(true) && !ball.Moving
        );
        game.PointerUp();
        game.StepSeconds(0.3f);
        // The ball no longer acts, but its point and radius still serve as the probe while the
        // tower turns beneath.
        ball.Object.Active = false;
        // Gives each piece of the top ring a collider made from its drawn mesh, so that rays meet
        // what is on screen and not the tower's own arithmetic.
        foreach (var piece in tower.StackParent.GetChild(0).FindAll<MeshRenderer>())
            drawn[piece.Object.Attach(new MeshCollider { Mesh = piece.Mesh })] = IsDark(piece);

        var verdicts = new HashSet<bool>();
        for (int frame = 0; frame < 300; frame++)
        {
            game.Step();
            bool kills = tower.HitObstacle(ball.BallPoint.Position, ball.ColliderRadius);
            verdicts.Add(kills);
            // The ball dies if either of its two sides, at 90 and 270 degrees, is over black.
            Assert.Equal(kills, IsBlackAt(90) || IsBlackAt(270));

            // No part of the ball hangs over the rim or the hole.
            for (int degrees = 0; degrees < 360; degrees += 30)
                IsBlackAt(degrees);
        }
        // Both a deadly and a harmless position must have come up in the 300 frames.
        Assert.Equal(2, verdicts.Count);

        // Casts from one unit above the ball's edge to one below it. The result matters even where
        // a caller drops it: a miss fails the assertion, and a collider outside the top ring
        // throws at the lookup.
        bool IsBlackAt(float degrees)
        {
            var edge = Outlines.Polar(ball.ColliderRadius, degrees);
            var hit = Raycast.Hit(new Ray(ball.BallPoint.Position + new Vector3(edge.X, 1, edge.Y), -Vectors.Up), 2);
            Assert.NotNull(hit);
            return drawn[hit];
        }
    }

    [Fact]
    public void Rings_keep_their_own_colours_when_the_rendered_count_changes_mid_stage()
    {
        using var game = Towers.Play(levels => levels.Plain(stages: 1, rings: 60, black: 2));
        var tower = game.Find<Stack>();
        var bot = new Bot(game);

        foreach (int rendered in (int[])[8, 40, 500])
        {
            game.Catalog.Levels.StackSettings.MaxRenderedStack = rendered;
            // Three passes of 19 break 57 of the 60 rings, so the stage is never finished.
            int target = tower.DestroyedStack + 19;
            bot.PlayUntil(() => tower.DestroyedStack == target);

            // 500 is more than the tower has, so there the number of formations sets the limit.
            Assert.Equal(Math.Min(rendered, tower.Formations.Count), tower.StackParent.ChildCount);
            foreach (var (ring, formation) in tower.StackParent.Children.Zip(tower.Formations))
                Assert.Equal(formation.Pieces, ring.FindAll<MeshRenderer>().Select(IsDark));
        }
    }

    [Fact]
    public void Broken_rings_come_back_whole_from_the_pool()
    {
        // The tower must be taller than what is rendered at once, or breaking a ring would call
        // for no new one at the bottom.
        using var game = Towers.Play(levels => levels.Plain(stages: 1, rings: 200));
        var tower = game.Find<Stack>();
        var first = tower.StackParent.GetChild(0);
        var whole = first.GetBelow<MeshRenderer>().Mesh;

        game.Smash(1);
        Assert.Same(tower.CurrentLevel.StackShape.Fracture, first.GetBelow<MeshRenderer>().Mesh);
        game.StepSeconds(0.7f);
        Assert.False(first.ActiveInHierarchy);
        game.Smash(1);

        // The object that was the top ring is now the last child, so it was reused and not
        // replaced.
        Assert.Same(first, tower.StackParent.Children[^1]);
        // The break swaps the mesh and may move the pieces, so mesh, position, rotation and scale
        // must each be back to their start.
        Assert.All(
            first.FindAll<MeshRenderer>(),
            piece =>
                Assert.Equal(
                    (whole, Vector3.Zero, Quaternion.Identity, Vector3.One),
                    (piece.Mesh, piece.Object.LocalPosition, piece.Object.LocalRotation, piece.Object.LocalScale)
                )
        );
    }

    [Fact]
    public void A_released_ball_rests_on_the_tower_and_the_camera_follows_it()
    {
        using var game = Towers.Play(levels => levels.Plain(stages: 1, rings: 50));
        var manager = game.Find<StackManager>();

        game.Smash(25);
        game.StepSeconds(2);

        // 25 of 50 rings are broken. The ball ends 0.25 above the camera's target, which gets a
        // tolerance where the ball must match exactly.
        Assert.Equal(0.5f, manager.Stack.Progress);
        Assert.Equal(12.75f, manager.Ball.Object.Position.Y);
        Assert.Equal(12.5f, manager.CameraFollowTarget.Position.Y, tolerance: 0.01f);
        Assert.Equal(25, game.Sounds.Count(sound => sound == "Stack_Break"));
    }

    [Fact]
    public void The_background_slides_up_with_progress_and_never_shows_an_edge()
    {
        using var game = Towers.Play(levels => levels.Plain(stages: 1, rings: 10));
        var layers = game.Find<ParallaxBackground>().Layers.Select(layer => layer.Image).ToList();
        var starts = layers.ConvertAll(layer => layer.ScreenArea.Center.Y);

        game.WinLevel();
        game.StepSeconds(2.9f);

        Assert.Equal(
            [120, 300, 480],
            layers.Zip(starts, (layer, start) => MathF.Round(layer.ScreenArea.Center.Y - start))
        );
        // A layer's bottom edge is its centre less half its height. Keeping the centre at or below
        // half the height keeps that edge at or below the bottom of the screen.
        Assert.All(layers, layer => Assert.True(layer.ScreenArea.Center.Y <= layer.Size.Y / 2));
    }

    [Fact]
    public void The_break_sound_climbs_to_full_pitch_in_thirty_rings_and_starts_low_again_with_the_next_stage()
    {
        using var game = Towers.Play(levels => levels.Plain(stages: 2, rings: 40));
        var pitches = new List<float>();
        game.Runtime.Mixer.Started.Add(
            (source, clip) =>
            {
                if (clip.Name == "Stack_Break")
                    pitches.Add(source.Pitch);
            }
        );

        // Three seconds finish the 40 rings of the first stage; the next two breaks belong to the
        // second, which makes 42.
        game.Hold(Screen.Center, seconds: 3);
        game.Smash(2);

        Assert.Equal(42, pitches.Count);
        // Ring 0 plays at 0.5, ring 15 at 0.85 and ring 30 at 1.2, so the ramp has 31 values.
        var ramp = Enumerable.Range(0, 31).Select(ring => 0.5f + 0.7f * ring / 30);
        Assert.Equal(ramp, pitches[..31], (a, b) => MathF.Abs(a - b) < 1e-5f);
        Assert.All(pitches[30..40], pitch => Assert.Equal(1.2f, pitch, 5));
        Assert.Equal([0.5f, 0.5f + 0.7f / 30], pitches[40..], (a, b) => MathF.Abs(a - b) < 1e-5f);
    }

    /// <summary>
    /// With five pieces each spans 72 degrees and piece 0 covers 324 to 36. For 180, (180 + 36) /
    /// 72 = 3, so a point on an edge belongs to the next piece. With eight, 337.5 gives (337.5 +
    /// 22.5) / 45 = 8, which wraps round to 0.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 5, 0, 0)]
    [InlineData(1, 0, 5, 270, 4)]
    [InlineData(-1, 0, 5, 90, 1)]
    [InlineData(0, 0, 5, 180, 3)]
    [InlineData(-0.38268343f, -0.9238795f, 8, 22.5f, 1)]
    [InlineData(0.38268343f, -0.9238795f, 8, 337.5f, 0)]
    public void Angles_count_from_minus_z_and_a_piece_spans_half_its_width_either_side(
        float x,
        float z,
        int pieces,
        float angle,
        int piece
    )
    {
        using var game = Towers.Play(levels => levels.Plain(stages: 1, rings: 10));
        var tower = game.Find<Stack>();
        // The tower's own turn enters into the piece index, so it is set to none first.
        game.Do(() => tower.Object.LocalRotation = Quaternion.Identity);

        Assert.Equal(angle, Stack.GetAngleFromVector(x, z), 3);
        Assert.Equal(piece, tower.GetPieceIndexFromAngle(Stack.GetAngleFromVector(x, z), pieces));
    }

    // Each angle puts the point one step of rounding short of an edge; a plain division rounds it over the edge.
    [Theory]
    [InlineData(7, 128.57142639160156f, 2)]
    [InlineData(11, 147.27272033691406f, 4)]
    [InlineData(11, 310.9090576171875f, 9)]
    public void A_point_just_short_of_an_edge_stays_on_its_piece(int pieces, float angle, int piece)
    {
        using var game = Towers.Play(levels => levels.Plain(stages: 1, rings: 10));
        var tower = game.Find<Stack>();
        int found = -1;
        // Turning and reading happen in one action, so the tower can't move in between.
        game.Do(() =>
        {
            tower.Object.LocalRotation = Quaternion.Identity;
            found = tower.GetPieceIndexFromAngle(angle, pieces);
        });

        Assert.Equal(piece, found);
    }

    /// <summary>
    /// Dark means that red, green and blue are all below 0.3, so a strong single colour doesn't
    /// count.
    /// </summary>
    private static bool IsDark(MeshRenderer piece) =>
        piece.GetColor(Material.BaseColor) is { R: < 0.3f, G: < 0.3f, B: < 0.3f };
}
