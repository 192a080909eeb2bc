/*
 * Assigns every localizer hook a lambda that ends in Lookup, which differs only in the group,
 * language and arguments it is given. Lookup returns a visible marker for a missing key and the
 * unformatted text when formatting fails, so a bad translation still leaves something to display.
 */
using System.Globalization;

/// <summary>Points the framework's localization hooks at the engine's string tables.</summary>
public static class LocalizationHandler
{
    public const string NotFound = "Translation Not Found : ";

    public static void HandleLocalization()
    {
        QuendelLocalizer.KeyValue = static key => Lookup(key);
        QuendelLocalizer.KeyValueParam = static (key, args) => Lookup(key, args: args);
        QuendelLocalizer.KeyGroupValue = static (key, group) => Lookup(key, group);
        QuendelLocalizer.KeyGroupValueParam = static (key, group, args) => Lookup(key, group, args: args);
        QuendelLocalizer.TargetedKeyValue = static (key, language) => Lookup(key, language: language);
        QuendelLocalizer.TargetedKeyValueParam = static (key, language, args) =>
            Lookup(key, language: language, args: args);
        QuendelLocalizer.TargetedKeyGroupValue = static (key, group, language) => Lookup(key, group, language);
        QuendelLocalizer.TargetedKeyGroupValueParam = static (key, group, language, args) =>
            Lookup(key, group, language, args);
    }

    private static string Lookup(
        string key,
        string group = Locales.DefaultTable,
        string? language = null,
        string[]? args = null
    )
    {
        // Null leaves the choice of locale to Locales.Lookup.
        var locale = language is null ? null : Locales.Find(language);
        if (Locales.Lookup(key, group, locale) is not { } text)
            return NotFound + key;
        // Without arguments the text is not formatted, so braces in it appear as written.
        if (args is null)
            return text;

        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException exception)
        {
            // A stray brace or a placeholder without its argument is the translation's fault, not the screen's.
            var asked = locale ?? Locales.Selected;
            // Only for the log: if the asked locale lacks the key, the text is put down to the
            // first available locale, so the message names the table to correct.
            var source = asked.Find(key, group) is null ? Locales.Available[0] : asked;
            Log.Error($"Translation '{key}' in '{source.Code}' cannot be formatted: {exception.Message}");
            return text;
        }
    }
}
