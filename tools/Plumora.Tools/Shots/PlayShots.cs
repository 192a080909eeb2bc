/*
 * Lists the shots taken during play: levels, digging and flying, boosts, death, cleared stages,
 * finishes, collectibles, skins. Most go through Of, which starts play on a chosen level and hands
 * over to a script, and AfterRoad enters play by one of the roads instead. The scripts either step
 * a fixed time or let a Bot play until a condition holds, so those pictures depend on the state of
 * the game and not on a count of seconds.
 */
using Plumora.Content.Catalog;

namespace Plumora.Tools.Shots;

internal sealed class PlayShots : IShotList
{
    private const int DigLevel = 11;
    private const int FlyLevel = 9;

    /// <summary>
    /// Read when the shots are listed, to give each skin and boost a shot and a name. The saved
    /// record carries only the key, which the running game resolves itself.
    /// </summary>
    private static readonly SkinReferences Wardrobe = new SkinCatalog().References;

    /// <summary>
    /// The index of a skin doubles as its level, and boosts start at level 5, so adding or
    /// reordering either moves the later ones to other levels. In "rows", the with expression
    /// replaces the options Of has made, so level 2 has to be repeated in At, and Arrange adds a
    /// key to that same level before play.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. Enumerable.Range(0, 8).Select(level => Of($"level-{level}", level, Wait)),
            Of("dig", DigLevel, Smash),
            Of("fly", FlyLevel, Smash),
            Of("boost-warning", 18, game => Boost(game, seconds: 1.3f)),
            Of("death", DigLevel, Die),
            Of("stage-cleared", DigLevel, ClearStage),
            .. Enumerable.Range(0, 4).Select(level => Of($"finish-{level}", level, Finish)),
            .. Enum.GetValues<PlayRoad>().Select(AfterRoad),
            Of("key", 1, game => Approach<KeyCollectible>(game)),
            Of("letter", 2, game => Approach<LetterCollectible>(game)),
            Of("rows", 2, FillRows) with
            {
                Options = At(
                    2,
                    new CollectiblesData
                    {
                        KeyCount = 1,
                        TargetWord = "WIZARD",
                        CollectedWord = "WI",
                    }
                ) with
                {
                    Arrange = game =>
                        game.Catalog.Levels.Campaign.FirstLevels[2].Collectibles.Add(game.Catalog.Levels.Key),
                },
            },
            .. Wardrobe.Skins.Select(
                (skin, i) => Of($"skin-{skin.Key.ToLowerInvariant()}", i, Wait, new SkinData { CurrentSkin = skin.Key })
            ),
            .. Wardrobe.Boosts.Select(
                (boost, i) =>
                    Of(
                        $"boost-{boost.Key.ToLowerInvariant()}",
                        5 + i,
                        game => Boost(game, seconds: 0.35f),
                        new SkinData { CurrentBoost = boost.Key }
                    )
            ),
        ];

    private static Shot Of(string name, int level, Action<GameHarness> script, params BaseData[] records) =>
        new(
            $"play-{name}",
            game =>
            {
                game.StartPlay();
                script(game);
            },
            At(level, records)
        );

    /// <summary>The moment the ball may start again at the end of a road into play.</summary>
    private static Shot AfterRoad(PlayRoad road) =>
        new(
            $"play-after-{Hyphenated($"{road}")}",
            game =>
            {
                // Takes the road in place of StartPlay, starting from the options that the road
                // itself supplies.
                game.Take(road);
                game.StepSeconds(0.85f);
            },
            road.Options()
        );

    /// <summary>"NextLevel" as "next-level".</summary>
    private static string Hyphenated(string name) =>
        string.Concat(name.Select((c, i) => i > 0 && char.IsUpper(c) ? $"-{c}" : $"{c}")).ToLowerInvariant();

    /// <summary>
    /// The level record comes first and the caller's records follow it, so a script needs to pass
    /// only what is special to its shot.
    /// </summary>
    private static GameOptions At(int level, params BaseData[] records) =>
        new() { Records = [new LevelData { Level = level }, .. records] };

    private static void Wait(GameHarness game) => game.StepSeconds(0.85f);

    private static void Smash(GameHarness game)
    {
        var manager = game.Find<StackManager>();
        // Stage 1 is the second, as the count starts at zero. Twenty destroyed pieces put the ball
        // well inside it.
        new Bot(game).PlayUntil(() => manager.CurrentStage == 1 && manager.Stack.DestroyedStack >= 20);
    }

    private static void Boost(GameHarness game, float seconds)
    {
        var (ball, hud) = (game.Find<StackManager>().Ball, game.Find<InGameUI>());
        // Turns elapsed time into the share of the bar still filled. If a boost lasted 2.6
        // seconds, 1.3 seconds would give 0.5, and the bot would stop at the first fill below
        // half.
        float left = 1 - seconds / hud.BoostSettings.BoostDuration;
        new Bot(game).PlayUntil(() => ball.Boosting && hud.BoostBar.FillAmount < left);
    }

    private static void Die(GameHarness game)
    {
        game.Die();
        game.StepSeconds(0.2f);
    }

    private static void ClearStage(GameHarness game)
    {
        var manager = game.Find<StackManager>();
        new Bot(game).PlayUntil(() => manager.CurrentStage == 1);
        game.StepSeconds(0.6f);
    }

    private static void Finish(GameHarness game)
    {
        game.WinLevel();
        game.StepSeconds(1.8f);
    }

    private static void Approach<T>(GameHarness game)
        where T : StackCollectible
    {
        var tower = game.Find<StackManager>().Stack;
        // Plays until a collectible of the wanted type is among the first six rings, then lets go
        // so that the ball breaks no more of them. The halo's position afterwards decides the
        // moment: to the left of -2 and in front of the tower, at negative Z.
        new Bot(game).PlayUntil(() => tower.Formations.Take(6).Any(ring => ring.Collectible is T));
        game.PointerUp();
        game.StepUntil(() => game.FindAll<MeshRenderer>().Any(IsHaloInFront));
        game.StepSeconds(0.8f);

        static bool IsHaloInFront(MeshRenderer part) => part.Object is { Name: "Halo", Position: { Z: < 0, X: < -2 } };
    }

    private static void FillRows(GameHarness game)
    {
        var manager = game.Find<StackManager>();
        // Both rows need something in them, so the bot aims at collectibles and stops once it has
        // at least one key and one letter.
        new Bot(game, BotAim.Collect).PlayUntil(() => manager is { CollectedKey: > 0, CollectedLetter.Length: > 0 });
        game.PointerUp();
        game.StepSeconds(1.2f);
    }
}
