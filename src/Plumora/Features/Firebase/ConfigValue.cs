using System.Text.Json;
using static System.FormattableString;

namespace Plumora.Features.Firebase;

/// <summary>A value within a remote parameter. Reading it as what it is not throws a fault that names its path.</summary>
internal readonly struct ConfigValue(JsonElement json, string path)
{
    private const int LongestText = 64;
    private const int LongestList = 1000;

    public ConfigValue this[string member] => Find(member) ?? throw new JsonException($"{PathOf(member)} is missing.");

    /// <summary>A member that may be absent.</summary>
    public ConfigValue? Find(string member)
    {
        Require(json.ValueKind == JsonValueKind.Object, "must be an object");
        return json.TryGetProperty(member, out var value) ? new ConfigValue(value, PathOf(member)) : null;
    }

    public int Integer(int least, int most) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out int value) && value >= least && value <= most
            ? value
            : throw Fault(Invariant($"must be an integer from {least} to {most}"));

    public float Real(float least, float most) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out float value) && value >= least && value <= most
            ? value
            : throw Fault(Invariant($"must be a number from {least} to {most}"));

    public string Text() =>
        json.ValueKind == JsonValueKind.String && json.GetString() is { Length: <= LongestText } text
            ? text
            : throw Fault($"must be a text of at most {LongestText} characters");

    /// <summary>A member of an enumeration, by its exact name or by its number, quoted or not.</summary>
    public T Choice<T>()
        where T : struct, Enum
    {
        string text = json.ToString();
        foreach (var choice in Enum.GetValues<T>())
        {
            if (text == choice.ToString() || text == choice.ToString("D"))
                return choice;
        }
        throw Fault($"must be one of {string.Join(", ", Enum.GetNames<T>())}");
    }

    /// <summary>The entries of an array, which may not be empty.</summary>
    public List<T> List<T>(Func<ConfigValue, T> read, int most = LongestList)
    {
        Require(json.ValueKind == JsonValueKind.Array, "must be an array");
        Require(json.GetArrayLength() > 0 && json.GetArrayLength() <= most, $"must have from 1 to {most} entries");
        var entries = new List<T>();
        foreach (var entry in json.EnumerateArray())
            entries.Add(read(new ConfigValue(entry, $"{path}[{entries.Count}]")));
        return entries;
    }

    /// <summary>Reads every member of an object, so that one of the wrong kind fails before anything is written.</summary>
    public void EachMember(Action<ConfigValue> read)
    {
        Require(json.ValueKind == JsonValueKind.Object, "must be an object");
        foreach (var member in json.EnumerateObject())
            read(new ConfigValue(member.Value, PathOf(member.Name)));
    }

    /// <summary>The members "<paramref name="name"/>_Min" and "<paramref name="name"/>_Max".</summary>
    public Vector2Int IntegerRange(string name, int least, int most)
    {
        int min = this[name + "_Min"].Integer(least, most);
        return new Vector2Int(min, this[name + "_Max"].Integer(min, most));
    }

    /// <inheritdoc cref="IntegerRange"/>
    public Vector2 RealRange(string name, float least, float most)
    {
        float min = this[name + "_Min"].Real(least, most);
        return new Vector2(min, this[name + "_Max"].Real(min, most));
    }

    /// <param name="rule">Continues a sentence that begins with the path.</param>
    public void Require(bool holds, string rule)
    {
        if (!holds)
            throw Fault(rule);
    }

    private JsonException Fault(string rule) => new($"{(path.Length > 0 ? path : "The text")} {rule}.");

    private string PathOf(string member) => path.Length > 0 ? $"{path}.{member}" : member;
}
