using System.Text.Json;

namespace Quendel.Data;

/// <summary>A record: public fields that are changed in place and stored, as one JSON text, by <see cref="Save()"/>.</summary>
public abstract class BaseData
{
    private bool noDataInitialized;

    /// <summary>The key it is stored under.</summary>
    public abstract string Key { get; }

    /// <summary>A name for display.</summary>
    public abstract string Name { get; }

    /// <summary>Raised after each successful save.</summary>
    protected Signal OnSaved { get; } = new();

    /// <summary>Runs, at most once, when a load finds nothing usable.</summary>
    public virtual void OnNoData() { }

    public void Save() => Save(onSaved: null);

    public void Save(Action<bool>? onSaved) => Save(GameData.InstalledProvider, onSaved);

    public void Save(DataProvider provider, Action<bool>? onSaved) =>
        provider.Save(
            Key,
            StoredJson.Write(this),
            saved =>
            {
                if (saved)
                    OnSaved.Raise();
                onSaved?.Invoke(saved);
            }
        );

    public void Load() => Load(onLoaded: null);

    public void Load(Action? onLoaded) => Load(GameData.InstalledProvider, onLoaded);

    /// <summary>Overwrites the fields that the stored text has. A damaged text is set aside and gives the defaults.</summary>
    public void Load(DataProvider provider, Action? onLoaded)
    {
        provider.Find(
            Key,
            text =>
            {
                if (text is null || !TryOverwrite(provider, text))
                    InitializeWithoutData();
                onLoaded?.Invoke();
            }
        );
    }

    public void Delete() => Delete(onDeleted: null);

    public void Delete(Action<bool>? onDeleted) => Delete(GameData.InstalledProvider, onDeleted);

    /// <summary>Removes the stored text. The fields keep their values.</summary>
    public void Delete(DataProvider provider, Action<bool>? onDeleted) =>
        provider.DeleteData(Key, deleted => onDeleted?.Invoke(deleted));

    public void ListenOnSaved(Action onSavedCallbacks) => OnSaved.Add(onSavedCallbacks);

    public void UnlistenOnSaved(Action onSavedCallbacks) => OnSaved.Remove(onSavedCallbacks);

    private bool TryOverwrite(DataProvider provider, string text)
    {
        try
        {
            StoredJson.Overwrite(this, text);
            return true;
        }
        catch (JsonException exception)
        {
            provider.SetAside(Key, text, exception.Message);
            StoredJson.Reset(this);
            return false;
        }
    }

    private void InitializeWithoutData()
    {
        if (noDataInitialized)
            return;

        OnNoData();
        noDataInitialized = true;
    }
}
