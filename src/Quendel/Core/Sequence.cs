using Quendel;
using Quendel.Math;

/// <summary>
/// Tweens: a tick each frame with the eased progress, the first inside <c>Start</c> and the last with exactly 1, and
/// then the end action. A tween belongs to no scene object: only its handle stops it.
/// </summary>
public sealed class Sequence
{
    internal static readonly HiddenObject<SequenceController> singleton = new(
        "Sequencer",
        "Cant use sequence outside playmode!"
    );

    private Sequence() { }

    public static SequencePlayer Start(Action<float>? tick, float duration) => Start(duration, tick);

    public static SequencePlayer Start(float duration, Action<float>? tick) => Start(duration, Easing.Linear, tick);

    public static SequencePlayer Start(Action<float>? tick, float duration, Easing ease) => Start(duration, ease, tick);

    public static SequencePlayer Start(float duration, Easing ease, Action<float>? tick) =>
        Start(duration, ease, tick, onEnded: null);

    public static SequencePlayer Start(float duration, Action<float>? tick, Action? onEnded) =>
        Start(duration, Easing.Linear, tick, onEnded);

    public static SequencePlayer Start(Action<float>? tick, Action? onEnded, float duration) =>
        Start(duration, tick, onEnded);

    public static SequencePlayer Start(Action<float>? tick, Action? onEnded, float duration, Easing ease) =>
        Start(duration, ease, tick, onEnded);

    public static SequencePlayer Start(float duration, Easing ease, Action<float>? tick, Action? onEnded) =>
        singleton.Component.Play(duration, ease, tick, onEnded);

    internal static void Stop(Routine? routine) => routine?.Stop();
}
