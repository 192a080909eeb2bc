namespace Plumora.Core;

/// <summary>A picture that a reward names by key, as remote configuration cannot carry the picture itself.</summary>
public abstract record KeyedIcon(string Key, Sprite Icon);
