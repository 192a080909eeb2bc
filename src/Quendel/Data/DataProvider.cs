namespace Quendel.Data;

/// <summary>Where records are kept. One that answers later must call back on the main thread.</summary>
public abstract class DataProvider
{
    /// <summary>Whether all records are to be created and loaded at start-up.</summary>
    public abstract bool ShouldAutoLoad();

    public abstract void Load(string dataKey, Action<string?> onLoaded);

    public abstract void Save(string dataKey, string dataValue, Action<bool> onSaved);

    public abstract void HasData(string dataKey, Action<bool> onValidated);

    public abstract void DeleteAll(Action<bool> onCleared);

    public abstract void DeleteData(string dataKey, Action<bool> onDeleted);

    public abstract string Name();
}
