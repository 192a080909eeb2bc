/*
 * Shows one butter-tinted image, kept in proportion, that turns once every 16 seconds; size and
 * position are left to its creator.
 */
namespace Plumora.Content.Theme;

/// <summary>A turning shine to put behind a prize.</summary>
public sealed class Sunburst : ImageRect
{
    public Sunburst()
        : base(
            nameof(Sunburst),
            new Image
            {
                Sprite = Effects.Sunburst,
                Color = Palette.Butter,
                PreserveAspect = true,
            }
        )
    {
        Attach(Motion.Spin(secondsPerTurn: 16));
    }
}
