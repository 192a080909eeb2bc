namespace Plumora.Content.Art;

/// <summary>Pictures that dress a screen rather than name something. All but the spinner are white, for tinting.</summary>
public static class Effects
{
    public static Sprite Cloud { get; } = Artwork.Load("Effects/cloud");
    public static Sprite Glow { get; } = Artwork.Load("Effects/glow");
    public static Sprite Spinner { get; } = Artwork.Load("Effects/spinner");
    public static Sprite Sunburst { get; } = Artwork.Load("Effects/sunburst");
}
