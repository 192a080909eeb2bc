/*
 * Shows and hides a 200 by 400 tiled image twice and checks its UV rectangle after one second. The
 * offset must equal the scroll speed both times, which proves that it restarts from zero on each
 * showing.
 */
namespace Plumora.Tests.Shell;

public sealed class ScrollingBackgroundTests
{
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0.5f)]
    public void ThePatternScrollsFromTheStartEachTimeAndKeepsItsTilesSquareIfAsked(bool matchRatio, float height)
    {
        using var game = GameHarness.Start();
        // The odd starting offset must be discarded. For square tiles, width 1 needs height 400 /
        // 200 = 2; otherwise the height of 0.5 stays.
        var image = new TiledImage { UV = new Rect(0.7f, 0.2f, 1, 0.5f) };
        var clouds = new UIRect("Clouds") { Place = Place.Sized(200, 400), Active = false }.With(image);
        clouds.Attach(new ScrollingBackground { ScrollSpeed = new Vector2(0.3f, -0.1f), MatchRatio = matchRatio });
        var sky = new UIRect("Sky").With(new Canvas());
        sky.Add(clouds);
        Scene.Add(sky);

        for (int shown = 0; shown < 2; shown++)
        {
            clouds.Active = true;
            game.StepSeconds(1);

            Assert.Equal(0.3f, image.UV.X, tolerance: 0.01f);
            Assert.Equal(-0.1f, image.UV.Y, tolerance: 0.01f);
            Assert.Equal((1, height), (image.UV.Width, image.UV.Height));
            clouds.Active = false;
        }
    }
}
