namespace Quendel.UI.Highlighter;

/// <summary>A tutorial: a chain of steps, built by fluent calls. Each adjustment applies to the step appended last.</summary>
public sealed partial class Highlighter
{
    /// <summary>The style of a step that darkens the whole screen, with no cut-out.</summary>
    public const int DARKBACKGROUND = 0;

    private Action? onCompleted;

    private Highlighter(HighlightUI overlay) => UIHighlighter = overlay;

    public List<HighlightSequenceItem> TargetHighlights { get; } = [];

    public HighlightUI UIHighlighter { get; }

    /// <summary>A new chain on the registered overlay. Nothing shows until <see cref="Start"/>.</summary>
    public static Highlighter Show() => new(Instance.Get<HighlightUI>());

    /// <summary>A step that ends with a click if its click event is known by now, else after the default delay.</summary>
    public Highlighter Then(TargetedHighlight newHighlight) =>
        newHighlight.OnClickButton is null
            ? Then(newHighlight, HighlightAction.Wait)
            : Then(newHighlight, HighlightAction.ClickOnHighlight, 0);

    public Highlighter Then(TargetedHighlight newHighlight, HighlightAction Action, string? Message) =>
        Then(newHighlight, Action, TargetedHighlight.DefaultWaitDelay, Message);

    public Highlighter Then(
        TargetedHighlight newHighlight,
        HighlightAction Action,
        float WaitDelay = TargetedHighlight.DefaultWaitDelay,
        string? Message = null
    )
    {
        newHighlight.ActionType = Action;
        newHighlight.WaitDelay = WaitDelay;
        newHighlight.HighlightMessage = Message;
        return Append(newHighlight);
    }

    public Highlighter Wait(float WaitDelay) => Append(new HighlightDelay { WaitDelay = WaitDelay });

    public Highlighter WaitUntil(Func<bool> Predicate) => Append(new HighlightDelay { WaitPredicate = Predicate });

    /// <summary>Switches the overlay off when the step ends, until a later step shows.</summary>
    public Highlighter DisableOnce() => AdjustTargeted("disable highlight once", step => step.DisableOnEnd = true);

    public Highlighter SetMessagePosition(HighlightMessagePosition position) =>
        AdjustTargeted("setting target highlight position", step => step.MessagePosition = position);

    public Highlighter SetShape(HighlightShape shape) =>
        AdjustTargeted("setting target highlight shape", step => step.Shape = shape);

    public Highlighter SetBorderSize(float roundedSize) =>
        AdjustTargeted("setting target highlight border size", step => step.RoundedSize = roundedSize);

    public Highlighter OnStarted(Action callback) => Adjust(step => step.OnStarted = callback);

    public Highlighter OnEnded(Action callback) => Adjust(step => step.OnEnded = callback);

    public Highlighter SkipOn(Func<bool> BreakCondition) => Adjust(step => step.ShouldBreak = BreakCondition);

    /// <summary>Sets what runs once the chain has stopped.</summary>
    public Highlighter OnCompleted(Action callback)
    {
        onCompleted = callback;
        return this;
    }

    private Highlighter Append(HighlightSequenceItem step)
    {
        TargetHighlights.Add(step);
        return this;
    }

    private Highlighter Adjust(Action<HighlightSequenceItem> change)
    {
        if (TargetHighlights is [.., var last])
            change(last);
        else
            Log.Error("Error adjusting highlight, there is no highlight yet");
        return this;
    }

    private Highlighter AdjustTargeted(string attempt, Action<TargetedHighlight> change) =>
        Adjust(last =>
        {
            if (last is TargetedHighlight targeted)
                change(targeted);
            else
                Log.Error($"Error {attempt}, the last highlight is a highlight delay");
        });
}
