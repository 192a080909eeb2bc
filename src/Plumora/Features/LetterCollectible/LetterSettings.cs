/// <summary>The words that letters are collected for, and what each letter looks like.</summary>
public sealed class LetterSettings
{
    public List<LetterInfo> Letters { get; init; } = [];

    public List<string> Words { get; init; } = [];

    /// <summary>The entry for a letter in either case, or null.</summary>
    public LetterInfo? Find(string letter)
    {
        foreach (var entry in Letters)
        {
            if (string.Equals(entry.Key, letter, StringComparison.OrdinalIgnoreCase))
                return entry;
        }
        return null;
    }

    public bool CanSpell(string word) => word.Length > 0 && word.All(letter => Find(letter.ToString()) is not null);

    /// <summary>One upper-case letter, as an object on a ring and as an icon.</summary>
    public readonly record struct LetterInfo(string Key, Template<SceneObject> Prefab, Sprite Icon);
}
