namespace Quendel.UI.Highlighter;

/// <summary>Where on the screen a step's message stands.</summary>
public enum HighlightMessagePosition
{
    Bottom,
    Middle,
    Top,
}
