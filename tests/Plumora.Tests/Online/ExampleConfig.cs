using System.Text.Json.Nodes;

namespace Plumora.Tests.Online;

/// <summary>The documented example of a remote configuration, and variants of it.</summary>
internal static class ExampleConfig
{
    private const string Marker = "<edited>";

    public static string Text { get; } = Read();

    public static JsonObject Parameters => JsonNode.Parse(Text)?.AsObject() ?? [];

    /// <summary>The example with other JSON at a dotted path, or without that member or entry if none is given.</summary>
    public static string With(string path, string? json)
    {
        var root = Parameters;
        string[] steps = path.Split('.');
        var parent = steps[..^1]
            .Aggregate<string, JsonNode>(
                root,
                (node, step) =>
                    (int.TryParse(step, out int i) ? node[i] : node[step]) ?? throw new KeyNotFoundException(path)
            );
        if (parent is JsonArray entries && json is null)
            entries.RemoveAt(int.Parse(steps[^1]));
        else if (parent is JsonArray)
            parent[int.Parse(steps[^1])] = Marker;
        else if (json is null)
            parent.AsObject().Remove(steps[^1]);
        else
            parent[steps[^1]] = Marker;

        // Spliced in as text, so that it may be what no writer would write.
        return root.ToJsonString().Replace(JsonValue.Create(Marker).ToJsonString(), json);
    }

    private static string Read()
    {
        using var stream = typeof(ExampleConfig).Assembly.GetManifestResourceStream("remote-config.example.json");
        return new StreamReader(stream ?? throw new FileNotFoundException("The example is not embedded.")).ReadToEnd();
    }
}
