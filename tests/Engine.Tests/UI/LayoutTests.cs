/*
 * Checks the positions and sizes that the column, row and grid layouts give to their children. The
 * tests build small trees of rectangles, let a frame or Layout.UpdateNow settle them, and compare
 * screen areas, whose Y runs upwards from the bottom. Several then change a property or a child,
 * to see that the layout is worked out again.
 */
namespace Engine.Tests.UI;

public sealed class LayoutTests : UITest
{
    /// <summary>
    /// With padding 10 and spacing 20, the upper child starts at 500 - 10 - 100 = 390 and the next
    /// at 390 - 20 - 50 = 320. Centred, the 310 left over is halved, which lowers both by 155.
    /// Reversed at the bottom, the first child sits at 10 and the second at 10 + 100 + 20 = 130.
    /// </summary>
    [Theory]
    [InlineData(Alignment.UpperLeft, false, 10, 390, 320)]
    [InlineData(Alignment.MiddleCenter, false, 200, 235, 165)]
    [InlineData(Alignment.LowerRight, true, 390, 10, 130)]
    public void AColumnAlignsAndOrdersItsChildren(
        Alignment alignment,
        bool reverse,
        float x,
        float firstY,
        float secondY
    )
    {
        var layout = new VerticalLayout { Padding = new Edges(10), Spacing = 20 };
        var column = Show(Place.BottomLeft(0, 0, 500, 500), layout);
        var (first, second) = (
            column.Add(Box(100, 100)),
            column.Add(new UIRect("Wide") { Place = Place.TopStrip(0, 50) })
        );
        // Settles the column with its default alignment first, so the second step proves that
        // changing the properties alone causes a new layout.
        Step();

        (layout.ChildAlignment, layout.ReverseArrangement) = (alignment, reverse);
        Step();

        AssertNear(new Rect(x, firstY, 100, 100), first.ScreenArea);
        AssertNear(new Rect(10, secondY, 480, 50), second.ScreenArea);
    }

    [Fact]
    public void ARowSharesOutWhatThePreferredWidthsLeave()
    {
        var row = Show(Place.BottomLeft(0, 0, 700, 100), new HorizontalLayout());
        var tab = new LayoutElement { PreferredWidth = 0, FlexibleWidth = 1 };
        UIRect[] cells = [row.Add(Box(100, 100)), row.Add(new UIRect("Tab").With(tab)), row.Add(new UIRect("Rest"))];
        row.Add(new UIRect("Backdrop").With(new LayoutElement { IgnoreLayout = true }));
        Step();
        // The 600 beside the fixed box is halved between the tab and the plain rectangle. Once the
        // tab prefers 200, only 400 is left to halve: 200 + 200 and 0 + 200.
        Assert.Equal([100, 300, 300], cells.Select(cell => cell.Size.X));

        tab.PreferredWidth = 200;
        Step();
        Assert.Equal([100, 400, 200], cells.Select(cell => cell.Size.X));
    }

    [Fact]
    public void NestedContentSettlesInOnePassAndGrowsAwayFromItsAnchor()
    {
        var list = Show(Place.TopStrip(20, 0), new VerticalLayout(), new FitToContent());
        var grid = list.Add(new UIRect("Grid").With(new GridLayout { CellSize = new(300, 200), Spacing = new(10) }));
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Add(new UIRect("Cell"))).ToList();

        // No frame runs here, so the grid's height must reach the list around it within this
        // single call.
        Layout.UpdateNow();

        // Three cells of 300 with gaps of 10 fit into 1080, so the fourth starts a second row: 200
        // + 10 + 200 = 410. The top edge stays at 1900, and the lone last cell is centred at (1080
        // - 300) / 2 = 390.
        AssertNear(new Rect(0, 1490, 1080, 410), list.ScreenArea);
        AssertNear(new Rect(700, 1700, 300, 200), cells[2].ScreenArea);
        AssertNear(new Rect(390, 1490, 300, 200), cells[3].ScreenArea);
    }

    [Fact]
    public void InactiveAndDoomedChildrenTakeNoRoom()
    {
        var list = Show(Place.TopStrip(0, 0), new VerticalLayout(), new FitToContent());
        var (doomed, hidden) = (list.Add(Box(10, 100)), list.Add(Box(10, 200)));
        Step();

        doomed.Destroy();
        hidden.Active = false;
        list.Add(Box(10, 400));
        // Called before a frame can remove the destroyed child, which must already count for
        // nothing.
        Layout.UpdateNow();

        Assert.Equal(400, list.Size.Y);
    }

    [Fact]
    public void WhatChangedWhileHiddenIsLaidOutWhenShown()
    {
        var label = new Label { Text = "one", Wrap = true };
        var panel = Show(Place.Sized(200, 0), new VerticalLayout(), new FitToContent());
        panel.Add(new UIRect("Text").With(label));
        Step();
        float oneLine = panel.Size.Y;

        panel.Active = false;
        label.Text = "a message that takes several lines";
        Step();
        panel.Active = true;
        Step();

        // Needs at least three lines, and the fitted size below shows that the panel grew instead
        // of the text shrinking.
        Assert.True(panel.Size.Y > 2.9f * oneLine);
        Assert.Equal(label.Style.Size, label.FittedSize);
    }
}
