using System.Text.Json;

namespace Engine.Localization;

/// <summary>A language and its string tables.</summary>
public sealed class Locale
{
    private readonly Dictionary<string, Dictionary<string, string>> tables = [];

    /// <summary>Merges <paramref name="files"/>, each a JSON text of the form <c>{ table: { key: text } }</c>.</summary>
    public Locale(string code, string displayName, params IEnumerable<string> files)
    {
        Code = code;
        DisplayName = displayName;
        foreach (string file in files)
            Merge(file);
    }

    /// <summary>The identifier, such as "en".</summary>
    public string Code { get; }

    /// <summary>The language's name for itself.</summary>
    public string DisplayName { get; }

    /// <summary>Every entry that this locale has itself.</summary>
    public IEnumerable<(string Table, string Key, string Text)> Entries =>
        tables.SelectMany(table => table.Value.Select(entry => (table.Key, entry.Key, entry.Value)));

    /// <summary>This locale's own text for the key, with no fallback.</summary>
    public string? Find(string key, string table) => tables.GetValueOrDefault(table)?.GetValueOrDefault(key);

    public override string ToString() => Code;

    private void Merge(string file)
    {
        using var document = JsonDocument.Parse(file);
        foreach (var table in document.RootElement.EnumerateObject())
        {
            if (!tables.TryGetValue(table.Name, out var entries))
                tables[table.Name] = entries = [];

            foreach (var entry in table.Value.EnumerateObject())
                entries[entry.Name] =
                    entry.Value.GetString() ?? throw new JsonException($"'{entry.Name}' has no text.");
        }
    }
}
