namespace Plumora.Platform;

/// <summary>The outside services that a run talks to. Each answers on the main thread unless it says otherwise.</summary>
public sealed record PlatformServices
{
    private static readonly RunLocal<PlatformServices?> Installed = new();

    public static PlatformServices Current =>
        Installed.Value ?? throw new InvalidOperationException("No platform services are installed.");

    public required IAnalytics Analytics { get; init; }

    public required IAdvertising Advertising { get; init; }

    public required INetwork Network { get; init; }

    public required IVibrator Vibrator { get; init; }

    public required IOnlineServices Online { get; init; }

    public required IPushMessaging Push { get; init; }

    public required IRemoteConfigService RemoteConfig { get; init; }

    public required IGameServices GameServices { get; init; }

    public void Install() => Installed.Value = this;
}
