/*
 * Types, presses keys and drags in a text field that starts as "Plum" with a limit of 8, and
 * checks its text, the clipboard and how editing ends. The constructor clicks the field, so each
 * test begins in the middle of an edit with the caret after the text. Desk stands in for the
 * desktop and records what the field asks of it.
 */
namespace Engine.Tests.UI;

public sealed class TextFieldTests : UITest
{
    private readonly TextField field = new()
    {
        Label = new Label { Alignment = Alignment.MiddleLeft },
        Text = "Plum",
        MaxLength = 8,
    };
    private readonly List<string> ended = [];

    public TextFieldTests()
        : base(new Desk())
    {
        Show(Place.Sized(800, 100), field, field.Label);
        field.OnEndEdit.Add(ended.Add);
        Click(field.Rect);
    }

    private Desk Shell => Assert.IsType<Desk>(Run.Host.Shell);

    [Theory]
    [InlineData("a\r\nb", "Plumab")]
    [InlineData("123456", "Plum1234")]
    [InlineData("日本語😀", "Plum日本語")]
    public void TypingDropsControlCharactersAndStopsAtTheLimitOnAWholeCharacter(string typed, string expected)
    {
        // The limit counts UTF-16 units. In the last case 4 + 3 + 2 for the emoji would make 9, so
        // the emoji is left out whole, not split.
        Type(typed);

        Assert.Equal(expected, field.Label.Text);
    }

    [Fact]
    public void KeysMoveAndEraseByWholeCharacters()
    {
        Type("😀e\u0301");
        // Left steps over the e together with its accent, so Backspace takes the emoji, both
        // halves at once.
        Press(EditKey.Left);
        Press(EditKey.Backspace);
        Assert.Equal("Plume\u0301", field.Text);

        Press(EditKey.Delete);
        // This Delete at the end of the text, and the Backspace after Home, find nothing to erase.
        Press(EditKey.Delete);
        Press(EditKey.Home);
        Press(EditKey.Backspace);
        Press(EditKey.Right, shift: true);
        Type("G");
        Assert.Equal("Glum", field.Text);
    }

    [Fact]
    public void ADraggedSelectionIsCutAndPastedThroughTheClipboard()
    {
        var area = field.Rect.ScreenArea;
        // The centre lies to the right of the short text, so dragging to the left corner selects
        // all of it.
        Send(new InputEvent(InputKind.PointerDown, area.Center), new(InputKind.PointerUp, area.Min));
        Press(EditKey.Cut);
        Assert.Equal(("", "Plum"), (field.Text, Shell.Clipboard));

        // Two pastes fill the limit of 8, and the third adds nothing.
        for (int i = 0; i < 3; i++)
            Press(EditKey.Paste);
        Assert.Equal("PlumPlum", field.Text);
    }

    [Theory]
    [InlineData("enter", "Plums")]
    [InlineData("outside", "Plums")]
    [InlineData("hidden", "Plums")]
    [InlineData("escape", "Plum")]
    public void EditingEndsOnce(string how, string expected)
    {
        Assert.True(Shell.TextEntry);
        Type("s");

        if (how == "outside")
            Click(Vector2.One);
        else if (how == "hidden")
            field.Object.Active = false;
        else
            Press(how == "enter" ? EditKey.Enter : EditKey.Escape);
        // Once editing has ended, neither typing nor hiding the canvas may alter the text or
        // report a second end.
        Type("!");
        Root.Active = false;

        Assert.Equal([expected], ended);
        Assert.Equal(expected, field.Text);
        Assert.False(Shell.TextEntry);
    }

    private void Type(string text) => Send(new InputEvent(InputKind.Text) { Text = text });

    private void Press(EditKey key, bool shift = false) =>
        Send(new InputEvent(InputKind.Key) { Key = key, Shift = shift });

    private sealed class Desk : IShell
    {
        public string Clipboard { get; set; } = "";

        public bool TextEntry { get; private set; }

        public void SetTextEntry(bool active) => TextEntry = active;

        public void OpenInBrowser(Uri address) => throw new NotSupportedException();
    }
}
