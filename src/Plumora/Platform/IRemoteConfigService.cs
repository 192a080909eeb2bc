namespace Plumora.Platform;

public enum LastFetchStatus
{
    Success,
    Failure,
    Pending,
}

public readonly record struct FetchSettings(TimeSpan FetchTimeout, TimeSpan MinimumFetchInterval);

/// <summary>Named texts that an operator can change without a new build. Its tasks complete on later frames.</summary>
public interface IRemoteConfigService
{
    LastFetchStatus LastFetchStatus { get; }

    /// <summary>The activated parameters, by name.</summary>
    IReadOnlyDictionary<string, string> Values { get; }

    Task SetSettingsAsync(FetchSettings settings);

    Task FetchAsync(TimeSpan cacheExpiry);

    /// <summary>Makes the fetched parameters the <see cref="Values"/>.</summary>
    Task ActivateAsync();
}
