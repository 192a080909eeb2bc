namespace Plumora.Core;

/// <summary>A picture that a reward names by key, as remote configuration cannot carry the picture itself.</summary>
public abstract record KeyedIcon(string Key, Sprite Icon)
{
    /// <summary>The first picture with that key, or null.</summary>
    public static Sprite? Find(IEnumerable<KeyedIcon> icons, string key) =>
        icons.FirstOrDefault(icon => icon.Key == key)?.Icon;
}
