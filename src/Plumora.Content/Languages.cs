namespace Plumora.Content;

/// <summary>The game's languages. A language's texts are all the files <c>Locales/*.CODE.json</c>.</summary>
public static class Languages
{
    /// <summary>English comes first, and stands in for any text that another lacks.</summary>
    public static IReadOnlyList<Locale> All { get; } =
    [Load("en", "English"), Load("es", "Español"), Load("de", "Deutsch")];

    private static Locale Load(string code, string displayName)
    {
        var assembly = typeof(Languages).Assembly;
        var files = assembly
            .GetManifestResourceNames()
            .Where(name => name.EndsWith($".{code}.json", StringComparison.Ordinal));
        return new Locale(code, displayName, files.Select(Read));

        string Read(string name)
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name) ?? Stream.Null);
            return reader.ReadToEnd();
        }
    }
}
