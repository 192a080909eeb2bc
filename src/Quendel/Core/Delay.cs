using Quendel;

/// <summary>Calls an action later. Requests belong to no scene object: only their handle cancels them.</summary>
public static class Delay
{
    internal static readonly HiddenObject<DelayController> singleton = new("Delay", "Cant use delay outside playmode!");

    /// <summary>After <paramref name="Delay"/> seconds of scaled time.</summary>
    public static DelayPlayer Wait(float Delay, Action action)
    {
        var call = new DelayedCallInfo(action, Delay);
        singleton.Component.Calls.Add(call);
        return new DelayPlayer(() => call.Valid = false);
    }

    public static DelayPlayer Wait(Action action, float Delay) => Wait(Delay, action);

    public static DelayPlayer NextFrame(Action action) => Frames(1, action);

    /// <summary>Once the current frame has been drawn.</summary>
    public static DelayPlayer EndOfFrame(Action action) => After([Engine.Routines.Wait.EndOfFrame], action);

    /// <summary>A count of 0 or less runs the action at once.</summary>
    public static DelayPlayer Frames(int frameCount, Action action) =>
        After(Enumerable.Repeat(Engine.Routines.Wait.NextFrame, int.Max(frameCount, 0)), action);

    public static DelayPlayer Frames(Action action, int frameCount) => Frames(frameCount, action);

    /// <summary>In the first later frame in which <paramref name="condition"/> holds.</summary>
    public static DelayPlayer Until(Func<bool> condition, Action action) =>
        After([Engine.Routines.Wait.Until(condition)], action);

    public static DelayPlayer Until(Action action, Func<bool> condition) => Until(condition, action);

    private static DelayPlayer After(IEnumerable<Wait> waits, Action action)
    {
        return new DelayPlayer(singleton.Component.StartRoutine(Steps()).Stop);

        IEnumerator<Wait> Steps()
        {
            foreach (var wait in waits)
                yield return wait;
            action();
        }
    }
}
