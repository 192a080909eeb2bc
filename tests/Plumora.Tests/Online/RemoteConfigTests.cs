using System.Text.Json.Nodes;
using Plumora.Content.Catalog;
using Plumora.Desktop.Services;
using Plumora.Features.DailyLogin;
using Plumora.Features.Event;
using Plumora.Features.GiftboxReward;
using Plumora.Shop;

namespace Plumora.Tests.Online;

/// <summary>The game reads a real file through the desktop's service, unless a test must time the delivery.</summary>
public sealed class RemoteConfigTests : IDisposable
{
    private const int FramesToApply = 5;

    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void TheExampleChangesAllTwelveParametersForOneRun()
    {
        using var game = StartWithFile(ExampleConfig.Text);
        var designed = new GameCatalog().AsParameters();
        Assert.Equal(12, designed.Count);
        Assert.All(designed, pair => Assert.False(JsonNode.DeepEquals(pair.Value, ExampleConfig.Parameters[pair.Key])));
        AssertAppliedUpTo(game, failed: null);
        Assert.Equal("Halloween", game.Find<EventManager>().BoundEvent?.EventKey);
        Assert.Empty(game.Log.Errors);

        File.Delete(file);
        game.Restart();
        game.Step(FramesToApply);
        AssertAppliedUpTo(game, failed: "Boost");
        Assert.Contains("Remote Config loaded successfully", game.Log.Messages);
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData("Boost", null, "Boost is missing")]
    [InlineData("Boost", "[]", "Boost must be an object")]
    [InlineData("Boost.StackCount", "0", "Boost.StackCount must be an integer from 1")]
    [InlineData("Boost.StackCount", "2.5", "Boost.StackCount")]
    [InlineData("Boost.DecreaseDuration", "1e999", "Boost.DecreaseDuration")]
    [InlineData("ChestRewards", "[]", "ChestRewards must have from 1")]
    [InlineData("ChestRewards.6", "-5", "ChestRewards[6]")]
    [InlineData("Collectibles.LetterSpawnPercentage", "\"0.5\"", "Collectibles.LetterSpawnPercentage")]
    [InlineData("Collectibles.Note", "\"rare\"", "Collectibles.Note must be a number")]
    [InlineData("DailyLoginRewards.3.IconKey", "\"Pony\"", "DailyLoginRewards[3].IconKey must be one of Coin,")]
    [InlineData("DailyLoginRewards.3.Type", "3", "DailyLoginRewards[3].Type")]
    [InlineData("DailyLoginRewards", "[0,0,0,0,0,0,0,0]", "from 1 to 7 entries")]
    [InlineData("Formations.Hard_2.OrganizedObstacleCount_Max", "4", "Hard_2.OrganizedObstacleCount_Max")]
    [InlineData("Formations.Easy_2.StrippedNormalCount_Min", "0", "Easy_2.StrippedNormalCount_Min")]
    [InlineData("Formations.Easy_1.OrganizedFormationLength_Min", "0", "OrganizedFormationLength_Min")]
    [InlineData("Formations.Hard_1.StrippedFormationLength_Min", "99", "_Max must be an integer from 99")]
    [InlineData("Formations.Hard_2.Note", "\"steep\"", "Formations.Hard_2.Note must be an integer")]
    [InlineData("Formations.Version", "2", "Formations.Version must be an object")]
    [InlineData("EndGameLeaderboard.MaxLeaderboardShowed", "2000000000", "MaxLeaderboardShowed")]
    [InlineData("EndGameLeaderboard.RandomPlayerPosition_Max", "14", "RandomPlayerPosition_Max")]
    [InlineData("EndGameLeaderboard.Names.1", "\"Apricot\"", "a different name for each row")]
    [InlineData("EndGameLeaderboard.Names.1", "\"\\ud800\"", "EndGameLeaderboard")]
    [InlineData("Event.Events.Halloween.Collectible.MaxSpawned", "2147483647", "Halloween.Collectible.MaxSpawned")]
    [InlineData("GiftboxRewards.2.Type", "\"ticket\"", "GiftboxRewards[2].Type")]
    [InlineData("GiftboxRewards", "null", "must be an array")]
    [InlineData("Letters.Words.4", "\"PUMPKIN\"", "Letters.Words[4]")]
    [InlineData("Letters.Words.4", "\"AÑO\"", "Letters.Words[4]")]
    [InlineData("Letters.Words.4", "\"\"", "Letters.Words[4]")]
    [InlineData("Shop.Coin.Coin6", null, "Shop.Coin.Coin6 is missing")]
    [InlineData("Shop.StackPiece.StackPiece3.Price", "-1", "StackPiece3.Price")]
    [InlineData("SpinningWheelRewards.Rewards.7", null, "each of the 8 slots")]
    [InlineData("SpinningWheelRewards.FreeRewardRate", "-2147483648", "FreeRewardRate")]
    [InlineData("Stack.MaxRenderedStack", "0", "Stack.MaxRenderedStack")]
    [InlineData("Stack.RotationSpeed", "0", "Stack.RotationSpeed")]
    [InlineData("Stack.AngleShift", "1e30", "Stack.AngleShift")]
    [InlineData("Stack.Sound.StackPitch_Max", "0.1", "Stack.Sound.StackPitch_Max")]
    public void ABadValueEndsTheStepAtItsParameterAndTheGamePlaysOn(string path, string? json, string reason) =>
        AssertRefused(ExampleConfig.With(path, json), path.Split('.')[0], reason);

