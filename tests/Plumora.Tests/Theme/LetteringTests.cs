namespace Plumora.Tests.Theme;

public sealed class LetteringTests
{
    /// <summary>
    /// The screens that show whole lists of the catalogue's names: every pack and bundle, every skin, every island
    /// and every day of the calendar. A name that is too long for its slot in some language shows here.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("es")]
    public void NoNameOfTheShopsTheMapOrTheCalendarIsCutShort(string language)
    {
        using var game = GameHarness.Start(new() { Language = language });
        List<string> cut = [];

        game.OpenPage(Pages.Shop);
        cut.AddRange(CutLabels(game));
        foreach (int tab in (int[])[SkinShopMenu.CharactersTab, SkinShopMenu.ShapesTab, SkinShopMenu.BoostsTab])
        {
            game.OpenPage(Pages.Skins);
            game.OpenSkinTab(tab);
            cut.AddRange(CutLabels(game));
        }
        game.OpenPage(Pages.Islands);
        cut.AddRange(CutLabels(game));
        game.OpenPage(Pages.Lobby);
        game.OpenCalendar();
        game.StepSeconds(0.6f);
        cut.AddRange(CutLabels(game));

        Assert.Empty(cut.Distinct());
    }

    // Off the screen or not, a label that is showing has the size that it will have when scrolled to.
    private static IEnumerable<string> CutLabels(GameHarness game) =>
        game.FindAll<Label>()
            .Where(label => label is { IsRunning: true, Overflows: true })
            .Select(label => $"{label.Rect.Parent?.Parent?.Name}: '{label.Text}'");
}
