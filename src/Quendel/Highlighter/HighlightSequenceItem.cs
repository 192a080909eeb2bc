namespace Quendel.UI.Highlighter;

/// <summary>One step of a tutorial.</summary>
public class HighlightSequenceItem
{
    /// <summary>Checked every frame; the step is cut short as soon as it holds.</summary>
    public Func<bool>? ShouldBreak { get; set; }

    /// <summary>Runs when a targeted step begins to show.</summary>
    public Action? OnStarted { get; set; }

    /// <summary>Runs when the step ends or is cut short, but not when it is skipped.</summary>
    public Action? OnEnded { get; set; }
}
