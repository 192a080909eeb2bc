/*
 * Lays out a bundle's picture and its two lines of text on one slab, and exposes them as a
 * SpecialBundleBanner. The constructor does all the work: it derives the picture's width from its
 * height, adds both halves, then attaches the banner to the parts just made. The picture, title
 * and remark are created empty, to be filled through Banner.
 */
using Plumora.Shop;

namespace Plumora.Content.Screens.Shop;

/// <summary>A special bundle on its slab: the name to the left, the skins to the right.</summary>
public sealed class SpecialBundleCard : ImageRect
{
    public SpecialBundleCard(float pictureHeight, float textTop)
        : base(nameof(SpecialBundleCard), new Image())
    {
        // The width follows the height at 1.36 to 1, so a height of 200 gives 272; the words'
        // right inset uses it too.
        float pictureWidth = pictureHeight * 1.36f;
        this.AddAll([
            new UIRect("Skins")
            {
                // The picture's left edge lies pictureWidth + 16 from the right and the words stop
                // at pictureWidth + Metrics.Gap, so a gap below 16 would let them overlap.
                Place = Place.Right(16, Metrics.Lip / 2, pictureWidth, pictureHeight),
                Children =
                [
                    new Picture(Effects.Glow) { Color = Palette.Cream },
                    // Sized, as its photographs are taken ahead at the size that it shows them at.
                    new Picture
                    {
                        Place = Place.Sized(pictureWidth, pictureHeight),
                        Components = [Motion.PopIn(), Motion.Bob(8)],
                    }.As(out var picture),
                ],
            },
            new UIRect("Words")
            {
                Place = Place.Inset(Metrics.Margin, 0, pictureWidth + Metrics.Gap, textTop),
                Components = [Motion.SlideIn(60, 0), Motion.FadeIn()],
                Children =
                [
                    new Text(Lettering.Large) { Alignment = Alignment.MiddleLeft, Place = Place.TopStrip(0, 92) }.As(
                        out var title
                    ),
                    new Text(Lettering.Number) { Alignment = Alignment.MiddleLeft, Place = Place.TopStrip(92, 62) }.As(
                        out var remark
                    ),
                ],
            },
        ]);
        // Comes after AddAll, whose initializers assign picture, title and remark. Image is the
        // one created in the base call.
        Banner = Attach(
            new SpecialBundleBanner
            {
                Background = Image,
                Icon = picture.Image,
                Title = title.Label,
                Remark = remark.Label,
            }
        );
    }

    public SpecialBundleBanner Banner { get; }
}
