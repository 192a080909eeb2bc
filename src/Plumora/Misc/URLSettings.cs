namespace Plumora.Misc;

/// <summary>The addresses of the game's external links.</summary>
public sealed class URLSettings
{
    public required string PrivacyPolicy { get; set; }

    public required string Discord { get; set; }

    public required string Rate { get; set; }
}
