namespace Quendel.UI.Highlighter;

/// <summary>What ends a targeted step.</summary>
public enum HighlightAction
{
    Wait,

    /// <summary>A click on the cut-out, or on the target itself.</summary>
    ClickOnHighlight,
    ClickContinue,
}
