namespace Plumora.Testing;

/// <summary>The ways into play: from the lobby, and from every screen that hands back to a level.</summary>
public enum PlayRoad
{
    Lobby,
    Tutorial,
    EventLevel,
    NextStage,
    NextLevel,
    Restart,
    TicketRevive,
    AdRevive,
    Leaderboard,
    Chests,
    Giftboxes,
    Interstitial,
}

/// <summary>Takes a <see cref="PlayRoad"/> from the lobby.</summary>
public static class PlayRoads
{
    /// <summary>A first level of more than one stage.</summary>
    private const int StagedLevel = 1;

    /// <summary>How a game must start for the road.</summary>
    public static GameOptions Options(this PlayRoad road) =>
        road switch
        {
            PlayRoad.Tutorial => new() { SkipTutorials = false },
            PlayRoad.NextStage => new() { Records = [new LevelData { Level = StagedLevel }] },
            PlayRoad.TicketRevive => new() { Records = [new TicketData { Amount = 1 }] },
            _ => new(),
        };

    /// <summary>Goes along the road from the lobby, and returns when the ball may start again.</summary>
    public static void Take(this GameHarness game, PlayRoad road)
    {
        var play = game.Find<StackManager>();
        var lose = game.Find<LoseMenu>();
        switch (road)
        {
            case PlayRoad.Lobby:
                game.StartPlay();
                break;
            case PlayRoad.Tutorial:
                game.FinishTutorial();
                break;
            case PlayRoad.EventLevel:
                game.OpenEvent();
                game.Click("Map/Play");
                break;
            case PlayRoad.NextStage:
                game.StartPlay();
                new Bot(game).PlayUntil(() => play.CurrentStage > 0);
                break;
            case PlayRoad.TicketRevive:
                game.StartPlay();
                game.ReachLoseScreen();
                game.Click(lose.ReviveWithTicketButton);
                break;
            case PlayRoad.AdRevive:
                game.StartPlay();
                game.ReachLoseScreen();
                game.Click(
                    lose.ReviveButtons.Single(part =>
                        part != lose.ReviveWithTicketButton && part.Find<Button>() is not null
                    )
                );
                break;
            default:
                game.StartPlay();
                game.EndLevelsUntil(road);
                break;
        }
        game.StepUntil(() => play.Ready);
    }

    /// <summary>Plays levels out and leaves their end screens until one leads on along the road.</summary>
    private static void EndLevelsUntil(this GameHarness game, PlayRoad road)
    {
        var (collectibles, ads) = (Instance.Get<CollectiblesData>(), game.Services.Advertising);
        while (true)
        {
            int interstitials = ads.Interstitials;
            EndMenu menu = road == PlayRoad.Restart ? game.ReachLoseScreen() : game.ReachWinScreen();
            if (road == PlayRoad.Chests)
                collectibles.KeyCount = CollectiblesData.KeysForChests;
            if (road == PlayRoad.Giftboxes)
                collectibles.CollectedWord = collectibles.TargetWord;

            var passed = game.LeaveEndScreen(menu);
            bool arrived = road switch
            {
                PlayRoad.Leaderboard => passed.Contains(ChainMenu.Leaderboard),
                PlayRoad.Chests => passed.Contains(ChainMenu.Chests),
                PlayRoad.Giftboxes => passed.Contains(ChainMenu.Giftboxes),
                PlayRoad.Interstitial => ads.Interstitials > interstitials,
                _ => passed.Count == 0,
            };
            if (arrived)
                return;
        }
    }
}
