namespace Plumora.Content.Theme;

/// <summary>Makes a button of anything, such as a card or a picture: its content swells under the pointer.</summary>
public sealed class Tappable : UIRect
{
    public Tappable(string name)
        : base(name)
    {
        Face = Add(new UIRect(nameof(Face)));
        Attach(ButtonFeel.Swelling(Attach(Button), Face));
    }

    public Button Button { get; } = new();

    public UIRect Face { get; }

    /// <summary>The children of the <see cref="Face"/>.</summary>
    public IReadOnlyList<SceneObject> Content
    {
        init => Face.AddAll(value);
    }
}
