namespace Plumora.Shop;

/// <summary>One skin in the skin shop's grid.</summary>
public sealed class SkinSlot : Component
{
    public required Button SelectButton { get; init; }

    public required SceneObject SelectionMark { get; init; }

    public required Image Background { get; init; }

    public required Button ActionButton { get; init; }

    public required SkinCard Card { get; init; }

    public required Label OwnedLabel { get; init; }

    /// <summary>Colours the action button.</summary>
    public required Action<SkinStanding> ShowStanding { get; init; }
}
