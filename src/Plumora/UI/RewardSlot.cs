namespace Plumora.UI;

/// <summary>One kind of reward on an end screen.</summary>
public sealed class RewardSlot
{
    public required UIRect Rect { get; init; }

    public required Image Icon { get; init; }

    /// <summary>The letter's slot has none.</summary>
    public Label? Count { get; init; }

    public bool Shown => Rect.Active;

    /// <summary>Shows the slot for a count above zero, and hides it otherwise.</summary>
    public void Show(int count)
    {
        Show(count > 0);
        Count?.SetNumber(count);
    }

    /// <summary>Without a sprite nothing is drawn, where the image would otherwise be a blank square.</summary>
    public void SetIcon(Sprite? sprite) => (Icon.Sprite, Icon.Enabled) = (sprite, sprite is not null);

    public void Show(bool shown)
    {
        Rect.Active = shown;
        Icon.Object.Active = true;
    }
}
