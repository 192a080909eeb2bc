namespace Quendel.UI.Highlighter;

public sealed partial class Highlighter
{
    private int currentHighlightIndex;
    private StepPlayback? currentPlayback;
    private Routine? breakCheckRoutine;

    public bool Playing { get; private set; }

    /// <summary>Plays from the first step. A chain is refused, not queued, while one is playing.</summary>
    public Highlighter Start()
    {
        if (Playing || !UIHighlighter.Use(this))
        {
            Log.Error("Highlight Already Played");
            return this;
        }

        currentHighlightIndex = 0;
        Playing = true;
        UIHighlighter.StartRoutine(IPlayCurrentHighlight());
        return this;
    }

    /// <summary>Drops the steps that remain, releases the overlay and runs the completion action.</summary>
    public void Stop()
    {
        if (!Playing)
            return;

        Playing = false;
        InterruptStep();
        UIHighlighter.UnUse(this);
        onCompleted?.Invoke();
    }

    private static IEnumerator<Wait> ICheckBreakHighlight(Func<bool> shouldBreak, Action onBreak)
    {
        if (!shouldBreak())
            yield return Engine.Routines.Wait.Until(shouldBreak);
        onBreak();
    }

    /// <summary>Plays on from the current step, and gives way to a new routine when a step is cut short.</summary>
    private IEnumerator<Wait> IPlayCurrentHighlight()
    {
        for (; currentHighlightIndex < TargetHighlights.Count; currentHighlightIndex++)
        {
            var playback = currentPlayback = new StepPlayback(UIHighlighter, TargetHighlights[currentHighlightIndex]);
            WatchForBreak(playback);

            using var waits = playback.Play();
            while (!playback.Breaked && waits.MoveNext())
                yield return waits.Current;

            if (playback.Breaked)
                yield break;

            breakCheckRoutine?.Stop();
        }
        Stop();
    }

    private void WatchForBreak(StepPlayback playback)
    {
        if (playback.Step.ShouldBreak is not { } shouldBreak)
            return;

        var watcher = UIHighlighter.StartRoutine(ICheckBreakHighlight(shouldBreak, () => CutShort(playback)));

        // A watcher that fired at once has started the next step, which may have a watcher of its own.
        if (watcher.IsRunning)
            breakCheckRoutine = watcher;
    }

    private void CutShort(StepPlayback playback)
    {
        InterruptStep();
        playback.End();

        // The step's end action may have stopped the chain.
        if (playback != currentPlayback || !Playing)
            return;

        currentHighlightIndex++;
        UIHighlighter.StartRoutine(IPlayCurrentHighlight());
    }

    private void InterruptStep()
    {
        breakCheckRoutine?.Stop();
        currentPlayback?.Break();
    }
}
