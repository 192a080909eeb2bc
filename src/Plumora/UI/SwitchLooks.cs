namespace Plumora.UI;

/// <summary>The two looks of a switch, of which one shows.</summary>
public sealed record SwitchLooks(SceneObject On, SceneObject Off)
{
    public void Show(bool on) => (On.Active, Off.Active) = (on, !on);
}
