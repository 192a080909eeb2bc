using Plumora.Misc;

namespace Plumora.Desktop;

/// <summary>Lets whoever ships the game point its links at their own pages, through the environment.</summary>
public static class OperatorLinks
{
    public static void Apply(URLSettings links, Func<string, string?> variable)
    {
        links.PrivacyPolicy = Read("PLUMORA_PRIVACY_URL") ?? links.PrivacyPolicy;
        links.Discord = Read("PLUMORA_DISCORD_URL") ?? links.Discord;

        string? Read(string name) => variable(name) is { Length: > 0 } value ? value : null;
    }
}
