/// <summary>Counts the timed calls down, and carries the routines of the other delays.</summary>
internal sealed class DelayController : Component
{
    public List<DelayedCallInfo> Calls { get; } = [];

    public static void Init() => Delay.singleton.CreateIfMissing();

    protected override void OnUpdate()
    {
        // An action may append calls, which are then counted down in this same step.
        for (int i = 0; i < Calls.Count; )
        {
            var call = Calls[i];
            call.CountDown -= Time.Delta;
            if (call.CountDown > 0)
            {
                i++;
                continue;
            }

            if (call.Valid)
                Guard.Run(call.Method);
            Calls.RemoveAt(i);
        }
    }
}

/// <summary>One pending timed call.</summary>
internal sealed class DelayedCallInfo(Action method, float seconds)
{
    public Action Method { get; } = method;

    public float CountDown { get; set; } = seconds;

    /// <summary>False once cancelled.</summary>
    public bool Valid { get; set; } = true;
}
