namespace Plumora.Content.Theme;

/// <summary>
/// Marks a picture that is read like a text, such as a badge or a seal, so that the tutorial's hand keeps off it as it
/// keeps off texts.
/// </summary>
public sealed class Legible : Component
{
    /// <summary>The marked pictures that are enabled, and so active in the scene.</summary>
    public static List<Legible> Shown => Running<Legible>.All;

    protected override void OnEnable()
    {
        base.OnEnable();
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Shown.Remove(this);
    }
}
