/*
 * Checks text lookup and change notices with two installed locales, of which English comes first
 * and so serves as the fallback.
 */
namespace Engine.Tests.Localization;

public sealed class LocalesTests : EngineTest
{
    /// <summary>
    /// Shop is in the second text alone, so finding it shows that both texts are merged.
    /// </summary>
    private readonly Locale english = new(
        "en",
        "English",
        """{"Default":{"Play":"Play"},"Skins":{"Plum":"Plum"}}""",
        """{"Default":{"Shop":"Shop"}}"""
    );
    private readonly Locale french = new("fr", "Français", """{"Default":{"Play":"Jouer"}}""");

    public LocalesTests() => Locales.Install(english, french);

    /// <summary>
    /// French lacks Shop and Plum, which come from English. A key is not sought in other tables, so
    /// Plum in Default gives null.
    /// </summary>
    [Theory]
    [InlineData("Play", "Default", "Jouer")]
    [InlineData("Shop", "Default", "Shop")]
    [InlineData("Plum", "Skins", "Plum")]
    [InlineData("Plum", "Default", null)]
    [InlineData("Play", "Nowhere", null)]
    public void LookupFallsBackToTheFirstLocaleWithinOneTable(string key, string table, string? text)
    {
        Locales.Selected = french;

        Assert.Equal(text, Locales.Lookup(key, table));
    }

    [Fact]
    public void OnlyARealChangeOfLocaleIsAnnounced()
    {
        var heard = new List<string?>();
        // Looks the text up when notified, so hearing the French word proves that the selection
        // changed before the announcement.
        Locales.Changed.Add(() => heard.Add(Locales.Lookup("Play")));

        // English is selected already, so this announces nothing, nor does a lookup that names
        // another locale.
        Locales.Selected = english;
        Assert.Equal("Jouer", Locales.Lookup("Play", locale: Locales.Find("fr")));
        Assert.Empty(heard);

        Locales.Selected = french;
        Assert.Equal(["Jouer"], heard);
    }
}
