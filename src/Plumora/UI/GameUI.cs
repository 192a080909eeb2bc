namespace Plumora.UI;

/// <summary>A screen that is opened and closed as a whole.</summary>
public abstract class GameUI : Component
{
    public bool Active { get; protected set; }

    public abstract void Show();

    public abstract void Hide();
}
