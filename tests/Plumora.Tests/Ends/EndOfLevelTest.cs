using Plumora.Testing.Fakes;

namespace Plumora.Tests.Ends;

/// <summary>A game in its first level, and what the tests of a level's end read from it.</summary>
public abstract class EndOfLevelTest : IDisposable
{
    protected static readonly Takings Nothing = new(0, 0, 0, 0, "");

    private GameHarness? game;

    protected GameHarness Game => game ?? Play();

    protected StackManager Manager => Game.Find<StackManager>();

    protected FakeOperation Video => Game.Services.Advertising.RewardedVideo;

    protected static int Coins => Coin.Amount;

    protected static int StackPieces => Instance.Get<StackPieceData>().Amount;

    protected static int Tickets => Instance.Get<TicketData>().Amount;

    protected static CollectiblesData Collectibles => Instance.Get<CollectiblesData>();

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static CollectiblesData Holding(int keys = 0, bool word = false) =>
        new()
        {
            KeyCount = keys,
            TargetWord = "PLUM",
            CollectedWord = word ? "PLUM" : "PLU",
        };

    protected GameHarness Play(params BaseData[] records) => Play(new GameOptions { Records = records });

    protected GameHarness Play(GameOptions options)
    {
        game = GameHarness.Start(options);
        game.StartPlay();
        return game;
    }

    /// <summary>The events with one of the names, in the order sent.</summary>
    protected List<string> Sent(params string[] names) =>
        [.. Game.Analytics.Where(sent => names.Contains(sent.Name)).Select(sent => sent.ToString())];

    /// <summary>Steps on, and counts the icons of each picture that fly to a counter meanwhile.</summary>
    protected Dictionary<Sprite, int> IconsFlown(float seconds)
    {
        var controller = Game.Find<ParticleCollectController>();
        var seen = new Dictionary<ParticleCollectInfo, Sprite>();
        for (float time = 0; time < seconds; time += GameHarness.FrameTime)
        {
            foreach (var icon in controller.InFlight)
                seen.TryAdd(icon, icon.Particle.Get<Image>().Sprite!);
            Game.Step();
        }
        return seen.Values.CountBy(sprite => sprite).ToDictionary();
    }
}
