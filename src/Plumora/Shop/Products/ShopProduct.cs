namespace Plumora.Shop;

/// <summary>Something the shop sells, which knows how to apply itself to the player's records.</summary>
public abstract class ShopProduct
{
    /// <summary>Identifies the product in the records and in analytics, and is the key of its name.</summary>
    public required string Key { get; init; }

    public required Sprite Icon { get; init; }

    public string DisplayName => Key.Localize();

    /// <summary>The display name without its remark in brackets.</summary>
    public string ShortName => DisplayName.Split('(')[0].Trim();

    /// <summary>What the display name says in brackets, if anything.</summary>
    public string Remark => DisplayName.Split('(', ')') is [_, var remark, ..] ? remark : "";

    /// <summary>The whole grant, saved. It checks nothing: the caller has checked the price.</summary>
    public abstract void Purchase();
}
