/*
 * Fills the labels and images from what the caller has already worked out: whether the skin is
 * owned and which currency icon fits.
 */
namespace Plumora.Shop;

/// <summary>What a grid slot and the preview panel both show of a skin.</summary>
public sealed class SkinCard
{
    public required Image Icon { get; init; }

    public required Label Name { get; init; }

    public required SceneObject Lock { get; init; }

    public required SceneObject PriceGroup { get; init; }

    public required Image Currency { get; init; }

    public required Label Price { get; init; }

    public required SceneObject OwnedGroup { get; init; }

    public void Show(Skin skin, bool owned, Sprite currencyIcon)
    {
        Icon.Sprite = skin.Icon;
        Name.Text = skin.DisplayName();
        // Lock and price appear together, and the owned group takes their place, so the two sides
        // are not shown at once.
        Lock.Active = PriceGroup.Active = !owned;
        OwnedGroup.Active = owned;
        Currency.Sprite = currencyIcon;
        Price.SetNumber(skin.Price);
    }
}
