/*
 * Holds a table of value changes and the walk that applies one of them to a JSON tree.
 * RemoteDocuments.Draw picks an entry from ToValues and passes its Change, mixed with chance, to
 * Replace. Numbers and Texts build the entries that touch one kind of value and give the others
 * back.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plumora.Testing.Soak;

/// <summary>One way of spoiling the values of a JSON text. A value that it does not apply to is given back.</summary>
public sealed record Damage(string Name, Func<JsonValue, JsonNode?> Change)
{
    public static IReadOnlyList<Damage> ToValues { get; } =
    [
        new("wrong types", value => value.GetValueKind() == JsonValueKind.String ? 7 : "seven"),
        new("nulls", _ => null),
        Numbers("zeros", 0),
        Numbers("negative numbers", -5),
        Numbers("the least 32-bit number", int.MinValue),
        Numbers("the greatest 32-bit number", int.MaxValue),
        Numbers("the greatest 64-bit number", ulong.MaxValue),
        Numbers("numbers beyond 64 bits", decimal.MaxValue),
        Texts("empty texts", ""),
        Texts("unknown keys", "No {0} such_key"),
        Texts("huge texts", new string('W', 5000)),
        Texts("the first date", StoredDate.Write(DateTime.MinValue)),
        Texts("the last date", StoredDate.Write(DateTime.MaxValue)),
    ];

    /// <summary>Passes every plain value below <paramref name="node"/> through <paramref name="change"/>.</summary>
    public static void Replace(JsonNode? node, Func<JsonValue, JsonNode?> change)
    {
        // The children are copied to a list first, because ReplaceWith alters the object or array
        // that they came from.
        List<JsonNode?> children = node switch
        {
            JsonObject members => [.. members.Select(member => member.Value)],
            JsonArray items => [.. items],
            _ => [],
        };
        foreach (var child in children)
        {
            // The clone is needed because the change may give back the value itself, which still
            // has a parent and cannot be attached again. A null child goes to Replace, which finds
            // no children in it.
            if (child is JsonValue value)
                value.ReplaceWith(change(value)?.DeepClone());
            else
                Replace(child, change);
        }
    }

    private static Damage Numbers(string name, decimal number) =>
        new(name, value => value.GetValueKind() == JsonValueKind.Number ? number : value);

    private static Damage Texts(string name, string text) =>
        new(name, value => value.GetValueKind() == JsonValueKind.String ? text : value);
}
