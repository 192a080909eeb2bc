namespace Plumora.Content.Screens.Advertising;

/// <summary>The canvas above all others that the local ads show on.</summary>
public sealed class AdScreen
{
    public AdScreen() => Root = new CanvasRect("Ads", Depths.Ads) { Children = [Banner, Card] };

    public CanvasRect Root { get; }

    public AdBanner Banner { get; } = new();

    public AdCard Card { get; } = new();
}
