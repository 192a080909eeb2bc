namespace Plumora.Shop;

/// <summary>A dialog that shows a picture and says something about it.</summary>
public sealed record ProductDialog(SceneObject Root, Image Icon, Label Text)
{
    public void Open(Sprite icon, string text)
    {
        Root.Open();
        Icon.Sprite = icon;
        Text.Text = text;
    }

    public void Close() => Root.Active = false;
}
