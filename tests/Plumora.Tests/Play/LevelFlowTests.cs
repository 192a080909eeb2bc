/*
 * Plays whole levels through the harness and checks what StackManager does at their turning
 * points: the end of a stage, a win, a death, a quit and a restart. Most tests replace the
 * campaign with plain towers from Towers, so that ring counts, analytics events and saved amounts
 * can be stated exactly. Input is simulated by holds, clicks or a Bot, and results are read from
 * the UI, the analytics log and the stored records.
 */
using Plumora.Features.Event;
using Plumora.Features.Mission;

namespace Plumora.Tests.Play;

public sealed class LevelFlowTests
{
    private const string BackButton = "Back to lobby";

    /// <summary>
    /// Leaves only coin missions in both pools, so that collecting coins must move every daily
    /// mission drawn from them. It is passed as the arrange step and so also applies to the run
    /// after a restart.
    /// </summary>
    private static void OnlyCoinMissions(GameHarness game)
    {
        var pools = game.Catalog.Missions.References;
        pools.DailyMissions.RemoveAll(mission => mission.TriggerKey != MissionTriggers.CoinCollect);
        pools.WeeklyMissions.RemoveAll(mission => mission.TriggerKey != MissionTriggers.CoinCollect);
    }

    [Fact]
    public void Each_stage_needs_a_new_press_and_only_the_last_opens_the_win_screen()
    {
        using var game = Towers.Play(levels => levels.Plain(stages: 3, rings: 4));
        var (manager, hud) = (game.Find<StackManager>(), game.Find<InGameUI>());

        // Four seconds is more than a four-ring stage needs. The rest of the hold must not carry
        // into the next stage, which is why a second hold follows.
        game.Hold(Screen.Center, seconds: 4);
        game.Hold(Screen.Center, seconds: 4);
        game.Smash(3);

        // Two stages are full and the third has 3 of its 4 rings broken, hence 0.75.
        Assert.Equal([1, 1, 0.75f], hud.LevelBar.Where(bar => bar.Rect.IsVisible()).Select(bar => bar.FillAmount));
        Assert.Equal(3, game.Analytics.Named("level_start").Count);
        // A finished four-ring stage logs five progress events, and the stage stopped after three
        // rings logs three.
        Assert.Equal(5 + 5 + 3, game.Analytics.Named("level_progress").Count);
        Assert.Equal(0, Instance.Get<LevelData>().Level);

        // This press breaks the last ring, making 3 x 4 = 12 pieces. The level counts as won at
        // once, but the win screen opens only between 2.9 and 3.2 seconds after the press.
        game.Hold(Screen.Center, seconds: 2.9f);
        Assert.Equal((1, 12), (Instance.Get<LevelData>().Level, manager.CollectedStackPiece));
        Assert.False(game.Find<WinMenu>().Menu.Active);
        game.StepSeconds(0.3f);
        Assert.True(game.Find<WinMenu>().Menu.Active);
    }

    [Fact]
    public void The_back_button_starts_no_fall_and_leaves_nothing_of_play_behind()
    {
        using var game = Towers.Play(levels => levels.Plain(stages: 2, rings: 10));
        var manager = game.Find<StackManager>();
        game.Smash(2);
        // Once rings of the stage are broken the button can't be clicked, so the test goes on to
        // the untouched second stage to use it.
        Assert.False(game.CanClick(game.Find<InGameUI>().BackToMainMenuBtn.GetBelow<Button>().Object));
        game.PointerDown(Screen.Center);
        game.StepUntil(() => manager.CurrentStage == 1);
        game.PointerUp();

        game.Click(BackButton);
        game.StepSeconds(1);

        // The click on the button is also a press on the screen, and it must not break a ring.
        Assert.Equal(0, manager.Stack.DestroyedStack);
        Assert.Contains("game_quit", game.Analytics.Names);
        Assert.DoesNotContain(
            game.FindAll<MeshRenderer>(),
            part => part.Object.EffectiveLayer == manager.Gameplay.Layer
        );
        Assert.False(game.Services.Advertising.IsBannerShown);

        game.StartPlay();
        Assert.Equal((0, 0), (manager.CurrentStage, manager.CollectedStackPiece));
    }

