using System.Text.Json;

namespace Plumora.Desktop.Services;

/// <summary>Remote configuration from a file: one JSON object whose members are the parameters. No file, no parameters.</summary>
public sealed class RemoteConfigFile(string path) : IRemoteConfigService
{
    private const long MaxLength = 1 << 20;

    private Dictionary<string, string> fetched = [];

    public LastFetchStatus LastFetchStatus { get; private set; } = LastFetchStatus.Pending;

    public IReadOnlyDictionary<string, string> Values { get; private set; } = new Dictionary<string, string>();

    /// <summary>The text of each parameter of a document: an object with that one member.</summary>
    /// <exception cref="JsonException">The document is not a JSON object.</exception>
    public static Dictionary<string, string> Split(string document)
    {
        var members =
            JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(document)
            ?? throw new JsonException("The document is null.");
        return members.ToDictionary(
            member => member.Key,
            member => $"{{{JsonSerializer.Serialize(member.Key)}: {member.Value.GetRawText()}}}"
        );
    }

    /// <summary>Reading a file needs neither a time-out nor throttling.</summary>
    public async Task SetSettingsAsync(FetchSettings settings) => await Task.Yield();

    public async Task FetchAsync(TimeSpan cacheExpiry)
    {
        LastFetchStatus = LastFetchStatus.Pending;
        await Task.Yield();
        try
        {
            fetched = Read();
            LastFetchStatus = LastFetchStatus.Success;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"'{path}' cannot be used: {exception.Message}");
            LastFetchStatus = LastFetchStatus.Failure;
        }
    }

    public async Task ActivateAsync()
    {
        await Task.Yield();
        Values = fetched;
    }

    private Dictionary<string, string> Read()
    {
        var file = new FileInfo(path);
        if (!file.Exists)
            return [];

        return file.Length <= MaxLength
            ? Split(File.ReadAllText(path))
            : throw new IOException($"It is larger than {MaxLength} bytes.");
    }
}
