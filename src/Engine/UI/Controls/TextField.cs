namespace Engine.UI;

/// <summary>One editable line. A press begins editing; Enter, Escape, a press elsewhere or being disabled ends it.</summary>
public sealed class TextField : UIComponent, IPointerDownHandler, IDragHandler
{
    private readonly TextBuffer buffer = new();
    private TextCursor? cursor;
    private string textBeforeEdit = "";

    /// <summary>Shows the text; the caret takes its colour.</summary>
    public required Label Label { get; init; }

    public Color SelectionColor { get; init; } = new(0.2f, 0.6f, 1, 0.35f);

    /// <summary>The longest <see cref="Text"/> that typing and pasting may make.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public Signal<string> OnEndEdit { get; } = new();

    public string Text
    {
        get => buffer.Text;
        set
        {
            buffer.Reset(value);
            if (ObjectOrNull is not null)
                Label.Text = value;
        }
    }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value)
                EndEdit();
        }
    } = true;

    public bool IsEditing => cursor is { Enabled: true };

    bool IDragHandler.AcceptsDrag => IsEditing;

    internal override bool CatchesPointer => true;

    private static IShell? Shell => Runtime.Current.Host.Shell;

    void IPointerDownHandler.OnPointerDown()
    {
        if (!Interactable)
            return;

        if (!IsEditing)
            BeginEdit();
        PointAt(Pointer.Position, select: false);
    }

    void IDragHandler.OnGrab() { }

    void IDragHandler.OnDrag(Vector2 from, Vector2 to) => PointAt(to, select: true);

    void IDragHandler.OnDrop() { }

    internal void Handle(in InputEvent input)
    {
        if (input.Kind == InputKind.Text)
            buffer.Insert(input.Text ?? "", MaxLength);
        else
            Handle(input.Key, input.Shift);

        Label.Text = Text;
        cursor?.RestartBlink();
    }

    internal void EndEdit()
    {
        if (cursor is not { Enabled: true })
            return;

        cursor.Enabled = false;
        Runtime.Current.Dispatcher.Focus = null;
        Shell?.SetTextEntry(false);
        OnEndEdit.Raise(Text);
    }

    protected override void OnEnable() => Label.Text = Text;

    protected override void OnDisable() => EndEdit();

    private void BeginEdit()
    {
        cursor ??= Label.Object.Attach(new TextCursor(buffer, Label, SelectionColor));
        cursor.Enabled = true;
        textBeforeEdit = Text;
        Runtime.Current.Dispatcher.Focus = this;
        Shell?.SetTextEntry(true);
    }

    private void PointAt(Vector2 point, bool select)
    {
        float x = Label.Rect.ScreenToLocal(point).X;
        buffer.MoveTo(buffer.Stops.MinBy(stop => MathF.Abs(Label.OffsetOf(stop) - x)), select);
        cursor?.RestartBlink();
    }

    private void Handle(EditKey key, bool shift)
    {
        bool collapses = buffer.HasSelection && !shift;
        switch (key)
        {
            case EditKey.Left:
                buffer.MoveTo(collapses ? buffer.SelectionStart : buffer.Previous, shift);
                break;
            case EditKey.Right:
                buffer.MoveTo(collapses ? buffer.SelectionEnd : buffer.Next, shift);
                break;
            case EditKey.Home or EditKey.End:
                buffer.MoveTo(key == EditKey.Home ? 0 : Text.Length, shift);
                break;
            case EditKey.Backspace or EditKey.Delete:
                buffer.EraseTo(key == EditKey.Backspace ? buffer.Previous : buffer.Next);
                break;
            case EditKey.SelectAll:
                buffer.MoveTo(0, select: false);
                buffer.MoveTo(Text.Length, select: true);
                break;
            case EditKey.Copy or EditKey.Cut when buffer.HasSelection:
                Shell?.Clipboard = buffer.Selection;
                if (key == EditKey.Cut)
                    buffer.EraseTo(buffer.Caret);
                break;
            case EditKey.Paste when Shell?.Clipboard is { Length: > 0 } pasted:
                buffer.Insert(pasted, MaxLength);
                break;
            case EditKey.Escape:
                Text = textBeforeEdit;
                EndEdit();
                break;
            case EditKey.Enter:
                EndEdit();
                break;
        }
    }
}
