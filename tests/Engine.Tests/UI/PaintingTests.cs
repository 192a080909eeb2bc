/*
 * Checks what the canvas paints by drawing frames into a small bitmap and reading its pixels.
 * Frame steps the run with the test as its display, the run calls Draw, and At looks up a pixel by
 * screen position. A white sprite counts its paintings, which shows when a cached picture was used
 * again. The tests cover fills, fading, clipping, covered graphics, allocation and pictures
 * prepared on another thread.
 */
using SkiaSharp;

namespace Engine.Tests.UI;

public sealed class PaintingTests : UITest, IDisplay
{
    private const float PixelScale = 0.25f;

    private static readonly Color Red = new(1, 0, 0);

    private readonly SKBitmap picture = new((int)(Screen.Width * PixelScale), (int)(Screen.Height * PixelScale));
    private readonly SKCanvas target;
    private readonly Sprite white;
    private int paintings;

    public PaintingTests()
    {
        target = new SKCanvas(picture);
        white = new PaintedSprite(
            Vector2.One,
            (canvas, _) =>
            {
                paintings++;
                canvas.DrawColor(SKColors.White);
            }
        );
    }

    public override void Dispose()
    {
        // The canvas draws into the bitmap, so it is released first.
        target.Dispose();
        picture.Dispose();
        base.Dispose();
    }

