/*
 * Adapts the synchronous preference store to the callback contract of DataProvider, calling back
 * only after the store has returned.
 */
namespace Quendel.Data;

/// <summary>Keeps records in the run's preference store, and answers every call before it returns.</summary>
public class PrefsProvider : DataProvider
{
    /// <summary>
    /// Looked up on each use, so calls go to the current run's host.
    /// </summary>
    private static IPreferenceStore Store => Runtime.Current.Host.Preferences;

    public override bool ShouldAutoLoad() => true;

    /// <summary>
    /// A missing key gives empty text, not null; only HasData tells the two apart, which is why
    /// Find asks it first.
    /// </summary>
    public override void Load(string dataKey, Action<string?> onLoaded) => onLoaded(Store.Get(dataKey) ?? "");

    public override void Save(string dataKey, string dataValue, Action<bool> onSaved)
    {
        Store.Set(dataKey, dataValue);
        onSaved(true);
    }

    public override void HasData(string dataKey, Action<bool> onValidated) =>
        onValidated(Store.Get(dataKey) is not null);

    public override void DeleteAll(Action<bool> onCleared)
    {
        Store.DeleteAll();
        onCleared(true);
    }

    public override void DeleteData(string dataKey, Action<bool> onDeleted)
    {
        Store.Delete(dataKey);
        onDeleted(true);
    }

    public override string Name() => "Local";
}
