namespace Engine.UI;

/// <summary>Fades or greys its rectangle and everything below it, or lets the pointer pass through them.</summary>
public sealed class Group : UIComponent
{
    public float Alpha { get; set; } = 1;

    public bool BlocksRaycasts { get; set; } = true;

    public bool Greyed { get; set; }
}
