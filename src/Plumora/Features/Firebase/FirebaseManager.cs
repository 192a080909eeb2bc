namespace Plumora.Features.Firebase;

/// <summary>Brings the online services up, once a run. The game plays on whether they come or not.</summary>
public static class FirebaseManager
{
    private static readonly FetchSettings FetchSettings = new(TimeSpan.Zero, TimeSpan.FromHours(1));
    private static readonly RunLocal<State> Run = new(() => new State());

    public static OnlineApp? App => Run.Value.App;

    public static bool Initialized => App is not null;

    public static bool Authenticated => Run.Value.Authenticated;

    /// <summary>Raised once, so a latecomer reads <see cref="Initialized"/> first.</summary>
    public static Signal OnInitialized => Run.Value.OnInitialized;

    public static Signal OnAuthenticated => Run.Value.OnAuthenticated;

    /// <summary>Null until the listeners of <see cref="OnInitialized"/> have returned.</summary>
    public static IRemoteConfigService? RemoteConfig => Run.Value.RemoteConfig;

    /// <summary>Nothing awaits it, so that a service's exception reaches the log as an unhandled one.</summary>
    public static async void InitFirebase()
    {
        Log.Info("[Firebase] Starting Firebase initialization...");
        var services = PlatformServices.Current;
        var status = await services.Online.CheckAndFixDependenciesAsync();
        if (status != DependencyStatus.Available)
        {
            Log.Error($"[Firebase] Failed To Initialize Firebase App! Status: {status}");
            return;
        }

        Run.Value.App = services.Online.DefaultApp;
        Log.Info("[Firebase] Successfully initialized Firebase");
        PostInitialize(services);
        OnInitialized.Raise();
        Run.Value.RemoteConfig = services.RemoteConfig;
        await services.RemoteConfig.SetSettingsAsync(FetchSettings);
    }

    /// <summary>The token is a secret, and stays out of the log.</summary>
    public static void OnTokenReceived(object? sender, string token) => Log.Info("Received a push registration token");

    public static void OnMessageReceived(object? sender, PushMessage e) =>
        Log.Info("Received a new message from: " + e.From);

    private static void PostInitialize(PlatformServices services)
    {
        Log.Info("[Firebase] Starting post-initialization setup...");
        services.GameServices.LogIn(OnLoggedIn);
        services.Push.TokenReceived += OnTokenReceived;
        services.Push.MessageReceived += OnMessageReceived;
        Log.Info("[Firebase] Post-initialization completed");
    }

    private static void OnLoggedIn(bool success)
    {
        Log.Info("[GPGS] Login: " + (success ? "OK" : "FAIL"));
        if (!success)
            return;

        Run.Value.Authenticated = true;
        OnAuthenticated.Raise();
    }

    private sealed class State
    {
        public OnlineApp? App { get; set; }

        public bool Authenticated { get; set; }

        public IRemoteConfigService? RemoteConfig { get; set; }

        public Signal OnInitialized { get; } = new();

        public Signal OnAuthenticated { get; } = new();
    }
}
