/*
 * Creates one fake per service, hands them to the game as a PlatformServices, and drives their
 * delayed answers. Tests set up and read the same instances that the game calls. BeginFrame has to
 * run before the engine's step, as GameHarness.Step does it, because operations post their due
 * replies there for the frame about to run.
 */
namespace Plumora.Testing.Fakes;

/// <summary>A recording stand-in for every outside service. Left alone, each succeeds on the next frame.</summary>
public sealed class FakeServices
{
    private readonly FakeOperation[] operations;

    /// <summary>
    /// Property initializers run before this body, so the fakes already exist. An operation missing
    /// from the array would never be answered, as BeginFrame walks nothing else.
    /// </summary>
    public FakeServices() =>
        operations = [
            Online.DependencyCheck,
            Advertising.Initialization,
            Advertising.RewardedVideo,
            GameServices.SignIn,
            GameServices.ScoreSubmission,
            GameServices.AchievementSubmission,
            GameServices.Download,
            RemoteConfig.Configuration,
            RemoteConfig.Fetch,
            RemoteConfig.Activation,
        ];

    /// <summary>Every operation that answers later, of all the services.</summary>
    public IReadOnlyList<FakeOperation> Operations => operations;

    public FakeAnalytics Analytics { get; } = [];

    public FakeAdvertising Advertising { get; } = new();

    public FakeNetwork Network { get; } = new();

    public FakeVibrator Vibrator { get; } = new();

    public FakeOnlineServices Online { get; } = new();

    public FakePushMessaging Push { get; } = new();

    public FakeRemoteConfig RemoteConfig { get; } = new();

    public FakeGameServices GameServices { get; } = new();

    internal PlatformServices ToPlatform() =>
        new()
        {
            Analytics = Analytics,
            Advertising = Advertising,
            Network = Network,
            Vibrator = Vibrator,
            Online = Online,
            Push = Push,
            RemoteConfig = RemoteConfig,
            GameServices = GameServices,
        };

    internal void BeginFrame()
    {
        foreach (var operation in operations)
            operation.PostAnswers();
    }
}