    [Fact]
    public void The_title_gives_the_campaign_level_except_in_event_play()
    {
        using var game = Towers.PlayCampaign(level: 12);
        var hud = game.Find<InGameUI>().Menu;
        game.Click(Screen.Center);
        game.StepSeconds(0.5f);
        Assert.Equal(["Level 12"], hud.VisibleTexts());

        // Switched during play, so the title has to follow without a new level being started.
        game.Do(() => Instance.Get<EventManager>().Playing = true);

        Assert.Equal(["Event Level"], hud.VisibleTexts());
    }

    [Theory]
    [InlineData("death")]
    [InlineData("stage")]
    [InlineData("quit")]
    public void Stack_pieces_and_coin_missions_earned_in_play_are_saved(string ending)
    {
        using var game = Towers.Play(levels => levels.Plain(stages: 2, rings: 15, black: 1), OnlyCoinMissions);
        var manager = game.Find<StackManager>();
        // The stage case stops when the second stage begins; the other two stop mid-stage with two
        // coins in hand.
        new Bot(game, BotAim.Collect).PlayUntil(() =>
            ending == "stage" ? manager.CurrentStage == 1 : manager.CollectedCoin == 2
        );
        game.PointerUp();
        if (ending == "death")
            game.Die();
        var (pieces, missions) = (manager.CollectedStackPiece, CoinMissions());
        Assert.True(manager.CollectedCoin > 0);

        // After a death or a finished stage the game is killed, so the amounts must have been
        // saved by then. The quit case goes straight to Restart.
        if (ending != "quit")
            game.Kill();
        game.Restart();

        Assert.Equal(pieces, Instance.Get<StackPieceData>().Amount);
        Assert.Equal(missions, CoinMissions());
        Assert.All(missions, progress => Assert.True(progress > 0));

        // Finds the manager anew on each call, so the call after Restart reads the new run's
        // missions.
        int[] CoinMissions() => [.. game.Find<MissionManager>().CurrentDailyMissions.Select(entry => entry.Progress)];
    }

    [Fact]
    public void A_looped_level_is_played_again_on_a_restart_and_drawn_afresh_for_the_next()
    {
        using var game = GameHarness.Start(
            new()
            {
                Arrange = game =>
                {
                    var (levels, campaign) = (game.Catalog.Levels, game.Catalog.Levels.Campaign);
                    // With no first levels, the level has to come from the looped list: six towers
                    // of 8 to 13 rings.
                    campaign.FirstLevels.Clear();
                    campaign.LoopedLevels.Clear();
                    campaign.LoopedLevels.AddRange(
                        Enumerable.Range(8, 6).Select(rings => levels.Plain(stages: 1, rings, black: 1))
                    );
                },
            }
        );
        game.StartPlay();
        var manager = game.Find<StackManager>();
        var lost = manager.CurrentLevel;

        game.LeaveEndScreen(game.ReachLoseScreen());
        Assert.Same(lost, manager.CurrentLevel);

        var next = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                game.LeaveEndScreen(game.ReachWinScreen());
                return manager.CurrentLevel;
            })
            .ToList();
        // A draw may repeat a level, so four wins need to show only two different ones.
        Assert.True(next.Distinct().Count() > 1);
    }

    [Fact]
    public void An_interstitial_follows_every_third_close_and_waits_after_a_doubling()
    {
        using var game = Towers.Play(levels => levels.Plain(stages: 1, rings: 4));
        var manager = game.Find<StackManager>();
        bool[] allowed = [true, true, true, true, true, false, true, true];

        // ConvertAll runs in order and the manager keeps its state between calls. The third close
        // shows an ad, the sixth is not allowed to, and the seventh shows the one that was held
        // back.
        var shown = Array.ConvertAll(
            allowed,
            showAd =>
            {
                game.Do(() => manager.CheckShowInGameAds(showAd));
                return game.Services.Advertising.Interstitials;
            }
        );

        Assert.Equal([0, 0, 1, 1, 1, 1, 2, 2], shown);
    }
}
