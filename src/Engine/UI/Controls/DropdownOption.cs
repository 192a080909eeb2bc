namespace Engine.UI;

/// <summary>The parts of one row in a dropdown's list.</summary>
public sealed class DropdownOption : UIComponent
{
    public required Button Button { get; init; }

    public required Label Label { get; init; }

    /// <summary>Active on the chosen row only.</summary>
    public SceneObject? Mark { get; init; }
}
