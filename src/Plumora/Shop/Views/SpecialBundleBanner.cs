namespace Plumora.Shop;

/// <summary>Presents one special bundle, in the shop's carousel or the skin shop's featured panel.</summary>
public sealed class SpecialBundleBanner : Component
{
    public required Image Background { get; init; }

    public required Image Icon { get; init; }

    public required Label Title { get; init; }

    public required Label Remark { get; init; }

    public void Show(SpecialBundleProduct bundle)
    {
        Background.Sprite = bundle.SlotBackground;
        Icon.Sprite = bundle.Icon;
        Title.Text = bundle.ShortName;
        Remark.Text = bundle.Remark;
        Object.RestartTweens();
    }
}