    void IDisplay.Draw()
    {
        target.Clear(SKColors.Black);
        Canvas.Draw(target, PixelScale);
        Canvas.EndFrame();
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, "#.#.")]
    [InlineData(FillMethod.Radial, ".#.#")]
    public void AHalfFilledImageShowsTheRightQuarters(FillMethod method, string expected)
    {
        Show(
            Place.BottomLeft(0, 0, 400, 400),
            new Image
            {
                Sprite = white,
                Color = Red,
                FillMethod = method,
                FillAmount = 0.5f,
            }
        );
        Frame();

        // Listed as upper left, upper right, lower left, lower right. The horizontal fill takes
        // the left half; the radial one takes the right half, as a hand turning clockwise from the
        // top would.
        SKColor[] quarters = [At(100, 300), At(300, 300), At(100, 100), At(300, 100)];
        Assert.Equal(expected, string.Concat(quarters.Select(color => color == SKColors.Red ? '#' : '.')));
    }

    [Fact]
    public void GroupsFadeAndMasksClipWhatIsBelowThemOnly()
    {
        Show(Place.BottomLeft(0, 0, 200, 200), new Mask(), new Group { Alpha = 0.5f })
            .Add(Box(2000, 2000).With(new Group { Alpha = 0.4f }, new Image()));
        Show(Place.BottomLeft(400, 0, 200, 200), new Image { CornerRadius = 100 });
        Frame();

        // The alphas multiply: 0.5 * 0.4 = 0.2, and 0.2 * 255 = 51.
        Assert.Equal(new SKColor(51, 51, 51), At(100, 100));
        // The first point is outside the mask though inside the large box. A radius of 100 makes
        // the second image a circle, so its corner is black, and its centre is fully white because
        // the groups do not reach it.
        Assert.Equal([SKColors.Black, SKColors.Black, SKColors.White], [At(300, 100), At(410, 10), At(500, 100)]);
    }

    [Fact]
    public void AnOpaqueGraphicHidesWhatIsBeneathOnlyWhileItFillsTheScreen()
    {
        Show(Place.Sized(100, 100), new Image { Sprite = white });
        var group = new Group();
        var cover = Show(Place.Fill(), group, new Image { Opaque = true });
        Frame();
        Assert.True(Canvas.CoversScreen);
        // The sprite beneath the cover was not even painted.
        Assert.Equal(0, paintings);

        group.Alpha = 0.9f;
        // Read without another frame, so the answer has to follow the present state.
        Assert.False(Canvas.CoversScreen);

        (group.Alpha, cover.AnchoredPosition) = (1, new Vector2(5, 0));
        // Opaque again but moved by 5, the cover leaves a strip of the screen bare.
        Assert.False(Canvas.CoversScreen);
    }

    [Fact]
    public void MovingAndScalingNeitherRepaintsNorAllocates()
    {
        var label = new Label();
        var row = Show(
            Place.Sized(600, 200),
            new HorizontalLayout(),
            new Button(),
            new Image { CornerRadius = 40, Color = Red }
        );
        row.Add(Box(100, 100).With(new Image { Sprite = white }));
        row.Add(new UIRect("Count").With(label));
        // Puts the pointer over the row, so that the frames include the work of finding what is
        // under it.
        Send(InputKind.PointerMove, Screen.Center);
        // A first round fills the caches and compiles the code, leaving the second to measure what
        // a steady frame allocates.
        Animate();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Animate();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, paintings);

        void Animate()
        {
            for (int i = 0; i < 20; i++)
            {
                label.SetNumber(1280);
                (row.LocalScale, row.AnchoredPosition) = (new Vector3(1 + i * 0.01f), new Vector2(i, 0));
                Frame();
            }
        }
    }

    [Fact]
    public void APicturePaintedAheadIsShownWithoutBeingPaintedAgain()
    {
        var painters = new List<int>();
        using var painted = new ManualResetEventSlim();
        var safe = new PaintedSprite(Vector2.One, (canvas, _) => Paint(canvas, SKColors.Red)) { OnAnyThread = true };
        var unsafeToMove = new PaintedSprite(Vector2.One, (canvas, _) => Paint(canvas, SKColors.Blue));
        var (left, right) = (new Image { Sprite = white }, new Image { Sprite = white });
        Show(Place.BottomLeft(0, 0, 400, 400), left);
        Show(Place.BottomLeft(400, 0, 400, 400), right);
        Frame();

        left.Prepare(safe);
        // Waits for the painting on the other thread, which also fixes the order of the two
        // entries in painters.
        Assert.True(painted.Wait(TimeSpan.FromSeconds(10)));
        right.Prepare(unsafeToMove);
        (left.Sprite, right.Sprite) = (safe, unsafeToMove);
        Frame();

        Assert.Equal([SKColors.Red, SKColors.Blue], [At(200, 200), At(600, 200)]);
        // False is the sprite allowed on any thread, true the one that had to stay on this one;
        // two entries also mean that neither was painted twice. The lock is needed because Paint
        // adds from both threads.
        lock (painters)
            Assert.Equal([false, true], painters.Select(thread => thread == Environment.CurrentManagedThreadId));

        void Paint(SKCanvas canvas, SKColor color)
        {
            lock (painters)
                painters.Add(Environment.CurrentManagedThreadId);
            canvas.DrawColor(color);
            painted.Set();
        }
    }

    [Fact]
    public void OnShowingAgainAPictureLongUnseenIsNotPaintedAgainAndATextLooksTheSame()
    {
        var group = new Group();
        var row = Show(Place.Sized(600, 200), new HorizontalLayout(), group);
        row.Add(Box(100, 100).With(new Image { Sprite = white }));
        row.Add(new UIRect("Count").With(new Label { Text = "12" }));
        Frame();
        // A copy, since later frames draw over the same bitmap.
        using var shown = picture.Copy();

        group.Alpha = 0;
        // Long enough unseen for a cache that drops unused entries by age to be put to the test.
        for (int i = 0; i < 4000; i++)
            Frame();
        group.Alpha = 1;
        Frame();

        Assert.Equal(1, paintings);
        Assert.Equal(shown.Bytes, picture.Bytes);
    }

    private void Frame() => Run.Step(FrameTime, this);

    /// <summary>
    /// Screen Y runs upwards and bitmap rows downwards, so Y is flipped before scaling. It must be
    /// above 0, as 0 would give the row just past the last.
    /// </summary>
    private SKColor At(float x, float y) =>
        picture.GetPixel((int)(x * PixelScale), (int)((Screen.Height - y) * PixelScale));
}
