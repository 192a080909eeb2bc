/*
 * Checks that a window pixel, with y counted downwards, lands on a 1080 by 1920 screen with y
 * counted upwards, whatever bars the window's shape leaves.
 */
using Engine.Desktop;

namespace Plumora.Desktop.Tests.Rendering;

public sealed class LetterboxTests
{
    /// <summary>
    /// In the last row the bars are (1000 - 540) / 2 = 230 wide, so x = 95 gives (95 - 230) * 2 =
    /// -270: points on a bar are not clamped.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 135, 240, 270, 1440)]
    [InlineData(1000, 960, 230, 960, 0, 0)]
    [InlineData(540, 1200, 540, 120, 1080, 1920)]
    [InlineData(1000, 960, 95, 480, -270, 960)]
    public void APixelOfTheWindowMapsToTheScreen(int width, int height, int x, int y, float screenX, float screenY) =>
        Assert.Equal(
            new Vector2(screenX, screenY),
            Letterbox.Fit(new Vector2Int(width, height)).ToScreen(new Vector2(x, y))
        );
}
