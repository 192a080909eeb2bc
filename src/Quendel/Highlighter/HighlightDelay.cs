namespace Quendel.UI.Highlighter;

/// <summary>A step that only waits, and leaves the overlay as it is.</summary>
public class HighlightDelay : HighlightSequenceItem
{
    /// <summary>Seconds to wait, when positive.</summary>
    public float WaitDelay { get; set; } = -1;

    /// <summary>What to wait for otherwise. With neither, the step ends at once.</summary>
    public Func<bool>? WaitPredicate { get; set; }
}
