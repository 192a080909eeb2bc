using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// Keeps sprites painted at the sizes they are shown at, and drops the longest unused when it is full. Texts that have
/// gone unused for a while are dropped sooner: most are a count's or a clock's old values, which will not show again,
/// and would otherwise fill it with textures in a few dozen levels. A text is cheap to paint again.
/// </summary>
internal sealed class RasterCache
{
    private const int LongestSide = 4096;
    private const int MostEntries = 2048;

    /// <summary>
    /// About fifteen screens' worth at 540 x 960: room for the screens a player moves between, while each painting
    /// held is pixels in main memory as well as a texture.
    /// </summary>
    private const long SmallestBudget = 8_000_000;
    private const int ScreensInBudget = 12;
    private const int FramesBetweenSweeps = 1800;

    /// <summary>Paintings made ahead wait for their first use; a few screens' worth, lest unused ones pile up.</summary>
    private const int MostAhead = 8;

    private readonly Dictionary<Key, Raster> rasters = [];
    private readonly Dictionary<Key, Lazy<RasterPixels>> ahead = [];
    private readonly Queue<Key> aheadOrder = [];
    private long heldPixels;
    private long uses;
    private long usesAtSweep;
    private long nextSweep = FramesBetweenSweeps;

    /// <summary>
    /// Drops the texts that have not been drawn since the last sweep, once every <see cref="FramesBetweenSweeps"/>
    /// frames. Call it once a frame.
    /// </summary>
    public void EndFrame(long frame)
    {
        // A new run counts its frames from the start again.
        if (frame < nextSweep && frame > nextSweep - 2 * FramesBetweenSweeps)
            return;

        nextSweep = frame + FramesBetweenSweeps;
        foreach (var (key, raster) in rasters)
        {
            if (key.Sprite is TextSprite && raster.LastUse <= usesAtSweep && rasters.Remove(key))
            {
                heldPixels -= key.PixelCount;
                raster.Dispose();
            }
        }
        usesAtSweep = uses;
    }

    /// <summary>The sprite as it fills <paramref name="size"/> screen units. It is good until the next call.</summary>
    public Raster Get(Sprite sprite, Vector2 size, float pixelScale, GRContext? gpu, float cornerRadius = 0)
    {
        var key = KeyOf(sprite, size, pixelScale, cornerRadius);
        if (!rasters.TryGetValue(key, out var raster))
        {
            MakeRoom(pixelScale);

            // A painting begun ahead is waited for; one not yet begun is painted here.
            var pixels = ahead.Remove(key, out var painting)
                ? painting.Value
                : new RasterPixels(sprite, key.Pixels, size, cornerRadius);
            rasters[key] = raster = new Raster(pixels, gpu);
            heldPixels += key.PixelCount;
        }

        raster.LastUse = ++uses;
        return raster;
    }

    /// <summary>Paints on another thread what <see cref="Get"/> with the same arguments will soon ask for.</summary>
    public void Prepare(Sprite sprite, Vector2 size, float pixelScale, float cornerRadius)
    {
        var key = KeyOf(sprite, size, pixelScale, cornerRadius);
        if (rasters.ContainsKey(key) || ahead.ContainsKey(key))
            return;

        while (aheadOrder.Count >= MostAhead)
        {
            if (ahead.Remove(aheadOrder.Dequeue(), out var dropped) && dropped.IsValueCreated)
                dropped.Value.Bitmap.Dispose();
        }

        var painting = new Lazy<RasterPixels>(() => new RasterPixels(sprite, key.Pixels, size, cornerRadius));
        ahead[key] = painting;
        aheadOrder.Enqueue(key);
        Ahead.Run(() => _ = painting.Value);
    }

    /// <summary>The pixels that a sprite is painted in to fill <paramref name="size"/> screen units.</summary>
    public static Vector2Int PixelsOf(Vector2 size, float pixelScale)
    {
        var pixels = Vector2.Clamp(Vector2.Round(size * pixelScale), Vector2.One, new Vector2(LongestSide));
        return new Vector2Int((int)pixels.X, (int)pixels.Y);
    }

    private static Key KeyOf(Sprite sprite, Vector2 size, float pixelScale, float cornerRadius) =>
        new(sprite, PixelsOf(size, pixelScale), pixelScale, cornerRadius);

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
