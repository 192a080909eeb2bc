using Plumora.Content.Catalog;
using Plumora.Features.Mission;

namespace Plumora.Tests.Play;

public sealed class CollectibleTests
{
    [Fact]
    public void A_coin_is_collected_through_its_own_piece_and_lost_through_any_other()
    {
        using var game = Towers.Play(levels => levels.Plain(stages: 1, rings: 20));
        var manager = game.Find<StackManager>();
        var tower = manager.Stack;
        game.StepUntil(() =>
            (tower.GetPieceIdx(manager.Ball.BallPoint.Position) + 3) % 5 == tower.Formations[0].CollectiblePieceIdx
        );

        game.Smash(1);
        Assert.Equal((0, 0ul), (manager.CollectedCoin, Coin.Amount));
        Assert.Equal(9, game.Objects("Tower/Coin").Count);

        game.WinLevel(collect: true);
        Assert.Equal((9, 9ul), (manager.CollectedCoin, Coin.Amount));
        Assert.Empty(game.Objects("Tower/Coin"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void A_key_flies_to_where_its_slot_comes_to_rest_and_lights_it_on_arrival(int held, int after)
    {
        using var game = Towers.Play(
            levels =>
            {
                levels.Coin.MaxSpawned = 0;
                return levels.Plain(stages: 2, rings: 10, black: 0, levels.Key);
            },
            new CollectiblesData { KeyCount = held }
        );
        var (manager, row) = (game.Find<StackManager>(), game.Find<KeyCounter>());
        Assert.False(row.Keys[0].IsVisible());

        new Bot(game, BotAim.Collect).PlayUntil(() => manager.CollectedKey == 1);
        game.PointerUp();
        game.StepSeconds(0.5f);
        Assert.Equal((after, after - 1), (row.KeyCount, Lit(row.Keys)));

        var icon = game.Find<ParticleCollectController>().Object.GetBelow<Image>().Object;
        var landing = icon.Position;
        game.StepUntil(() => !icon.ActiveInHierarchy || (landing = icon.Position).Z != 0);
        game.StepSeconds(0.5f);
        Assert.InRange(Vector3.Distance(landing, row.Keys[after - 1].Position), 0, 40);
        Assert.Equal(after, Lit(row.Keys));
    }

    [Fact]
    public void Letters_spell_the_word_and_then_repeat_its_last_letter()
    {
        using var game = Towers.Play(
            levels => levels.Plain(stages: 3, rings: 10, black: 0, levels.Letter),
            new CollectiblesData { TargetWord = "kite", CollectedWord = "KI" }
        );
        var row = game.Find<LetterCounter>();
        Assert.Single(game.Objects("Letter T"));

        game.WinLevel(collect: true);
        game.StepSeconds(1.1f);

        Assert.Equal("TEE", game.Find<StackManager>().CollectedLetter);
        Assert.Equal("kite", Instance.Get<CollectiblesData>().CollectedWord);
        Assert.Equal((4, 4), (row.Letters.Count(slot => slot.IsVisible()), Lit(row.Letters)));
    }

    [Theory]
    [InlineData(true, "P", 1)]
    [InlineData(false, "", 0)]
    public void Only_a_letter_that_a_word_takes_counts_for_the_takings_and_the_missions(
        bool hasWords,
        string takings,
        int progress
    )
    {
        string[] triggers = [MissionTriggers.LetterCollect, MissionTriggers.StackDestroy, MissionTriggers.CoinCollect];
        using var game = Towers.Play(
            levels =>
            {
                levels.Coin.MaxSpawned = 0;
                return levels.Plain(stages: 1, rings: 10, black: 0, levels.Letter);
            },
            game =>
            {
                var pools = game.Catalog.Missions.References;
                pools.DailyMissions.RemoveAll(mission => !triggers.Contains(mission.TriggerKey));
                pools.WeeklyMissions.RemoveAll(mission => !triggers.Contains(mission.TriggerKey));
                var words = game.Catalog.Levels.LetterSettings.Words;
                words.Clear();
                if (hasWords)
                    words.Add("PLUM");
            }
        );
        Assert.Single(game.Objects(hasWords ? "Letter P" : "Letter ?"));

        game.WinLevel(collect: true);

        Assert.Equal(takings, game.Find<StackManager>().CollectedLetter);
        Assert.Equal(takings.Length, Instance.Get<CollectiblesData>().CollectedWord?.Length ?? 0);
        var missions = game.Find<MissionManager>().CurrentDailyMissions;
        Assert.Equal(
            progress,
            missions.Single(entry => entry.Mission.TriggerKey == MissionTriggers.LetterCollect).Progress
        );
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("R2D2", "R")]
    [InlineData("MARMALADE", "MARMALA")]
    [InlineData("PLUM", null)]
    public void A_word_that_cannot_be_played_is_replaced(string target, string? collected)
    {
        using var game = GameHarness.Start(
            new() { Records = [new CollectiblesData { TargetWord = target, CollectedWord = collected }] }
        );

        var data = Instance.Get<CollectiblesData>();
        Assert.Contains(data.TargetWord, game.Catalog.Levels.LetterSettings.Words);
        Assert.Equal("", data.CollectedWord);
    }

    [Fact]
    public void The_row_can_show_every_word()
    {
        using var game = GameHarness.Start();

        Assert.All(
            new LevelCatalog().LetterSettings.Words,
            word => Assert.True(game.Find<LetterCounter>().CanShow(word))
        );
    }

    private static int Lit(IEnumerable<UIRect> slots) => slots.Count(slot => ((UIRect)slot.GetChild(0)).IsVisible());
}
