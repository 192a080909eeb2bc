/*
 * Offers eight string extensions, one for each mix of group, target language and arguments, and
 * each consults only its own hook. With a hook installed, its result is returned as it is. Without
 * one, the plain forms return the key and the forms with arguments use the key as a format string.
 * Group and language then have no effect on the result.
 */
using System.Globalization;

namespace Quendel.Localization;

/// <summary>Translates keys through replaceable hooks, which take the arguments of their operation. Without its hook, a key is its own text.</summary>
public static class QuendelLocalizer
{
    /// <summary>
    /// The hooks sit together in one run-local object, so the properties below read and write the
    /// same set. Setting a property to null brings back the fallback for that operation alone.
    /// </summary>
    private static readonly RunLocal<Hooks> Installed = new(() => new Hooks());

    public static Func<string, string>? KeyValue
    {
        get => Installed.Value.KeyValue;
        set => Installed.Value.KeyValue = value;
    }

    public static Func<string, string[], string>? KeyValueParam
    {
        get => Installed.Value.KeyValueParam;
        set => Installed.Value.KeyValueParam = value;
    }

    public static Func<string, string, string>? KeyGroupValue
    {
        get => Installed.Value.KeyGroupValue;
        set => Installed.Value.KeyGroupValue = value;
    }

    public static Func<string, string, string[], string>? KeyGroupValueParam
    {
        get => Installed.Value.KeyGroupValueParam;
        set => Installed.Value.KeyGroupValueParam = value;
    }

    public static Func<string, string, string>? TargetedKeyValue
    {
        get => Installed.Value.TargetedKeyValue;
        set => Installed.Value.TargetedKeyValue = value;
    }

    public static Func<string, string, string[], string>? TargetedKeyValueParam
    {
        get => Installed.Value.TargetedKeyValueParam;
        set => Installed.Value.TargetedKeyValueParam = value;
    }

    public static Func<string, string, string, string>? TargetedKeyGroupValue
    {
        get => Installed.Value.TargetedKeyGroupValue;
        set => Installed.Value.TargetedKeyGroupValue = value;
    }

    public static Func<string, string, string, string[], string>? TargetedKeyGroupValueParam
    {
        get => Installed.Value.TargetedKeyGroupValueParam;
        set => Installed.Value.TargetedKeyGroupValueParam = value;
    }

    /// <summary>
    /// A call without arguments binds here rather than to the params overload, so braces in the key
    /// come back untouched when no hook is set.
    /// </summary>
    public static string Localize(this string key) => KeyValue is { } hook ? hook(key) : key;

    /// <summary>
    /// Installing KeyValue does not affect this overload: with only that hook set, the key itself
    /// is still formatted and never translated.
    /// </summary>
    public static string Localize(this string key, params string[] args) =>
        KeyValueParam is { } hook ? hook(key, args) : Format(key, args);

    public static string LocalizeGroup(this string key, string group) =>
        KeyGroupValue is { } hook ? hook(key, group) : key;

    /// <summary>
    /// The first string after the key is the group, and the arguments start after it: "{0}
    /// left".LocalizeGroup("shop", "3") gives "3 left" without a hook.
    /// </summary>
    public static string LocalizeGroup(this string key, string group, params string[] args) =>
        KeyGroupValueParam is { } hook ? hook(key, group, args) : Format(key, args);

    public static string LocalizeTo(this string key, string languageIdentifier) =>
        TargetedKeyValue is { } hook ? hook(key, languageIdentifier) : key;

    public static string LocalizeTo(this string key, string languageIdentifier, params string[] args) =>
        TargetedKeyValueParam is { } hook ? hook(key, languageIdentifier, args) : Format(key, args);

    public static string LocalizeGroupTo(this string key, string group, string languageIdentifier) =>
        TargetedKeyGroupValue is { } hook ? hook(key, group, languageIdentifier) : key;

    /// <summary>
    /// Group comes before language, both here and in the hook's parameters. All are strings, so the
    /// compiler will not notice a swap.
    /// </summary>
    public static string LocalizeGroupTo(
        this string key,
        string group,
        string languageIdentifier,
        params string[] args
    ) => TargetedKeyGroupValueParam is { } hook ? hook(key, group, languageIdentifier, args) : Format(key, args);

    /// <summary>
    /// Placeholders count from zero, and surplus arguments are ignored. A placeholder without an
    /// argument, such as "{1}" with one argument, throws a FormatException, as does an unpaired
    /// brace.
    /// </summary>
    private static string Format(string key, object?[] args) => string.Format(CultureInfo.CurrentCulture, key, args);

    private sealed class Hooks
    {
        public Func<string, string>? KeyValue;
        public Func<string, string[], string>? KeyValueParam;
        public Func<string, string, string>? KeyGroupValue;
        public Func<string, string, string[], string>? KeyGroupValueParam;
        public Func<string, string, string>? TargetedKeyValue;
        public Func<string, string, string[], string>? TargetedKeyValueParam;
        public Func<string, string, string, string>? TargetedKeyGroupValue;
        public Func<string, string, string, string[], string>? TargetedKeyGroupValueParam;
    }
}
