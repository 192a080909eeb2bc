/*
 * Runs each tween as a routine on this component, which Init creates and Sequence reaches through
 * its singleton.
 */
using Quendel.Math;

/// <summary>Carries the routines of all tweens.</summary>
internal sealed class SequenceController : Component
{
    public static void Init() => Sequence.singleton.CreateIfMissing();

    public SequencePlayer Play(float duration, Easing ease, Action<float>? onUpdate, Action? onEnd)
    {
        // The first tick runs inside StartRoutine, before the assignment, so Tween may still see
        // null here; its last check treats null as not stopped.
        Routine? routine = null;
        routine = StartRoutine(Tween());
        return new SequencePlayer(routine.IsRunning ? routine : null);

        IEnumerator<Wait> Tween()
        {
            float elapsedTime = 0;
            // A duration of zero or less skips the loop, and with it the division.
            while (elapsedTime < duration)
            {
                onUpdate?.Invoke(Ease.Evaluate(elapsedTime / duration, ease));
                elapsedTime += Time.Delta;
                yield return Wait.NextFrame;
            }

            onUpdate?.Invoke(1);

            // Even the last tick may stop its own tween.
            if (routine is not { IsRunning: false })
                onEnd?.Invoke();
        }
    }
}
