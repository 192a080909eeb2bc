namespace Quendel.Data;

/// <summary>What loading needs that takes a provider more than one call.</summary>
internal static class DataProviderExtensions
{
    /// <summary>Answers with the stored text, or null when the key does not exist.</summary>
    public static void Find(this DataProvider provider, string key, Action<string?> onFound) =>
        provider.HasData(
            key,
            hasData =>
            {
                if (hasData)
                    provider.Load(key, onFound);
                else
                    onFound(null);
            }
        );

    /// <summary>
    /// Keeps a damaged text under the first of "Key.damaged", "Key.damaged.2" and so on that is free. The same text,
    /// met again at the next start, is kept only once.
    /// </summary>
    public static void SetAside(this DataProvider provider, string key, string text, string fault, int attempt = 1)
    {
        string sideKey = attempt == 1 ? $"{key}.damaged" : $"{key}.damaged.{attempt}";
        provider.Find(
            sideKey,
            kept =>
            {
                if (kept is null || kept == text)
                    provider.Save(sideKey, text, Report);
                else
                    provider.SetAside(key, text, fault, attempt + 1);
            }
        );

        void Report(bool saved)
        {
            string outcome = saved ? "is kept" : "could not be kept";
            Log.Error($"Record '{key}' is damaged and starts afresh; its text {outcome} under '{sideKey}'. {fault}");
        }
    }
}
