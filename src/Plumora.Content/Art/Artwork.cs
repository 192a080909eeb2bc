using System.Collections.Concurrent;

namespace Plumora.Content.Art;

/// <summary>The SVG files in this folder and below it, which are embedded in the assembly.</summary>
public static class Artwork
{
    private const string Folder = "Art/";

    private static readonly ConcurrentDictionary<string, Sprite> Loaded = [];

    // A build on Windows names resources with its own separator.
    private static readonly Dictionary<string, string> Resources = typeof(Artwork)
        .Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
        .ToDictionary(name => name[Folder.Length..].Replace('\\', '/'));

    /// <summary>Every path that <see cref="Load"/> takes.</summary>
    public static IEnumerable<string> Paths => Resources.Keys;

    /// <summary>The one sprite of a file, named without its extension: <c>"Icons/coin"</c>.</summary>
    public static Sprite Load(string path) => Loaded.GetOrAdd(path, Read);

    /// <summary>Has every drawing parsed in the background, so that no screen waits for one.</summary>
    public static void Preload() => Task.Run(() => Paths.Select(path => Load(path).Size).ToList());

    private static SvgSprite Read(string path)
    {
        using var reader = new StreamReader(
            typeof(Artwork).Assembly.GetManifestResourceStream(Resources.GetValueOrDefault(path, path))
                ?? throw new FileNotFoundException($"There is no {Folder}{path}.svg.")
        );
        return new SvgSprite(reader.ReadToEnd());
    }
}
