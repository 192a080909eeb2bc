using Quendel.UI.Highlighter;

namespace Plumora.UI;

/// <summary>The kinds of step that the game's tutorials are made of.</summary>
internal static class TutorialSteps
{
    /// <summary>A message on the darkened screen, with a continue button.</summary>
    public static Highlighter Say(this Highlighter chain, string message) =>
        chain.Then(Highlighter.DARKBACKGROUND, HighlightAction.ClickContinue, message);

    /// <summary>Waits for a click on the target. Only a target made from a button passes the click on.</summary>
    public static Highlighter Point(this Highlighter chain, TargetedHighlight target, string message) =>
        chain.Then(target, HighlightAction.ClickOnHighlight, message);

    /// <summary>Gives the last step a cut-out with the target's own proportions.</summary>
    public static Highlighter Fitted(this Highlighter chain, float borderSize) =>
        chain.SetShape(HighlightShape.MatchRatio).SetBorderSize(borderSize);

    public static Highlighter InMiddle(this Highlighter chain) =>
        chain.SetMessagePosition(HighlightMessagePosition.Middle);

    /// <summary>Reports a tutorial's start, and gives the chain to build it on.</summary>
    public static Highlighter Begin(string name)
    {
        new Event().TUTORIAL_BEGIN(name);
        return Highlighter.Show();
    }

    /// <summary>
    /// Plays the chain; when its last step ends, the tutorial is saved as seen and reported. The lobby's tutorials
    /// save first, the end screens' report first.
    /// </summary>
    public static void Play(
        this Highlighter chain,
        string name,
        Action<TutorialData> markSeen,
        bool reportFirst = false
    ) =>
        chain
            .OnEnded(() =>
            {
                if (reportFirst)
                    new Event().TUTORIAL_COMPLETE(name);
                var data = Instance.Get<TutorialData>();
                markSeen(data);
                data.Save();
                if (!reportFirst)
                    new Event().TUTORIAL_COMPLETE(name);
            })
            .Start();
}
