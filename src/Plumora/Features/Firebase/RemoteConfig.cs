using System.Text.Json;

namespace Plumora.Features.Firebase;

/// <summary>Fetches the operator's parameters once a run, and writes them over the designer's settings.</summary>
/// <remarks>Each parameter is read and checked whole before any of it is written, so a bad one changes nothing.</remarks>
public sealed partial class RemoteConfig : Component
{
    private const string OptionalParameter = "GiftboxRewards";

    // A service's task is followed up however it ended, and never in the step that started it.
    private const ConfigureAwaitOptions OnALaterStep =
        ConfigureAwaitOptions.ContinueOnCapturedContext
        | ConfigureAwaitOptions.SuppressThrowing
        | ConfigureAwaitOptions.ForceYielding;

    private static readonly RunLocal<Signal> Applied = new(() => new Signal());

    private bool Initialized;

    /// <summary>Raised once the settings may have changed, for an open screen whose prices or prizes would now mislead.</summary>
    public static Signal OnApplied => Applied.Value;

    private static IRemoteConfigService Service => PlatformServices.Current.RemoteConfig;

    private (string Name, Action<ConfigValue> Apply)[] Parameters =>
        [
            ("Boost", ApplyBoost),
            ("ChestRewards", ApplyChestRewards),
            ("Collectibles", ApplyCollectibles),
            ("DailyLoginRewards", ApplyDailyLoginRewards),
            ("Formations", ApplyFormations),
            ("EndGameLeaderboard", ApplyEndGameLeaderboard),
            ("Event", ApplyEvent),
            (OptionalParameter, ApplyGiftboxRewards),
            ("Letters", ApplyLetters),
            ("Shop", ApplyShop),
            ("SpinningWheelRewards", ApplySpinningWheelRewards),
            ("Stack", ApplyStack),
        ];

    /// <summary>Fetches, and tells whether that succeeded. The values are applied later still.</summary>
    public async Task<bool> CheckRemoteConfigValues()
    {
        Log.Info("Fetching data...");
        var fetch = Service.FetchAsync(cacheExpiry: TimeSpan.Zero);
        await fetch.ConfigureAwait(OnALaterStep);
        return FetchComplete(fetch);
    }

    protected override void OnCreate()
    {
        if (FirebaseManager.Initialized)
        {
            Log.Info("Remote Config setup DAN SUDAH DI INISIALISASI");
            Init();
        }
        FirebaseManager.OnInitialized.Add(Init);
    }

    protected override void OnDestroy() => FirebaseManager.OnInitialized.Remove(Init);

    private static void Refill<T>(List<T> list, List<T> entries)
    {
        list.Clear();
        list.AddRange(entries);
    }

    private static bool TryApply(string name, string? text, Action<ConfigValue> apply)
    {
        try
        {
            using var document = JsonDocument.Parse(text ?? "{}");
            var root = new ConfigValue(document.RootElement, "");
            if (name != OptionalParameter || root.Find(name) is not null)
                apply(root[name]);
            return true;
        }
        // The parser lets a string that is not valid Unicode pass, and objects only when it is read.
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            Log.Error($"Remote Config parameter \"{name}\" and those after it were not applied: {fault.Message}");
            return false;
        }
    }

    private async void Init()
    {
        if (Initialized)
            return;

        Initialized = true;
        try
        {
            if (await CheckRemoteConfigValues())
                Log.Info("Remote Config loaded successfully");
        }
        catch (Exception exception)
        {
            LogFailure(exception);
        }
    }

    private static void LogFailure(Exception exception) =>
        Log.Error("Failed to load Remote Config: " + exception.Message);

    private bool FetchComplete(Task fetch)
    {
        if (!fetch.IsCompleted)
        {
            Log.Error("Retrieval hasn't finished.");
            return false;
        }
        // A fetch that threw says why in its exception, not in a status that it may never have set.
        if (!fetch.IsCompletedSuccessfully)
            fetch.GetAwaiter().GetResult();
        if (Service.LastFetchStatus != LastFetchStatus.Success)
        {
            Log.Error(
                $"{nameof(FetchComplete)} was unsuccessful\n{nameof(LastFetchStatus)}: {Service.LastFetchStatus}"
            );
            return false;
        }

        ApplyAfter(Service.ActivateAsync());
        return true;
    }

    private async void ApplyAfter(Task activation)
    {
        await activation.ConfigureAwait(OnALaterStep);
        if (ApplyInOrder())
            OnApplied.Raise();
    }

    /// <summary>The first failure ends the step, and what came before it stays written.</summary>
    /// <returns>Whether anything may have been written.</returns>
    private bool ApplyInOrder()
    {
        try
        {
            // An operator who has set nothing has made no mistake.
            if (FirebaseManager.RemoteConfig?.Values is not { Count: > 0 } values)
                return false;

            foreach (var (name, apply) in Parameters)
            {
                if (!TryApply(name, values.GetValueOrDefault(name), apply))
                    break;
            }
        }
        catch (Exception exception)
        {
            LogFailure(exception);
        }
        return true;
    }
}
