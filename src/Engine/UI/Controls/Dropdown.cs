namespace Engine.UI;

/// <summary>A choice of one option from a list that opens above the rest of its canvas.</summary>
public sealed class Dropdown : UIComponent
{
    private readonly List<string> options = [];
    private readonly List<DropdownOption> rows = [];
    private UIRect? popup;

    /// <summary>Opens the list.</summary>
    public required Button Button { get; init; }

    /// <summary>Shows the chosen option.</summary>
    public required Label Caption { get; init; }

    /// <summary>The panel that opens, placed where it should appear. The dropdown switches it on and off.</summary>
    public required UIRect List { get; init; }

    /// <summary>The parent of the rows: the list itself or something in it, with a layout.</summary>
    public required UIRect Content { get; init; }

    public required Template<DropdownOption> Option { get; init; }

    /// <summary>Raised when the player picks another option.</summary>
    public Signal<int> OnValueChanged { get; } = new();

    /// <summary>The index of the chosen option, or -1 for none.</summary>
    public int Value { get; private set; } = -1;

    public void SetOptions(IEnumerable<string> texts)
    {
        Close();
        options.Clear();
        options.AddRange(texts);
        SetValueWithoutNotify(Value);
    }

    public void SetValueWithoutNotify(int index)
    {
        Value = index >= 0 && index < options.Count ? index : -1;
        Caption.Text = Value < 0 ? "" : options[Value];
    }

    protected override void OnCreate()
    {
        List.Active = false;
        Button.OnClick.Add(Open);
    }

    protected override void OnDisable() => Close();

    private void Open()
    {
        foreach (var row in rows)
            row.Object.Destroy();
        rows.Clear();
        for (int i = 0; i < options.Count; i++)
            rows.Add(AddRow(i));

        popup ??= BuildPopup();
        popup.Active = true;
        List.FindBelow<ScrollView>()?.VerticalPosition = 1 - Math.Max(Value, 0) / MathF.Max(options.Count - 1, 1);
    }

    private void Close() => popup?.Active = false;

    private DropdownOption AddRow(int index)
    {
        var row = Option.Instantiate(Content);
        row.Label.Text = options[index];
        row.Mark?.Active = index == Value;
        row.Button.OnClick.Add(() => Choose(index));
        return row;
    }

    private void Choose(int index)
    {
        Close();
        if (index == Value)
            return;

        SetValueWithoutNotify(index);
        OnValueChanged.Raise(index);
    }

    /// <summary>Moves the list to a canvas of its own, over a button that reaches past every edge of the screen.</summary>
    private UIRect BuildPopup()
    {
        var outside = new Button();
        outside.OnClick.Add(Close);
        var parent = List.Parent ?? Object;
        var built = new UIRect("Popup")
        {
            Active = false,
            Components = [new Canvas { Depth = (Object.FindAbove<Canvas>()?.Depth ?? 0) + 1 }],
            Children =
            [
                new UIRect("Outside") { Place = Place.Inset(-2 * Screen.Height), Components = [outside] },
                List,
            ],
        };
        List.Active = true;
        return parent.Add(built);
    }
}
