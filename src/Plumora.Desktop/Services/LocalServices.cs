/*
 * Builds the local services and gathers them in Platform for the game. Analytics is also kept in a
 * field because it owns a thread and a file: Dispose has to run at the end, so that waiting events
 * are written out.
 */
namespace Plumora.Desktop.Services;

/// <summary>The desktop's form of every outside service. None of them opens a network connection.</summary>
public sealed class LocalServices : IDisposable
{
    private readonly AnalyticsFile analytics;

    public LocalServices(DataFolder folder, TimeProvider calendar)
    {
        // One object fills both the Network and the Online role below.
        var online = new LocalOnlineServices();
        analytics = new AnalyticsFile(folder.PathOf("analytics.jsonl"), calendar, folder.Log);
        Platform = new PlatformServices
        {
            Analytics = analytics,
            Advertising = new LocalAdvertising(),
            Network = online,
            Vibrator = new NoVibrator(),
            Online = online,
            Push = new LocalPushMessaging(),
            RemoteConfig = new RemoteConfigFile(folder.PathOf("remote-config.json")),
            GameServices = new LocalGameServices(),
        };
    }

    public PlatformServices Platform { get; }

    public void Dispose() => analytics.Dispose();
}
