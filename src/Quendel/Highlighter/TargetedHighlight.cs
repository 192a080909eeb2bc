namespace Quendel.UI.Highlighter;

/// <summary>A step that darkens the screen around a target and shows a message.</summary>
public class TargetedHighlight : HighlightSequenceItem
{
    internal const float DefaultWaitDelay = 5;

    private const int CutOutStyle = -1;

    public TargetedHighlight() { }

    public TargetedHighlight(UIRect? targetRect) => TargetRect = targetRect;

    public TargetedHighlight(Func<UIRect?> targetRect) => FuncTargetRect = targetRect;

    public TargetedHighlight(Func<Signal?> OnClick, Func<UIRect?> targetRect)
        : this(targetRect) => FuncOnClickButton = OnClick;

    public UIRect? TargetRect { get; set; }

    /// <summary>The target's click event: it ends a click step, and a click on the cut-out raises it.</summary>
    public Signal? OnClickButton { get; set; }

    public HighlightAction ActionType { get; set; }

    /// <summary>The seconds that a <see cref="HighlightAction.Wait"/> step lasts.</summary>
    public float WaitDelay { get; set; } = DefaultWaitDelay;

    /// <summary>A backslash followed by n shows as a line break.</summary>
    public string? HighlightMessage { get; set; }

    /// <summary><see cref="Highlighter.DARKBACKGROUND"/> for a step without a cut-out.</summary>
    public int CustomStyle { get; set; } = CutOutStyle;

    /// <summary>Hides the overlay's hideable visuals when the step ends.</summary>
    public bool ClearVisualOnEnd { get; set; }

    /// <summary>Switches the overlay off when the step ends.</summary>
    public bool DisableOnEnd { get; set; }

    public Func<UIRect?>? FuncTargetRect { get; set; }

    public Func<Signal?>? FuncOnClickButton { get; set; }

    public HighlightMessagePosition MessagePosition { get; set; }

    public HighlightShape Shape { get; set; } = HighlightShape.Square;

    /// <summary>The cut-out's pixels-per-unit multiplier: the larger, the tighter its corners.</summary>
    public float RoundedSize { get; set; } = 1;

    internal UIRect? LiveTarget => TargetRect is { IsDestroyed: false } ? TargetRect : null;

    internal bool HasNothingToShow => LiveTarget is null && CustomStyle == CutOutStyle;

    public static implicit operator TargetedHighlight(UIRect? targetRect) => new(targetRect);

    public static implicit operator TargetedHighlight(Func<UIRect?> targetRect) => new(targetRect);

    public static implicit operator TargetedHighlight(Button? targetButton) =>
        targetButton is { IsDestroyed: false }
            ? new(targetButton.Rect) { OnClickButton = targetButton.OnClick }
            : new();

    public static implicit operator TargetedHighlight(Func<Button?> targetButton) =>
        new(() => targetButton()?.OnClick, () => targetButton()?.Rect);

    public static implicit operator TargetedHighlight(int style) => new() { CustomStyle = style };

    /// <summary>Resolves the functions, so that the step shows what exists when it starts.</summary>
    public void InitFunctions()
    {
        if (FuncTargetRect is not null)
            TargetRect = FuncTargetRect();
        if (FuncOnClickButton is not null)
            OnClickButton = FuncOnClickButton();
    }
}
