using SkiaSharp;

namespace Engine.UI;

/// <summary>Keeps sprites painted at the sizes they are shown at, and drops the longest unused when it is full.</summary>
internal sealed class RasterCache
{
    private const int LongestSide = 4096;
    private const int MostEntries = 2048;
    private const long SmallestBudget = 12_000_000;
    private const int ScreensInBudget = 12;

    private readonly Dictionary<Key, Raster> rasters = [];
    private long heldPixels;
    private long uses;

    /// <summary>The sprite as it fills <paramref name="size"/> screen units. It is good until the next call.</summary>
    public Raster Get(Sprite sprite, Vector2 size, float pixelScale, GRContext? gpu, float cornerRadius = 0)
    {
        var pixels = Vector2.Clamp(Vector2.Round(size * pixelScale), Vector2.One, new Vector2(LongestSide));
        var key = new Key(sprite, new Vector2Int((int)pixels.X, (int)pixels.Y), pixelScale, cornerRadius);
        if (!rasters.TryGetValue(key, out var raster))
        {
            MakeRoom(pixelScale);
            rasters[key] = raster = new Raster(sprite, key.Pixels, size, cornerRadius, gpu);
            heldPixels += key.PixelCount;
        }

        raster.LastUse = ++uses;
        return raster;
    }

    private void MakeRoom(float pixelScale)
    {
        float screenPixels = Screen.Width * Screen.Height * pixelScale * pixelScale;
        long budget = Math.Max(SmallestBudget, (long)(screenPixels * ScreensInBudget));
        if (heldPixels <= budget && rasters.Count < MostEntries)
            return;

        // Freeing a quarter at a time keeps the sorting rare.
        foreach (var (key, raster) in rasters.OrderBy(entry => entry.Value.LastUse).ToList())
        {
            if (heldPixels <= budget * 3 / 4 && rasters.Count <= MostEntries * 3 / 4)
                break;

            rasters.Remove(key);
            heldPixels -= key.PixelCount;
            raster.Dispose();
        }
    }

    private readonly record struct Key(Sprite Sprite, Vector2Int Pixels, float PixelScale, float CornerRadius)
    {
        public int PixelCount => Pixels.X * Pixels.Y;
    }
}
