namespace Plumora.Testing;

/// <summary>A store in memory that passes on to <paramref name="durable"/> only what is committed, as a disk would.</summary>
internal sealed class CommitOnlyStore(Dictionary<string, string> durable) : IPreferenceStore
{
    /// <summary>A null text is a deletion.</summary>
    private readonly Dictionary<string, string?> pending = [];

    public string? Get(string key) =>
        pending.TryGetValue(key, out string? text) ? text : durable.GetValueOrDefault(key);

    public void Set(string key, string value) => pending[key] = value;

    public void Delete(string key) => pending[key] = null;

    public void DeleteAll()
    {
        pending.Clear();
        foreach (string key in durable.Keys)
            Delete(key);
    }

    public void Commit()
    {
        foreach (var (key, text) in pending)
        {
            if (text is null)
                durable.Remove(key);
            else
                durable[key] = text;
        }
        pending.Clear();
    }
}
