/*
 * Checks how a label fits its text, follows the locale and reports where its text stands on
 * screen. The labels are shown in areas of known size, and their fitted size, text or screen area
 * is read back. Text widths depend on the font the system supplies, so measured sizes are mostly
 * checked as ranges.
 */
using Engine.Localization;

namespace Engine.Tests.UI;

public sealed class LabelTests : UITest
{
    private const string Sentence = "Hold to smash the ball down the tower";

    /// <summary>
    /// The same sentence shrinks on one line and keeps its size when it may wrap. The Japanese one
    /// has no spaces and must break between characters. In 200 by 60 even the smallest size, 30, is
    /// too large, so the text is cut.
    /// </summary>
    [Theory]
    [InlineData("Go", 400, 60, false, 60, 60, false)]
    [InlineData(Sentence, 800, 60, false, 30, 59, false)]
    [InlineData(Sentence, 800, 220, true, 60, 60, false)]
    [InlineData("塔を壊してボールを下まで落とそう", 400, 220, true, 60, 60, false)]
    [InlineData(Sentence, 200, 60, true, 30, 30, true)]
    public void TextWrapsThenShrinksThenIsCut(
        string text,
        float width,
        float height,
        bool wrap,
        float least,
        float most,
        bool cut
    )
    {
        var style = new TextStyle
        {
            Font = new Font(["No Such Family"], weight: 800),
            Size = 60,
            MinSize = 30,
        };
        var label = new Label
        {
            Text = text,
            Style = style,
            Wrap = wrap,
        };
        Show(Place.Sized(width, height), label);

        Assert.InRange(label.FittedSize, least, most);
        Assert.Equal(cut, label.Overflows);
    }

    [Fact]
    public void ALocalizedLabelFollowsTheLocaleUntilItIsGivenAText()
    {
        var english = new Locale("en", "English", """{ "Default": { "Play": "Play!" } }""");
        var french = new Locale("fr", "Français", """{ "Default": { "Play": "Jouer" } }""");
        Locales.Install(english, french);
        var label = new Label { Key = "Play" };
        Show(Place.Fill(), label);

        Locales.Selected = french;
        Assert.Equal("Jouer", label.Text);

        // The locale changes while the label is inactive; it has to catch up on becoming active
        // again.
        Root.Active = false;
        Locales.Selected = english;
        Root.Active = true;
        Assert.Equal("Play!", label.Text);

        // A number set directly ends the tie to the key, so the next change of locale leaves "12"
        // in place.
        label.SetNumber(12);
        Locales.Selected = french;
        Assert.Equal("12", label.Text);
    }

    [Fact]
    public void ACanvasGivesWhereItsReadableTextsStand()
    {
        var shown = new Label { Text = "Go", Alignment = Alignment.LowerLeft };
        Show(Place.BottomLeft(100, 200, 600, 120), shown);
        // Three texts that must be left out: one fainter than 0.1, one empty, and one starting at
        // 400 in a mask 200 wide.
        Show(Place.BottomLeft(100, 400, 600, 120), new Group { Alpha = 0.05f }, new Label { Text = "Faded" });
        Show(Place.BottomLeft(100, 600, 600, 120), new Label { Text = "" });
        Show(Place.BottomLeft(100, 800, 200, 120), new Mask())
            .Add(
                new UIRect("Away") { Place = Place.BottomLeft(400, 0, 200, 120) }.With(new Label { Text = "Clipped" })
            );
        List<Rect> areas = [];

        Canvas.CollectTexts(areas, leastAlpha: 0.1f);

        var area = Assert.Single(areas);
        AssertNear(shown.TextScreenArea, area);
        Assert.Equal(new Vector2(100, 200), area.Min);
        // The area hugs the two letters instead of spanning the label's 600.
        Assert.InRange(area.Width, 10, 300);

        // An opaque image over the whole screen hides the remaining text, so nothing is readable.
        Show(Place.Fill(), new Image { Opaque = true });
        areas.Clear();
        Canvas.CollectTexts(areas, leastAlpha: 0.1f);
        Assert.Empty(areas);
    }
}
