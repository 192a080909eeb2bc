/*
 * Checks how TexturePictures hands over a picture painted ahead of need. A counting sprite shows
 * that taking a prepared picture causes no second painting, and that once taken, the sprite is
 * refused further preparation. The taker disposes the bitmap.
 */
using SkiaSharp;

namespace Engine.Tests.Rendering;

public sealed class TexturePicturesTests
{
    [Fact]
    public void APreparedPictureIsPaintedOnceAndATakenSpriteIsNotPreparedAgain()
    {
        var sprite = new Counted(new Vector2(20, 2000));
        var prepared = TexturePictures.Prepare(sprite);
        Assert.NotNull(prepared);
        var ahead = prepared.Value;

        using (var taken = TexturePictures.Take(sprite))
        {
            Assert.Same(ahead, taken);
            // The sprite's 20 by 2000 becomes 64 by 1024: the narrow side is raised and the long
            // one cut down.
            Assert.Equal((64, 1024), (taken.Width, taken.Height));
            Assert.Equal(SKColors.Red, taken.GetPixel(10, 10));
        }
        Assert.Equal(1, sprite.Paints);

        // Its texture is made; preparing it again would keep a picture that nothing takes until the texture is freed.
        Assert.Null(TexturePictures.Prepare(sprite));
        using (TexturePictures.Take(sprite))
            Assert.Equal(2, sprite.Paints);
    }

    private sealed class Counted(Vector2 size) : Sprite
    {
        public int Paints { get; private set; }

        public override Vector2 Size => size;

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            Paints++;
            canvas.Clear(SKColors.Red);
        }
    }
}
