namespace Engine.Rendering;

/// <summary>One key light, with ambient light from the sky and the ground.</summary>
public sealed record Lighting
{
    /// <summary>Towards the key light, in the camera's own space, so that a model is well lit from every side.</summary>
    public Vector3 KeyDirection { get; init; } = new Vector3(-0.45f, 0.8f, -0.55f).Normalized();

    public Color Key { get; init; } = new(0.24f, 0.21f, 0.17f);

    public Color Sky { get; init; } = new(0.82f, 0.82f, 0.87f);

    public Color Ground { get; init; } = new(0.70f, 0.61f, 0.76f);

    /// <summary>
    /// Has the display prepare ahead to draw with this lighting: the first drawing with each may cost the software
    /// renderer up to 150 ms. Without a display it does nothing.
    /// </summary>
    public void Foresee() => ModelSprite.Photographer?.Foresee(this);

    /// <summary>
    /// Has the display prepare ahead to draw the opaque surfaces of <paramref name="material"/> in this lighting as
    /// fast as it can, while they do not glow: for a material that covers much of the screen. Each costs the software
    /// renderer as much as a lighting.
    /// </summary>
    public void Foresee(Material material) => ModelSprite.Photographer?.Foresee(this, material);
}
