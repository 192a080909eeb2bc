/*
 * Plays a step as a lazy sequence of waits: Play does nothing until its caller advances it. A
 * targeted step waits for its target to be active, shows it, waits for a click or a delay, and
 * then ends; a delay step just waits and ends. The overlay's callbacks reach the sequence through
 * the flags highlightReady and clicked, which it polls frame by frame.
 */
namespace Quendel.UI.Highlighter;

/// <summary>One playing of one step on the overlay.</summary>
internal sealed class StepPlayback(HighlightUI overlay, HighlightSequenceItem step)
{
    private bool highlightReady;
    private bool clicked;

    public HighlightSequenceItem Step => step;

    /// <summary>True once the step was cut short; whoever walks <see cref="Play"/> must then stop.</summary>
    public bool Breaked { get; private set; }

    private TargetedHighlight? Highlight => step as TargetedHighlight;

    /// <summary>The whole step, its end included. A condition that holds already costs no frame.</summary>
    public IEnumerator<Wait> Play() => Highlight is { } highlight ? PlayTargeted(highlight) : PlayDelay();

    /// <summary>
    /// End is not called here, so a broken step neither puts the overlay away nor runs OnEnded.
    /// </summary>
    public void Break()
    {
        Breaked = true;
        StopListening();
    }

    public void End()
    {
        if (Highlight is { ClearVisualOnEnd: true })
            overlay.HideVisuals();
        if (Highlight is { DisableOnEnd: true })
            overlay.Disable();
        // Runs last, so that what the callback does to the overlay is not undone by the two calls
        // above.
        RunSafely(step.OnEnded);
    }

    /// <summary>The overlay swallows every click, so a failing callback must not leave it up for ever.</summary>
    private static void RunSafely(Action? callback)
    {
        if (callback is not null)
            Guard.Run(callback);
    }

    private IEnumerator<Wait> PlayDelay()
    {
        // A positive delay wins over a predicate; with neither, the step ends at once.
        if (step is HighlightDelay { WaitDelay: > 0 and var seconds })
            yield return Wait.Seconds(seconds);
        else if (step is HighlightDelay { WaitPredicate: { } predicate } && !predicate())
            yield return Wait.Until(predicate);
        End();
    }

    private IEnumerator<Wait> PlayTargeted(TargetedHighlight highlight)
    {
        StopListening();
        RunSafely(highlight.InitFunctions);
        while (highlight.LiveTarget is { ActiveInHierarchy: false })
            yield return Wait.NextFrame;

        // Asked after the wait: a target destroyed meanwhile would leave a click step with nothing to click.
        if (highlight.HasNothingToShow)
            yield break;

        RunSafely(highlight.OnStarted);
        // OnStarted may have led to Break, and then the overlay must stay as it was.
        if (Breaked)
            yield break;

        Show(highlight);
        while (!highlightReady)
            yield return Wait.NextFrame;

        if (highlight.ActionType is HighlightAction.ClickContinue or HighlightAction.ClickOnHighlight)
        {
            // Listening starts once the cut-out is ready, so an earlier click does not end the
            // step.
            Listen(highlight);
            while (!clicked)
                yield return Wait.NextFrame;
        }
        else
        {
            yield return Wait.Seconds(highlight.WaitDelay);
        }
        End();
    }

    private void Show(TargetedHighlight highlight)
    {
        var target = highlight.CustomStyle == Highlighter.DARKBACKGROUND ? null : highlight.LiveTarget;
        bool blankHighlight = target is null;
        // Set before SetHighlight, since a callback that ran at once would otherwise be
        // overwritten with false.
        highlightReady = blankHighlight;
        if (target is not null)
            overlay.SetHighlight(target, highlight.Shape, highlight.RoundedSize, () => highlightReady = true);

        string message = highlight.HighlightMessage ?? "";
        overlay.Enable();
        overlay.ShowVisuals();
        overlay.MessageText.Object.Active = message.Length > 0;
        overlay.ContinueButton.Object.Active = highlight.ActionType == HighlightAction.ClickContinue;
        overlay.Highlighter.Active = !blankHighlight;
        overlay.SetMessagePosition(highlight.MessagePosition);
        if (message.Length > 0)
            overlay.MessageText.Text = message.Replace(@"\n", "\n");
    }

    private void Listen(TargetedHighlight highlight)
    {
        if (highlight.ActionType == HighlightAction.ClickContinue)
        {
            overlay.ContinueButton.OnClick.Add(DoClick);
            return;
        }

        overlay.HighlightButton.OnClick.Add(DoClick);
        if (highlight.OnClickButton is { } targetClick)
        {
            overlay.HighlightButton.OnClick.Add(targetClick.Raise);
            // The target's own event ends the step too, even when something other than the cut-out
            // raises it.
            targetClick.Add(DoClick);
        }
    }

    private void DoClick()
    {
        clicked = true;
        StopListening();
    }

    private void StopListening()
    {
        overlay.HighlightButton.OnClick.Clear();
        overlay.ContinueButton.OnClick.Clear();
        // The overlay's buttons are emptied, but the target's event loses just this handler, as it
        // may have other listeners.
        Highlight?.OnClickButton?.Remove(DoClick);
    }
}
