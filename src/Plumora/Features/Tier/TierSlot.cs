namespace Plumora.Features.Tier;

/// <summary>A tier beside a number of stars: a row of the ladder, or the player's card.</summary>
public sealed class TierSlot : Component
{
    public required Image Icon { get; init; }

    public required Label Name { get; init; }

    public required Label Stars { get; init; }

    public void Show(TierInfo tier, string stars) =>
        (Icon.Sprite, Name.Text, Stars.Text) = (tier.Icon, tier.Key, stars);
}
