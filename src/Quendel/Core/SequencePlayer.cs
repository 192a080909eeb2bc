/// <summary>The handle of one tween.</summary>
public sealed class SequencePlayer
{
    internal SequencePlayer(Routine? routine) => SequenceRoutine = routine;

    /// <summary>Null when the tween was over as soon as it started.</summary>
    internal Routine? SequenceRoutine { get; }

    /// <summary>Ends the tween with no further tick and no end action. Harmless once it is over.</summary>
    public void Stop() => Sequence.Stop(SequenceRoutine);
}
