using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Renders models for <see cref="ModelSprite"/>.</summary>
public interface IPhotographer
{
    /// <summary>A picture in main memory of <paramref name="model"/>, framed and lit as the sprite asks.</summary>
    SKImage Photograph(SceneObject model, ModelSprite sprite, Vector2Int pixels);

    /// <summary>Prepares ahead, in the spare time after frames, to draw with <paramref name="lighting"/>.</summary>
    void Foresee(Lighting lighting);

    /// <summary>
    /// Prepares ahead to draw the opaque surfaces of <paramref name="material"/> that do not glow in
    /// <paramref name="lighting"/> as fast as it can, at the cost of preparing once more.
    /// </summary>
    void Foresee(Lighting lighting, Material material);
}
