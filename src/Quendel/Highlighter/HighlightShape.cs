namespace Quendel.UI.Highlighter;

/// <summary>The shape of the cut-out around a target.</summary>
public enum HighlightShape
{
    MatchRatio,
    Square,
}