    [Fact]
    public void AWheelThatCanStopNowhereIsRefused() =>
        AssertRefused(
            ExampleConfig.Text.Replace("\"PickRate\": ", "\"PickRate\": -"),
            "SpinningWheelRewards",
            "positive"
        );

    [Theory]
    [InlineData("not JSON", 1)]
    [InlineData("{\"Boost\":", 10_000)]
    [InlineData(" ", 2_000_000)]
    public void AFileThatCannotBeReadIsAFailedFetch(string piece, int repeats)
    {
        using var game = StartWithFile(string.Concat(Enumerable.Repeat(piece, repeats)));

        Assert.Equal(["FetchComplete was unsuccessful\nLastFetchStatus: Failure"], game.Log.Errors);
        Assert.DoesNotContain("Remote Config loaded successfully", game.Log.Messages);
        AssertAppliedUpTo(game, failed: "Boost");
        game.StartPlay();
        game.ReachWinScreen();
    }

    [Theory]
    [InlineData(ServiceFault.Start)]
    [InlineData(ServiceFault.Fetch)]
    [InlineData(ServiceFault.Activation)]
    [InlineData(ServiceFault.Values)]
    public void AServiceThatThrowsIsLoggedWithItsMessageAndTheGamePlaysOn(ServiceFault fault)
    {
        using var game = GameHarness.Start(
            new() { ReplaceServices = fakes => fakes with { RemoteConfig = new ThrowingRemoteConfig(fault) } }
        );
        game.Step(FramesToApply);

        Assert.Equal(["Failed to load Remote Config: The service is down."], game.Log.Errors);
        AssertAppliedUpTo(game, failed: "Boost");
        game.StartPlay();
        game.ReachWinScreen();
    }

    [Theory]
    [InlineData("Boost", """{"Duration": 0.01, "StackCount": 1, "DecreaseDuration": 0.01}""")]
    [InlineData("Collectibles.CoinSpawnPercentage", "0")]
    [InlineData("Stack.MaxRenderedStack", "1")]
    [InlineData("Stack.MaxRenderedStack", "10000")]
    [InlineData("Stack.RotationSpeed", "-20")]
    public void TheLimitsThemselvesArePlayable(string path, string json)
    {
        using var game = StartWithFile(ExampleConfig.With(path, json));

        game.StartPlay();
        game.Hold(Screen.Center, seconds: 8);

        Assert.Empty(game.Log.Errors);
        Assert.True(game.Find<WinMenu>().Menu.Active || game.Find<LoseMenu>().Menu.Active);
    }

    [Fact]
    public void RewardTypesAreNumberedEachInTheirOwnOrder()
    {
        using var game = StartWithFile(
            ExampleConfig.With("GiftboxRewards.0.Type", "\"1\"").Replace("\"Type\":\"Coin\"", "\"Type\":1")
        );

        Assert.Equal(DailyLoginRewardType.StackPiece, game.Catalog.Prizes.Calendar.Rewards[0].Type);
        Assert.All(
            game.Catalog.EndOfLevel.Giftboxes.Rewards[..2],
            box => Assert.Equal(GiftboxRewardType.Ticket, box.RewardType)
        );
    }

