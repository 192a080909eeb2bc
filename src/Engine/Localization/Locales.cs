namespace Engine.Localization;

/// <summary>The languages of the current run. Until some are installed there is only English, with no entries.</summary>
public static class Locales
{
    public const string DefaultTable = "Default";

    private static readonly RunLocal<IReadOnlyList<Locale>> Installed = new(() => [new Locale("en", "English")]);
    private static readonly RunLocal<Locale?> Chosen = new();
    private static readonly RunLocal<Signal> ChangedSignal = new(() => new Signal());

    /// <summary>The first one stands in for whatever the others lack.</summary>
    public static IReadOnlyList<Locale> Available => Installed.Value;

    public static Locale Selected
    {
        get => Chosen.Value ?? Available[0];
        set
        {
            if (value == Selected)
                return;

            Chosen.Value = value;
            Changed.Raise();
        }
    }

    /// <summary>Raised after another locale was selected.</summary>
    public static Signal Changed => ChangedSignal.Value;

    /// <summary>Replaces the available locales and selects the first.</summary>
    public static void Install(params IEnumerable<Locale> locales)
    {
        Locale[] all = [.. locales];
        if (all.Length == 0)
            throw new ArgumentException("At least one locale is needed.", nameof(locales));

        Installed.Value = all;
        Chosen.Value = null;
        Changed.Raise();
    }

    public static Locale? Find(string? code) => Available.FirstOrDefault(locale => locale.Code == code);

    /// <summary>The raw text in the given or selected locale, else in the first locale, else null.</summary>
    public static string? Lookup(string key, string? table = DefaultTable, Locale? locale = null)
    {
        table ??= DefaultTable;
        return (locale ?? Selected).Find(key, table) ?? Available[0].Find(key, table);
    }
}
