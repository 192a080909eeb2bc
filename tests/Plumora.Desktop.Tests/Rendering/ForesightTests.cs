using Engine.Desktop;
using SkiaSharp;

namespace Plumora.Desktop.Tests.Rendering;

/// <summary>The real game on the real renderer, which takes photographs ahead in the spare time after each frame.</summary>
public sealed class ForesightTests : IDisposable
{
    /// <summary>Enough for the lobby's warm-ups and for every photograph that it takes ahead.</summary>
    private const float IdleSeconds = 5;

    private readonly OffscreenDisplay display = new(540, 960);
    private readonly Window window;

    public ForesightTests() => window = new Window(display);

    public void Dispose()
    {
        ModelSprite.Photographer = null;
        display.Dispose();
    }

    [Fact]
    public void TheShopAndTheSkinShopOpenOnPhotographsTakenAhead()
    {
        using var game = GameHarness.Start(new GameOptions { Arrange = started => started.Display = window });
        game.StepSeconds(IdleSeconds);

        // The carousel opens on any of the special bundles, and turns through all of them.
        game.OpenPage(Pages.Shop);
        foreach (var _ in game.Catalog.Shop.Settings.SpecialBundles)
            game.Click("Carousel/Next");
        Assert.Empty(window.TakenInFrames);

        game.OpenPage(Pages.Skins);
        game.StepSeconds(1);
        Assert.Empty(window.TakenInFrames);
    }

    [Fact]
    public void TheMapsAndTheIslandBeingBuiltOpenOnPhotographsTakenAhead()
    {
        using var game = GameHarness.Start(new GameOptions { Arrange = started => started.Display = window });
        game.StepSeconds(IdleSeconds);

        game.OpenEvent();
        game.StepSeconds(1);
        Assert.Empty(window.TakenInFrames);

        game.Click("Map/Close");
        game.OpenPage(Pages.Islands);
        game.StepSeconds(1);
        Assert.Empty(window.TakenInFrames);

        game.OpenIsland(0);
        game.StepSeconds(1);
        Assert.Empty(window.TakenInFrames);
    }

    /// <summary>Draws each frame and then warms up, as a window does, keeping what drawing photographs.</summary>
    private sealed class Window : IDisplay, IPhotographer
    {
        private readonly OffscreenDisplay display;
        private readonly IPhotographer renderer;
        private bool drawing;

        public Window(OffscreenDisplay display)
        {
            (this.display, renderer) = (display, ModelSprite.Photographer!);
            ModelSprite.Photographer = this;
        }

        public List<ModelSprite> TakenInFrames { get; } = [];

        public void Draw()
        {
            drawing = true;
            display.Draw();
            drawing = false;
            display.WarmUpNext();
        }

        public SKImage Photograph(SceneObject model, ModelSprite sprite, Vector2Int pixels)
        {
            if (drawing)
                TakenInFrames.Add(sprite);
            return renderer.Photograph(model, sprite, pixels);
        }

        public void Foresee(Lighting lighting) => renderer.Foresee(lighting);

        public void Foresee(Lighting lighting, Material material) => renderer.Foresee(lighting, material);
    }
}
