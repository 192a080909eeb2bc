/*
 * Renders small scenes into an off-screen picture and compares pixels with colours that follow
 * from the geometry. Show starts a run from the given objects and draws one frame, and At then
 * reads the pixel at a point in world units at z = 0. Tile, Dome, Eye, Panel and Picture build the
 * objects for Show. The display lives as long as the test, while each call of Show brings its own
 * scene, so a test can compare several pictures in turn.
 */
using Engine.Desktop;
using Engine.Testing;
using SkiaSharp;

namespace Plumora.Desktop.Tests.Rendering;

/// <summary>Draws small scenes with the real renderer. The cameras see from -1 to 1 in y, at z = 0.</summary>
public sealed class RendererTests : EngineTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// The corners run clockwise as the camera sees them, which makes this the front face. Changing
    /// the order of the indices would hide the tiles, since back faces are not drawn.
    /// </summary>
    private static readonly Geometry Square = new(
        [Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)],
        [0, 1, 2, 0, 2, 3]
    );

    /// <summary>
    /// At 108 by 192 one world unit at z = 0 is 96 pixels, so the picture spans about -0.56 to 0.56
    /// in x.
    /// </summary>
    private readonly OffscreenDisplay display = new(108, 192);

    public override void Dispose()
    {
        display.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TheWorldIsNotMirroredAndBackFacesAreHidden()
    {
        // Half a turn shows the camera the back of the tile, so its place must stay black. The
        // negative scale below also reverses the winding on screen, yet that tile still faces the
        // camera and must be drawn.
        var turnedAway = Tile(Flat(Blue), x: -0.3f, y: 0.5f);
        turnedAway.LocalRotation = Rotations.Euler(0, 180, 0);
        var mirrored = Tile(Flat(Blue), x: -0.3f, y: -0.5f);
        mirrored.LocalScale *= new Vector3(-1, 1, 1);
        Show(Eye(), Tile(Flat(Red), x: 0.3f, y: 0.5f), turnedAway, mirrored);

        Assert.Equal(SKColors.Red, At(0.3f, 0.5f));
        Assert.Equal(SKColors.Black, At(-0.3f, 0.5f));
        // Nothing stands here. Red at this point would mean that the picture is upside down.
        Assert.Equal(SKColors.Black, At(0.3f, -0.5f));
        Assert.Equal(SKColors.Blue, At(-0.3f, -0.5f));
    }

    [Fact]
    public void ADeeperViewCoversAShallowerOneWhateverTheDistance()
    {
        // At z = 0.5 the blue tile is 1.5 from the camera and reaches 0.2 / 1.5 = 0.13 from the
        // centre. The red one at z = -0.5 is 0.5 away and reaches 0.4. Hence y = 0.2 shows red
        // alone, while the centre shows which view was drawn last.
        var far = Tile(Flat(Blue), z: 0.5f);
        far.Layer = 1;
        Show(Eye(layer: 1, depth: 5), Eye(), far, Tile(Flat(Red), z: -0.5f));

        Assert.Equal(SKColors.Blue, At(0, 0));
        Assert.Equal(SKColors.Red, At(0, 0.2f));
    }

    [Fact]
    public void CanvasesAndCamerasAreDrawnInOneOrder()
    {
        // The roots are listed out of order, so only their depths 1, 0 and -1 can give the
        // expected result. The blue canvas lies beneath the camera's view and must still show
        // where the camera draws nothing.
        Show(
            Panel(Place.Center(0, 100, 100, 100), Color.White, 1),
            Eye(),
            Tile(Flat(Red)),
            Panel(Place.Fill(), Blue, -1)
        );

        Assert.Equal([SKColors.White, SKColors.Red, SKColors.Blue], [At(0, 0.1f), At(0, -0.1f), At(0, -0.5f)]);
    }

    [Fact]
    public void ATextureIsUprightAndUnmirrored()
    {
        var topLeftRed = new PaintedSprite(
            new Vector2(64),
            (canvas, size) =>
            {
                canvas.Clear(SKColors.Blue);
                // Skia counts y downwards, so the clip keeps the second colour to the top left
                // quarter. Of the three points read below, the one to the right betrays a mirrored
                // texture and the lower one a texture that is upside down.
                canvas.ClipRect(SKRect.Create(size.X / 2, size.Y / 2));
                canvas.Clear(SKColors.Red);
            }
        );
        Show(Eye(), Tile(new Material { Texture = topLeftRed, Unlit = true }));

        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Blue], [At(-0.1f, 0.1f), At(0.1f, 0.1f), At(-0.1f, -0.1f)]);
    }

    [Fact]
    public void SeeThroughSurfacesBlendFromBackToFront()
    {
        // The nearer tile comes first in the scene, so drawing in scene order would let the opaque
        // red cover it. Sorted by distance, half of the blue lies over the red, and each channel
        // comes to about 255 / 2 = 127.
        var front = Tile(Flat(Blue.WithAlpha(0.5f), Blending.Alpha), z: -0.1f);
        Show(Eye(), front, Tile(Flat(Red, Blending.Alpha)));

        Assert.InRange(At(0, 0).Red, 126, 128);
        Assert.InRange(At(0, 0).Blue, 126, 129);
    }

    [Fact]
    public void VerticesFollowTheirBonesAndRestWhereABoneIsMissing()
    {
        // The lower corners hang on bone 0, which is missing, and stay at y = -1. The upper ones
        // are shared equally between their rest at y = 1 and bone 1, which lifts them to 7, so
        // they end at 4. Scaled by 0.2, the tile reaches from -0.2 to 0.8, and the four points
        // below lie just outside and inside those edges.
        var skin = Square with
        {
            Weights = [new(0), new(0, 1, Blend: 0.5f), new(0, 1, Blend: 0.5f), new(0)],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
        };
        var bone = new SceneObject("Bone") { LocalPosition = new Vector3(0, 6, 0) };
        var renderer = new SkinnedMeshRenderer(new Mesh(() => skin), Flat(Red)) { Bones = [null, bone] };
        Show(Eye(), new SceneObject("Skin") { LocalScale = new Vector3(0.2f), Children = [bone] }.With(renderer));

        SKColor[] upwards = [At(0, -0.3f), At(0, -0.1f), At(0, 0.7f), At(0, 0.9f)];
        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Red, SKColors.Black], upwards);
    }

    [Fact]
    public void ARevealedMeshIsSolidBelowTheLineAndAGhostAbove()
    {
        var tile = Tile(
            new Material
            {
                Color = Red,
                RevealProperty = "Built",
                GhostColor = Blue.WithAlpha(0.5f),
            }
        );
        var block = new PropertyBlock();
        // The tile spans -0.2 to 0.2, so three quarters of its height puts the line at -0.2 + 0.75
        // * 0.4 = 0.1, between the two points read below. The value comes from the renderer's
        // property block, as the material itself has none set.
        block.SetFloat("Built", 0.75f);
        tile.Get<MeshRenderer>().SetPropertyBlock(block);
        Show(Eye(), tile);

        Assert.True(At(0, 0.05f) is { Red: > 180, Blue: < 30 });
        Assert.True(At(0, 0.15f) is { Red: < 30, Blue: > 80 and < 140 });
    }

    [Fact]
    public void ALightingCompiledInLightsAsTheOneHandedOnAndEachLightingAsItself()
    {
        var dusk = new Lighting { Key = new Color(0.4f, 0.1f, 0.1f), Sky = new Color(0.3f, 0.3f, 0.6f) };
        var (daylit, dusky) = (Lit(new Lighting()), Lit(dusk));

        // A see-through surface at full alpha shows the same, but is handed the lighting.
        Show(Eye(lighting: dusk), Tile(new Material { Color = Red, Blending = Blending.Alpha }));
        Assert.Equal(dusky, At(0, 0));
        Assert.NotEqual(daylit, dusky);
        // Drawn once more after the dusk, the default lighting must give its first colour again,
        // which it would not if the colours compiled in for one lighting were used for another.
        Assert.Equal(daylit, Lit(new Lighting()));

        SKColor Lit(Lighting lighting)
        {
            Show(Eye(lighting: lighting), Tile(new Material { Color = Red }));
            return At(0, 0);
        }
    }

    [Fact]
    public void AForeseenFinishShinesAsTheOneHandedOnAndGlowsStill()
    {
        const string Glow = "glow";
        var lighting = new Lighting();
        var shiny = Shiny(Blending.Opaque);
        // The material has to be announced before WarmUp, which prepares what has been foreseen.
        // Its glow is not set yet, so the glow must still take effect when it is set further down.
        lighting.Foresee(shiny);
        display.WarmUp();

        // A see-through surface at full alpha shows the same, but is handed the finish.
        var compiledIn = Picture(shiny);
        Assert.Equal(Picture(Shiny(Blending.Alpha)), compiledIn);
        // Without its gloss and rim the dome must look different. Otherwise the equality above
        // would also hold for a renderer that ignores the finish.
        Assert.NotEqual(Picture(new Material { Color = Red, Gloss = 0 }), compiledIn);

        shiny.SetFloat(Glow, 1);
        Show(Eye(lighting: lighting), Dome(shiny));
        Assert.True(At(0, 0) is { Red: < 100, Blue: > 150 });

        byte[] Picture(Material material)
        {
            Show(Eye(lighting: lighting), Dome(material));
            // The whole picture is compared, since a highlight and a rim change from pixel to
            // pixel and one point could agree by chance.
            using var picture = display.ReadPixels();
            return picture.Bytes;
        }

        static Material Shiny(Blending blending) =>
            new()
            {
                Color = Red,
                Gloss = 0.9f,
                Rim = 0.6f,
                Blending = blending,
                GlowProperty = Glow,
                GlowColor = Blue,
            };
    }

    [Fact]
    public void DebugLinesAreDrawnOverTheWorldForTheFrameThatDrewThem()
    {
        var sketch = new Sketch { Frames = 1 };
        // The lines lie at z = 1, twice as far from the camera as the plane z = 0, so the band
        // reaches only 0.05 / 2 = 0.025 up and down. The tile reaches 0.4, so y = 0.15 shows it
        // bare.
        Show(Eye(), Tile(Flat(Blue), z: -0.5f), new SceneObject("Sketch").With(sketch));
        Assert.Equal([SKColors.Red, SKColors.Blue], [At(0, 0), At(0, 0.15f)]);

        // Steps the same run on. Show would start a new one, in which the absence of the lines
        // would prove nothing.
        Run.Step(FrameTime, display);
        Assert.Equal(SKColors.Blue, At(0, 0));
    }

    [Fact]
    public void AModelIsFramedToFitOnATransparentBackground()
    {
        // The model stands far from the origin, so it can fill the picture evenly only if the
        // framing follows its bounds.
        var sprite = new ModelSprite(() => Tile(Flat(Red), x: 40, y: -7))
        {
            ViewDirection = Vectors.Forward,
            Padding = 0.105f,
        };
        using var picture = new SKBitmap(100, 100);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        sprite.Paint(canvas, new Vector2(100));

        Assert.Equal(0, picture.GetPixel(9, 50).Alpha);
        // A padding of 0.105 leaves 10.5 of 100 pixels on each side. Pixel 9 is therefore empty,
        // pixel 10 is half covered with an alpha near 128, and pixel 11 is full. On the far side
        // the edge is at 89.5, so 88 is full too.
        Assert.True(picture.GetPixel(10, 50) is { Red: > 250, Alpha: > 100 and < 156 });
        Assert.Equal(SKColors.Red, picture.GetPixel(11, 11));
        Assert.Equal(SKColors.Red, picture.GetPixel(88, 88));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APhotographTakenAheadIsTheOneThatShowingTakes(bool posedInAGroup)
    {
        // Counts how often a model is built: once for the plain picture and once in WarmUp. If it
        // is still 2 after the second picture is shown, that picture used the photograph taken
        // ahead.
        int builds = 0;
        var place = Place.Center(0, 0, 600, 400);
        var (plain, ahead) = (Shown(Model()), Shown(Model()));
        Show(Picture(plain, place));
        using var shown = display.ReadPixels();

        var slot = new Image { PreserveAspect = true };
        // The slot is never shown. It has the same place and aspect setting as the later picture,
        // so that the photograph is taken at the size in which it will be needed.
        _ = new UIRect("Slot") { Place = place }.With(slot);
        ModelSprite.Foresee(ahead, slot);
        display.WarmUp();
        Assert.Equal(2, builds);
        Show(Picture(ahead, place));
        using var shownAhead = display.ReadPixels();

        Assert.Equal(2, builds);
        Assert.True(shown.GetPixelSpan().SequenceEqual(shownAhead.GetPixelSpan()), "The pictures differ.");
        // Guards against two pictures that agree because both are empty.
        Assert.Contains(shown.Pixels, pixel => pixel == SKColors.Red);

        ModelSprite Model() =>
            new(() =>
            {
                builds++;
                return Tile(Flat(Red), x: 40, y: -7);
            })
            {
                ViewDirection = new Vector3(0.3f, -0.2f, 1),
            };

        // Leaning and smaller than the picture, as one of a group is.
        Sprite Shown(ModelSprite model) =>
            posedInAGroup
                ? new PaintedSprite(
                    new Vector2(300, 200),
                    (canvas, size) =>
                    {
                        canvas.RotateDegrees(8, size.X / 2, size.Y / 2);
                        canvas.Translate(size.X / 5, size.Y / 6);
                        model.Paint(canvas, new Vector2(size.Y * 0.7f));
                    }
                )
                : model;
    }

    /// <summary>Hatches a red band across the middle, for as many frames as it is told.</summary>
    private sealed class Sketch : Component
    {
        public int Frames { get; set; }

        protected override void OnUpdate()
        {
            // The count falls on every update, so with Frames = 1 the first frame draws the band
            // and later ones return here.
            if (Frames-- <= 0)
                return;

            // Behind the tile, which they must show through.
            for (float y = -0.05f; y <= 0.05f; y += 0.002f)
                DebugLines.Add(new Vector3(-0.1f, y, 1), new Vector3(0.1f, y, 1), Red);
        }
    }

    /// <summary>
    /// The normal points back at the camera, and the texture coordinates run from 0 to 1 with the
    /// position: the corner (-1, 1) gets (0, 1).
    /// </summary>
    private static Vertex Corner(float x, float y) =>
        new(new Vector3(x, y, 0), -Vectors.Forward, Color.White, (new Vector2(x, y) + Vector2.One) / 2);

    private static Material Flat(Color color, Blending blending = Blending.Opaque) =>
        new()
        {
            Color = color,
            Unlit = true,
            Blending = blending,
        };

    /// <summary>
    /// The square reaches 1 to each side, so the scale makes a tile at z = 0 cover 0.2 around its
    /// centre.
    /// </summary>
    private static SceneObject Tile(Material material, float x = 0, float y = 0, float z = 0) =>
        new SceneObject("Tile") { LocalPosition = new Vector3(x, y, z), LocalScale = new Vector3(0.2f) }.With(
            new MeshRenderer(new Mesh(() => Square), material)
        );

    /// <summary>A tile whose normals turn outwards towards its corners, so that it shows a highlight and a rim.</summary>
    private static SceneObject Dome(Material material)
    {
        // Only the normals change and the surface stays flat, so differences in shading come from
        // the normals and not from the outline.
        var geometry = Square with
        {
            Vertices =
            [
                .. Square.Vertices.Select(vertex =>
                    vertex with
                    {
                        Normal = new Vector3(vertex.Position.X * 0.9f, vertex.Position.Y * 0.9f, -1).Normalized(),
                    }
                ),
            ],
        };
        var dome = new SceneObject("Dome") { LocalScale = new Vector3(0.5f) };
        return dome.With(new MeshRenderer(new Mesh(() => geometry), material));
    }

    /// <summary>
    /// One unit back with a field of view of 90 degrees, half the height seen at z = 0 is tan 45° =
    /// 1. Things at another z appear scaled by 1 / (1 + z).
    /// </summary>
    private static SceneObject Eye(int layer = 0, int depth = 0, Lighting? lighting = null) =>
        new SceneObject("Camera") { LocalPosition = -Vectors.Forward }.With(
            new Camera
            {
                FieldOfView = 90,
                Layer = layer,
                Depth = depth,
                Lighting = lighting ?? new(),
            }
        );

    private static UIRect Panel(Place place, Color color, int depth) =>
        new UIRect("Canvas")
        {
            Place = Place.Fill(),
            Children = [new UIRect("Panel") { Place = place }.With(new Image { Color = color })],
        }.With(new Canvas { Depth = depth });

    private static UIRect Picture(Sprite sprite, Place place) =>
        new UIRect("Canvas")
        {
            Place = Place.Fill(),
            Children =
            [
                new UIRect("Picture") { Place = place }.With(new Image { Sprite = sprite, PreserveAspect = true }),
            ],
        }.With(new Canvas());

    /// <summary>
    /// Starts a new run each time, so nothing from an earlier call remains in the scene.
    /// </summary>
    private void Show(params SceneObject[] roots)
    {
        Run.Start(new Application([], [() => roots]));
        Run.Step(FrameTime, display);
    }

    /// <summary>
    /// Pixels count y downwards, hence the subtraction. In a picture of 108 by 192, the point (0.3,
    /// 0.5) becomes the pixel (54 + 28.8, 96 - 48), cut to (82, 48).
    /// </summary>
    private SKColor At(float x, float y)
    {
        using var picture = display.ReadPixels();
        float half = picture.Height / 2f;
        return picture.GetPixel((int)(picture.Width / 2f + x * half), (int)(half - y * half));
    }
}
