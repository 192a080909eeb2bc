/*
 * Checks that the harness clicks only what a player could click, and that it waits or scrolls
 * where a player would. Each test puts buttons on a page of its own, drawn over the running game,
 * and every button adds its name to a shared list when clicked. The list therefore shows which
 * buttons were hit and in what order.
 */
namespace Plumora.Tests.Harness;

/// <summary>Every screen's tests rely on a click failing where a player's would.</summary>
public sealed class ClicksTests : IDisposable
{
    /// <summary>
    /// Deep enough to keep the game's own screens from covering the page and failing a click for
    /// the wrong reason.
    /// </summary>
    private const int AboveTheGame = 1_000_000;

    private readonly GameHarness game = GameHarness.Start();
    private readonly UIRect page = new UIRect("TestPage").With(new Canvas { Depth = AboveTheGame });
    private readonly List<string> clicked = [];

    /// <summary>
    /// The field initialisers have already started the game here, so the page joins a running
    /// scene.
    /// </summary>
    public ClicksTests() => Scene.Add(page);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("'Target' is inactive")]
    [InlineData("faded out")]
    [InlineData("scaled to nothing")]
    [InlineData("off screen")]
    [InlineData("covered by 'TestPage/Dimmer'")]
    [InlineData("disabled")]
    public void AClickThatAPlayerCouldNotMakeFailsAndSaysWhy(string reason)
    {
        // The button is built sound and then spoiled in one way, so the reason in the message can
        // only come from that change. The inactive case is the default arm.
        var target = AddButton(page, "Target");
        Action obstruct = reason switch
        {
            "faded out" => () => page.Attach(new Group { Alpha = 0 }),
            "scaled to nothing" => () => target.LocalScale = Vector3.Zero,
            "off screen" => () => target.AnchoredPosition = new Vector2(Screen.Width, 0),
            "covered by 'TestPage/Dimmer'" => () => AddButton(page, "Dimmer"),
            "disabled" => () => target.Get<Button>().Interactable = false,
            _ => () => target.Active = false,
        };
        obstruct();

        Assert.Contains(reason, Assert.Throws<HarnessException>(() => game.Click("TestPage/Target")).Message);
        // The Dimmer records clicks too, so an empty list also shows that the click did not land
        // on what covers the target.
        Assert.Empty(clicked);
    }

    [Fact]
    public void AClickWaitsForAnEntranceAndFindsAButtonByItsCaption()
    {
        var target = AddButton(page, "Target");
        target.Add(new UIRect("Caption") { Place = Place.Fill() }.With(new Label { Text = "Press me" }));
        target.Active = false;
        Assert.Empty(page.VisibleTexts());
        // The routine runs on the page's canvas because the target itself is still inactive.
        page.Get<Canvas>().StartRoutine(Enter());

        game.ClickText("Press me");

        Assert.Equal(["Target"], clicked);
        Assert.Equal(["Press me"], page.VisibleTexts());

        IEnumerator<Wait> Enter()
        {
            yield return Wait.Seconds(1);
            target.Active = true;
        }
    }

    [Fact]
    public void AClickScrollsAListToItsTarget()
    {
        // The list shows 600 of the content's 6000 units. Rows at 2900 and -2900 lie near opposite
        // ends, so the second click has to scroll back almost the whole length.
        var content = new UIRect("Content") { Place = Place.Center(0, 0, 600, 6000) };
        page.Add(
            new UIRect("List") { Place = Place.Center(0, 0, 600, 600), Children = [content] }.With(
                new ScrollView { Content = content }
            )
        );
        AddButton(content, "FirstRow", y: 2900);
        AddButton(content, "LastRow", y: -2900);

        game.Click("TestPage/LastRow");
        game.Click("TestPage/FirstRow");

        Assert.Equal(["LastRow", "FirstRow"], clicked);
    }

    private UIRect AddButton(UIRect parent, string name, float y = 0)
    {
        var button = new Button();
        button.OnClick.Add(() => clicked.Add(name));
        return parent.Add(new UIRect(name) { Place = Place.Center(0, y, 300, 100) }.With(button));
    }
}
