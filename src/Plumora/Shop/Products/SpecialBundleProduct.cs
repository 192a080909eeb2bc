namespace Plumora.Shop;

/// <summary>A set of skins. They become owned, but those in use stay in use.</summary>
public sealed class SpecialBundleProduct : ShopProduct
{
    public required Sprite SlotBackground { get; init; }

    public List<BallSkin> BallSkins { get; init; } = [];

    public List<BoostSkin> BoostSkins { get; init; } = [];

    public override void Purchase()
    {
        var data = Instance.Get<SkinData>();
        foreach (var skin in BallSkins.Concat<Skin>(BoostSkins))
            data.Own(skin);
        data.Save();
    }
}
