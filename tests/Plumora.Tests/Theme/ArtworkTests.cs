/*
 * Paints the artwork files onto a small transparent bitmap and looks at the alpha of the pixels.
 */
using Plumora.Content.Art;
using SkiaSharp;

namespace Plumora.Tests.Theme;

public sealed class ArtworkTests
{
    private const int Side = 128;

    [Fact]
    public void EveryFilePaintsSomething() =>
        Assert.All(Artwork.Paths, path => Assert.Contains(Paint(path), pixel => pixel.Alpha > 0));

    [Fact]
    public void NoIconIsCutOffAtItsEdge()
    {
        var icons = Artwork.Paths.Where(path => path.StartsWith("Icons/", StringComparison.Ordinal)).ToList();

        Assert.NotEmpty(icons);
        // A partly transparent pixel at the border is let through as a soft edge; a fully opaque
        // one means that the shape runs on outside.
        Assert.DoesNotContain(icons, path => Paint(path).Where((_, i) => IsOnEdge(i)).Any(pixel => pixel.Alpha == 255));

        // Pixels lie row by row, so index 255 is column 127 of row 1.
        static bool IsOnEdge(int index) => index % Side is 0 or Side - 1 || index / Side is 0 or Side - 1;
    }

    private static SKColor[] Paint(string path)
    {
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Artwork.Load(path).Paint(canvas, new Vector2(Side));
        return bitmap.Pixels;
    }
}
