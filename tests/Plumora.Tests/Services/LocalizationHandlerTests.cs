/*
 * Calls the QuendelLocalizer hooks directly and checks them against locales installed for each
 * test. The hooks differ in whether they take a table, a language and arguments to format. A text
 * missing from the language asked for is taken from English, and one found nowhere gives a
 * not-found message. A text that cannot be formatted is shown raw and logged as an error.
 */
namespace Plumora.Tests.Services;

public sealed class LocalizationHandlerTests
{
    [Fact]
    public void TheHooksReadTheRightTableAndLanguageAndLeaveTheSelectionAlone()
    {
        using var game = GameHarness.Start();
        // The word hi differs in every table and language, so a lookup in the wrong place shows.
        // The word only is left out of Spanish to try the way back to English.
        Locales.Install(
            new Locale(
                "en",
                "English",
                """{"Default": {"hi": "Hi {0}", "only": "English"}, "Skins": {"hi": "Cat {0}"}}"""
            ),
            new Locale("es", "Español", """{"Default": {"hi": "Hola {0}"}, "Skins": {"hi": "Gato {0}"}}""")
        );

        (string? Found, string Expected)[] lookups =
        [
            (QuendelLocalizer.KeyValue?.Invoke("hi"), "Hi {0}"),
            (QuendelLocalizer.KeyValueParam?.Invoke("hi", ["Bo"]), "Hi Bo"),
            (QuendelLocalizer.KeyGroupValue?.Invoke("hi", "Skins"), "Cat {0}"),
            (QuendelLocalizer.KeyGroupValueParam?.Invoke("hi", "Skins", ["Bo"]), "Cat Bo"),
            (QuendelLocalizer.TargetedKeyValue?.Invoke("hi", "es"), "Hola {0}"),
            (QuendelLocalizer.TargetedKeyValueParam?.Invoke("hi", "es", ["Bo"]), "Hola Bo"),
            (QuendelLocalizer.TargetedKeyGroupValue?.Invoke("hi", "Skins", "es"), "Gato {0}"),
            (QuendelLocalizer.TargetedKeyGroupValueParam?.Invoke("hi", "Skins", "es", ["Bo"]), "Gato Bo"),
            (QuendelLocalizer.TargetedKeyValue?.Invoke("only", "es"), "English"),
            (QuendelLocalizer.KeyValue?.Invoke("bye"), "Translation Not Found : bye"),
            (QuendelLocalizer.KeyGroupValue?.Invoke("hi", "Hats"), "Translation Not Found : hi"),
        ];

        // A hook that is not set yields null, which equals none of the expected texts and so fails
        // too.
        Assert.All(lookups, lookup => Assert.Equal(lookup.Expected, lookup.Found));
        // The lookups aimed at Spanish must not have switched the language.
        Assert.Equal("en", Locales.Selected.Code);
    }

    /// <summary>
    /// The brace texts lack a closing brace, and two has two places for one argument. Spanish has
    /// no two, so the English text is shown and the error names en, where the text was found, not
    /// es.
    /// </summary>
    [Theory]
    [InlineData("en", "brace", "Hi {0", "en")]
    [InlineData("es", "brace", "Hola {0", "es")]
    [InlineData("es", "two", "Hi {0} and {1}", "en")]
    public void ATranslationThatCannotBeFormattedIsShownAsItStandsAndNamedInOneError(
        string language,
        string key,
        string shown,
        string named
    )
    {
        using var game = GameHarness.Start();
        Locales.Install(
            new Locale("en", "English", """{"Default": {"brace": "Hi {0", "two": "Hi {0} and {1}"}}"""),
            new Locale("es", "Español", """{"Default": {"brace": "Hola {0"}}""")
        );
        // Makes the hook without a language search the same locale as the one that names it.
        Locales.Selected = Locales.Find(language)!;

        string?[] found =
        [
            QuendelLocalizer.KeyValueParam?.Invoke(key, ["Bo"]),
            QuendelLocalizer.TargetedKeyGroupValueParam?.Invoke(key, Locales.DefaultTable, language, ["Bo"]),
        ];

        Assert.All(found, text => Assert.Equal(shown, text));
        // One error for each of the two lookups.
        Assert.Equal(2, game.Log.Errors.Count);
        Assert.All(
            game.Log.Errors,
            error => Assert.StartsWith($"Translation '{key}' in '{named}' cannot be formatted: ", error)
        );
        Assert.Equal(language, Locales.Selected.Code);
    }
}
