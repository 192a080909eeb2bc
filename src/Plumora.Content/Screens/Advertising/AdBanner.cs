/*
 * Builds a hidden bottom strip with an icon, a wrapped text and the ad tag, and reveals it once
 * Show supplies a tip.
 */
namespace Plumora.Content.Screens.Advertising;

/// <summary>A tip in the strip along the bottom that every screen of play leaves free.</summary>
public sealed class AdBanner : ImageRect
{
    /// <summary>
    /// Sets the picture's size and the text's left inset together: 88 + 40 = 128, which keeps the
    /// words clear of the icon.
    /// </summary>
    private const float IconSide = 88;

    private readonly Image icon;
    private readonly Label words;

    public AdBanner()
        : base("Banner", new Image { Color = Palette.Cream, RaycastTarget = true })
    {
        // Starts hidden because there is no tip to display until Show is called.
        Active = false;
        Place = Place.BottomStrip(0, Metrics.BannerHeight);
        Components = [Motion.SlideIn(0, -Metrics.BannerHeight)];
        Children =
        [
            new Block(Palette.Ink) { Place = Place.TopStrip(0, Metrics.Outline) },
            new Picture { Place = Place.Left(20, -3, IconSide, IconSide) }.As(out var picture),
            new Text(Lettering.Small)
            {
                Wrap = true,
                Alignment = Alignment.MiddleLeft,
                Place = Place.Inset(IconSide + 40, 8, AdMark.Width + 36, 14),
            }.As(out var text),
            new AdMark { Place = Place.Right(20, -3, AdMark.Width, AdMark.Height) },
        ];
        (icon, words) = (picture.Image, text.Label);
    }

    /// <summary>
    /// Tuple targets are assigned from left to right, so the icon and words are in place before the
    /// banner becomes active. Calling it again swaps the tip.
    /// </summary>
    public void Show(Tip tip) => (icon.Sprite, words.Key, Active) = (tip.Icon, tip.Key, true);
}
