namespace Engine.Storage;

/// <summary>Texts under keys. Changes are seen at once, and last from the next <see cref="Commit"/>.</summary>
public interface IPreferenceStore
{
    /// <summary>The stored text, or null.</summary>
    string? Get(string key);

    void Set(string key, string value);

    void Delete(string key);

    void DeleteAll();

    /// <summary>Makes every change since the last commit durable, all or none. The engine calls it once a frame.</summary>
    void Commit();
}
