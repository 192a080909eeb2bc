namespace Plumora.Tools;

/// <summary>A command's arguments. The command takes out the options it knows, and then the rest.</summary>
internal sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> left = [.. words];

    public bool TakeFlag(string name) => left.Remove(name);

    /// <summary>The word after the option, or null when the option is not given.</summary>
    public string? TakeOption(string name)
    {
        int index = left.IndexOf(name);
        if (index < 0)
            return null;

        string value = left.ElementAtOrDefault(index + 1) ?? throw new UsageException($"{name} needs a value.");
        left.RemoveRange(index, 2);
        return value;
    }

    /// <summary>As <see cref="TakeOption"/>, for a whole number from 1 up.</summary>
    public int? TakeCount(string name) =>
        TakeOption(name) is not { } text ? null
        : int.TryParse(text, out int count) && count > 0 ? count
        : throw new UsageException($"{name} needs a whole number from 1 up, not '{text}'.");

    /// <summary>The words that are no options.</summary>
    public List<string> TakeRest() =>
        left.Find(word => word.StartsWith('-')) is { } unknown
            ? throw new UsageException($"Unknown option '{unknown}'.")
            : left;
}
