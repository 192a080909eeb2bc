/*
 * Checks that OperatorLinks.Apply replaces a link when its variable has a value and keeps the old
 * link when the variable is empty.
 */
using Plumora.Misc;

namespace Plumora.Desktop.Tests;

public sealed class OperatorLinksTests
{
    [Fact]
    public void OnlyAVariableWithAValueReplacesItsLink()
    {
        var links = new URLSettings
        {
            PrivacyPolicy = "old",
            Discord = "old",
            Rate = "old",
        };
        var variables = new Dictionary<string, string>
        {
            ["PLUMORA_PRIVACY_URL"] = "new",
            ["PLUMORA_DISCORD_URL"] = "",
        };

        // GetValueOrDefault returns null for a name that the dictionary lacks.
        OperatorLinks.Apply(links, variables.GetValueOrDefault);

        Assert.Equal(("new", "old"), (links.PrivacyPolicy, links.Discord));
    }
}
