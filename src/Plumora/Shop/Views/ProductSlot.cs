namespace Plumora.Shop;

/// <summary>A product on the shelf. The whole slot is its button.</summary>
public abstract class ProductSlot : Component
{
    public required Button Button { get; init; }

    public required Image Icon { get; init; }

    public required Label Title { get; init; }

    public virtual void Show(ShopProduct product)
    {
        Object.Name = product.Key;
        Icon.Sprite = product.Icon;
        Title.Text = product.ShortName;
    }
}
