using Plumora.Desktop.Services;

namespace Plumora.Testing.Fakes;

public sealed class FakeRemoteConfig : IRemoteConfigService
{
    private Dictionary<string, string> fetched = [];

    public FakeOperation Configuration { get; } = new();

    public FakeOperation Fetch { get; } = new();

    public FakeOperation Activation { get; } = new();

    /// <summary>The parameters' texts that a fetch brings, by name.</summary>
    public Dictionary<string, string> Served { get; private set; } = [];

    /// <summary>The settings that the game handed over.</summary>
    public FetchSettings? Settings { get; private set; }

    /// <summary>The cache expiry that the last fetch asked for.</summary>
    public TimeSpan? CacheExpiry { get; private set; }

    public LastFetchStatus LastFetchStatus { get; private set; } = LastFetchStatus.Pending;

    public IReadOnlyDictionary<string, string> Values { get; private set; } = new Dictionary<string, string>();

    /// <summary>Serves the parameters of a document in the form of the remote-configuration file.</summary>
    public void Serve(string document) => Served = RemoteConfigFile.Split(document);

    Task IRemoteConfigService.SetSettingsAsync(FetchSettings settings)
    {
        Settings = settings;
        return Configuration.AskAsync(succeeded => succeeded);
    }

    Task IRemoteConfigService.FetchAsync(TimeSpan cacheExpiry)
    {
        CacheExpiry = cacheExpiry;
        LastFetchStatus = LastFetchStatus.Pending;
        return Fetch.AskAsync(succeeded =>
        {
            if (succeeded)
                fetched = new(Served);
            return LastFetchStatus = succeeded ? LastFetchStatus.Success : LastFetchStatus.Failure;
        });
    }

    Task IRemoteConfigService.ActivateAsync() =>
        Activation.AskAsync(succeeded => Values = succeeded ? fetched : Values);
}
