using SkiaSharp;

namespace Engine.Desktop.Rendering;

/// <summary>A small model for each way of shading. Drivers compile a shader only when something is drawn with it.</summary>
internal static class Swatches
{
    private const string Reveal = "reveal";

    private static readonly Mesh Triangle = new(() =>
        new Geometry([Corner(0, 0), Corner(0, 1), Corner(1, 0)], [0, 1, 2])
    );

    public static IEnumerable<SceneObject> All() => Materials().Select(Swatch);

    /// <summary>The way of shading that is compiled for each lighting: an opaque lit surface.</summary>
    public static SceneObject Lit() => Swatch(new Material());

    /// <summary>An opaque lit surface of a finish.</summary>
    public static SceneObject Lit(Finish finish) => Swatch(new Material { Gloss = finish.Gloss, Rim = finish.Rim });

    /// <summary>
    /// The software renderer builds its texture sampling, and the drawing that makes a texture's smaller levels,
    /// afresh for each texture whose sides are or are not powers of two: one blank of each kind meets all four.
    /// </summary>
    private static readonly Vector2[] TextureSizes = [new(64, 64), new(65, 64), new(64, 65), new(65, 65)];

    private static IEnumerable<Material> Materials()
    {
        foreach (var texture in TextureSizes.Select(size => (Sprite?)new Blank(size)).Prepend(null))
        {
            foreach (bool unlit in new[] { false, true })
            {
                yield return new Material { Texture = texture, Unlit = unlit };
                yield return new Material
                {
                    Texture = texture,
                    Unlit = unlit,
                    Blending = Blending.Alpha,
                };
            }

            var halfBuilt = new Material { Texture = texture, RevealProperty = Reveal };
            halfBuilt.SetFloat(Reveal, 0.5f);
            yield return halfBuilt;
        }
    }

    private static SceneObject Swatch(Material material) =>
        new SceneObject("Swatch").With(new MeshRenderer(Triangle, material));

    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), -Vectors.Forward, Color.White);

    private sealed class Blank(Vector2 naturalSize) : Sprite
    {
        public override Vector2 Size => naturalSize;

        public override void Paint(SKCanvas canvas, Vector2 size) => canvas.Clear(SKColors.White);
    }
}