    [Fact]
    public void AbsentGiftboxRewardsKeepTheOldOnesAndTheRestIsApplied()
    {
        using var game = StartWithFile(ExampleConfig.With("GiftboxRewards", null));

        Assert.Equal(new GameCatalog().EndOfLevel.Giftboxes.Rewards, game.Catalog.EndOfLevel.Giftboxes.Rewards);
        Assert.Equal(32, game.Catalog.Levels.StackSettings.MaxRenderedStack);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void AnUnknownCurrentEventLeavesNoneButRetunesThoseListed()
    {
        using var game = StartWithFile(
            ExampleConfig.With("Event.Events.Christmas", null).Replace("Event\":\"Halloween", "Event\":\"halloween")
        );

        var events = game.Catalog.Events.Settings;
        int designed = new GameCatalog().Events.Settings.Events[0].Currency.MaxSpawned;
        Assert.Null(events.ActiveEvent);
        Assert.Equal([designed, 30], events.Events.Select(info => info.Currency.MaxSpawned));
    }

    [Theory]
    [InlineData("Lobby/Play")]
    [InlineData("SideBar/Event")]
    public void ArrivingInTheMiddleOfAStageItLetsTheLevelBeFinished(string entrance)
    {
        using var game = StartWithFetchHeld();
        game.Click(entrance);
        if (entrance == "SideBar/Event")
            game.Click("Map/Play");
        var manager = game.Find<StackManager>();
        game.StepUntil(() => manager.Ready);
        var bot = new Bot(game);
        bot.PlayUntil(() => manager.Stack.DestroyedStack > 5);

        Release(game);
        bot.PlayUntil(() => manager.Stack.CurrentLevel.StackSettings.MaxRenderedStack == 32);

        Assert.InRange(manager.Stack.Progress, 0.01, 0.5);
        AssertAppliedUpTo(game, failed: null);
        bot.PlayLevel();
        game.LeaveEndScreen(game.AwaitEndScreen<WinMenu>(), toLobby: true);
    }

    [Theory]
    [InlineData("SideBar/Daily")]
    [InlineData("SideBar/Spin")]
    [InlineData("SideBar/Event")]
    public void ArrivingWithAScreenOpenItLeavesThatScreenWorking(string button)
    {
        using var game = StartWithFetchHeld();
        game.Click(button);
        game.StepSeconds(1);

        Deliver(game);

        game.ClickableButtons().FindAll(found => found.Object.Name == "Close").ForEach(game.Click);
        game.StartPlay();
        game.ReachWinScreen();
    }

    [Fact]
    public void AnOpenShopNeverChargesAPriceThatItDidNotShow()
    {
        using var game = StartWithFetchHeld();
        game.OpenPage(Pages.Shop);
        game.PickProduct("Product_Coin_1");

        Deliver(game);

        Assert.False(game.Find<ShopUI>().BuyBasicProductMenu.Root.Active);
        Assert.Contains("+120", game.VisibleTexts());
        game.BuyPack("Product_Coin_1");
        Assert.Equal((120, 92), ((int)Coin.Amount, (int)Diamond.Amount));
    }

    private static GameHarness StartWithFetchHeld() =>
        GameHarness.Start(
            new()
            {
                Records = [new DiamondData { Amount = 100 }],
                Arrange = game => game.Services.RemoteConfig.Fetch.Held = true,
            }
        );

    private static void Release(GameHarness game)
    {
        game.Services.RemoteConfig.Serve(ExampleConfig.Text);
        game.Services.RemoteConfig.Fetch.Held = false;
    }

    private static void Deliver(GameHarness game)
    {
        Release(game);
        game.Step(FramesToApply);
        AssertAppliedUpTo(game, failed: null);
    }

    /// <summary>The parameters before the failed one are the example's, and the others wholly the designer's.</summary>
    private static void AssertAppliedUpTo(GameHarness game, string? failed)
    {
        var expected = ExampleConfig.Parameters;
        foreach (var (name, live) in game.Catalog.AsParameters())
        {
            if (name == failed)
                expected = new GameCatalog().AsParameters();
            Assert.Equal(expected[name]?.ToJsonString(), live?.ToJsonString());
        }
    }

    private void AssertRefused(string text, string parameter, string reason)
    {
        using var game = StartWithFile(text);

        string error = Assert.Single(game.Log.Errors);
        Assert.Contains($"\"{parameter}\"", error);
        Assert.Contains(reason, error);
        AssertAppliedUpTo(game, parameter);
        game.StartPlay();
        game.ReachWinScreen();
    }

    private GameHarness StartWithFile(string text)
    {
        File.WriteAllText(file, text);
        var game = GameHarness.Start(
            new() { ReplaceServices = fakes => fakes with { RemoteConfig = new RemoteConfigFile(file) } }
        );
        game.Step(FramesToApply);
        return game;
    }

    public enum ServiceFault
    {
        Start,
        Fetch,
        Activation,
        Values,
    }

    /// <summary>Serves the example, but throws at one point of the way.</summary>
    private sealed class ThrowingRemoteConfig(ServiceFault fault) : IRemoteConfigService
    {
        private static readonly InvalidDataException Down = new("The service is down.");

        public LastFetchStatus LastFetchStatus { get; private set; } = LastFetchStatus.Pending;

        public IReadOnlyDictionary<string, string> Values =>
            fault == ServiceFault.Values ? throw Down : RemoteConfigFile.Split(ExampleConfig.Text);

        public Task SetSettingsAsync(FetchSettings settings) => Task.CompletedTask;

        public Task FetchAsync(TimeSpan cacheExpiry)
        {
            if (fault == ServiceFault.Start)
                throw Down;
            if (fault == ServiceFault.Fetch)
                return Task.FromException(Down);
            LastFetchStatus = LastFetchStatus.Success;
            return Task.CompletedTask;
        }

        public Task ActivateAsync() => fault == ServiceFault.Activation ? throw Down : Task.CompletedTask;
    }
}
