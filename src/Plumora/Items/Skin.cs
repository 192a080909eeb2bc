namespace Plumora.Items;

public enum CurrencyType
{
    Coin = 0,
    Diamond = 1,
}

/// <summary>An entry of the skin catalogue.</summary>
public abstract class Skin
{
    /// <summary>The key of the ball skin and of the boost that every player starts with.</summary>
    public const string DefaultKey = "Default";

    public required string Key { get; init; }

    public required Sprite Icon { get; init; }

    public int Price { get; init; }

    public CurrencyType CurrencyType { get; init; }
}
