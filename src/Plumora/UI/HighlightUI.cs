namespace Plumora.UI;

/// <summary>The game's tutorial overlay.</summary>
public sealed class HighlightUI : Quendel.UI.Highlighter.HighlightUI;
