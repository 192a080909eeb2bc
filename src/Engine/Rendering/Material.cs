namespace Engine.Rendering;

public enum Blending
{
    Opaque,
    Alpha,
}

/// <summary>How a surface is shaded. A renderer's own property block overrides the named values set here.</summary>
public sealed class Material : PropertyBlock
{
    /// <summary>The name of the colour that multiplies the vertex colours and the texture.</summary>
    public const string BaseColor = "_BaseColor";

    public Color Color
    {
        get => GetColor(BaseColor) ?? Color.White;
        set => SetColor(BaseColor, value);
    }

    /// <summary>Painted once at its natural size. UV (0, 0) is its bottom left corner, and it does not repeat.</summary>
    public Sprite? Texture { get; init; }

    public Blending Blending { get; init; }

    public bool Unlit { get; init; }

    public bool DoubleSided { get; init; }

    /// <summary>The strength of the highlight, from matt (0) to shiny plastic (1).</summary>
    public float Gloss { get; init; } = 0.3f;

    /// <summary>The strength of the light along the silhouette.</summary>
    public float Rim { get; init; } = 0.25f;

    /// <summary>The width of an outline around the silhouette, in the mesh's own units; 0 for none.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The name of a value from 0 to 1 that makes the surface glow in <see cref="GlowColor"/>.</summary>
    public string? GlowProperty { get; init; }

    public Color GlowColor { get; init; } = Color.White;

    /// <summary>
    /// The name of a value from 0 to 1: the share of the mesh's height that is solid. The rest is a see-through
    /// ghost in <see cref="GhostColor"/>.
    /// </summary>
    public string? RevealProperty { get; init; }

    public Color GhostColor { get; init; } = Color.White.WithAlpha(0.45f);
}
