using Plumora.Features.Tier;

namespace Plumora.Content.Theme;

/// <summary>The current tier's badge, with the stars on a dark pill beside it.</summary>
public sealed class TierPill : UIRect
{
    private const float BadgeSide = 116;

    /// <param name="screen">Flying stars start from its middle.</param>
    public TierPill(UIRect screen)
        : base(nameof(TierPill))
    {
        Add(new Pill { Place = Place.Inset(BadgeSide / 3, 20, 0, 20) });
        var badge = Add(new Picture { Place = Place.Left(0, 0, BadgeSide, BadgeSide) });
        var stars = Add(new Amount(Icons.Star, Lettering.Light) { Place = Place.Inset(BadgeSide, 0, 24, 0) });
        stars.Label.Object.Attach(
            new TierCounter
            {
                IconRect = stars.Icon,
                TierIcon = badge.Image,
                StarIcon = Icons.Star,
                CenterOfScreen = screen,
            }
        );
    }
}
