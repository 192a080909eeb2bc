namespace Plumora.UI;

/// <summary>The parts of a navigation tab that change when it becomes the active one.</summary>
public sealed class NavbarTab
{
    public required LayoutElement Element { get; init; }

    /// <summary>Rests at anchored position zero.</summary>
    public required UIRect Icon { get; init; }

    public required IReadOnlyList<SceneObject> ActiveOnly { get; init; }
}
