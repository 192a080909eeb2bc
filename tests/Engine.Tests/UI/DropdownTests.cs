/*
 * Checks a dropdown through simulated clicks. The constructor builds it inside a mask, puts a
 * button that comes later over the lower part of the screen, and clicks the dropdown, so a test
 * begins with the list open and no change reported. The tests then pick a row, or click elsewhere
 * and open the list again.
 */
namespace Engine.Tests.UI;

public sealed class DropdownTests : UITest
{
    private readonly Dropdown dropdown;
    private readonly List<int> changes = [];

    public DropdownTests()
    {
        var list = new UIRect("List") { Place = Place.TopStrip(100, 300), Components = [new VerticalLayout()] };
        var (button, caption) = (new Button(), new Label());
        dropdown = new Dropdown
        {
            Button = button,
            Caption = caption,
            List = list,
            Content = list,
            Option = new Template<DropdownOption>(BuildOption),
        };
        // The list hangs below a box 100 high that masks its children, so it can be seen and
        // clicked only if opening lifts it out of the mask.
        Root.Add(Box(400, 100).With(new Mask(), button, caption, dropdown)).Add(list);
        Show(Place.BottomStrip(0, 900), new Button().As(out var laterSibling));
        laterSibling.OnClick.Add(() => Assert.Fail("The click went through the open list."));

        // Added before the options and the first value are set, so an unwanted notification from
        // either would appear in the changes.
        dropdown.OnValueChanged.Add(changes.Add);
        dropdown.SetOptions(["one", "two", "three"]);
        dropdown.SetValueWithoutNotify(0);
        Click(dropdown.Rect);
    }

    [Fact]
    public void TheListOpensAboveLaterSiblingsAndOutsideMasks()
    {
        Click((UIRect)dropdown.Content.GetChild(2));

        Assert.Equal([2], changes);
        Assert.Equal("three", dropdown.Caption.Text);
        Assert.False(dropdown.List.ActiveInHierarchy);
    }

    [Fact]
    public void AClickOutsideOnlyClosesItAndReopeningDoesNotDoubleTheRows()
    {
        // This point lies over the later button, whose handler calls Assert.Fail; the click must
        // close the list and go no further.
        Click(new Vector2(20, 20));
        Assert.False(dropdown.List.ActiveInHierarchy);
        Assert.Empty(changes);

        Click(dropdown.Rect);
        Assert.Equal(3, dropdown.Content.ChildCount);
    }

    private static DropdownOption BuildOption()
    {
        var option = new DropdownOption { Button = new Button(), Label = new Label() };
        new UIRect("Option").With(option, option.Button, option.Label);
        return option;
    }
}
