namespace Engine;

/// <summary>The clocks of the current run. Durations are in seconds.</summary>
public static class Time
{
    /// <summary>The longest frame that steps ever see, so that a stall never moves one thing through another.</summary>
    public const float MaxDelta = 1f / 30;

    public static long Frame => Clock.Frame;

    /// <summary>This frame's duration, scaled.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Scaled time since the run began.</summary>
    public static double Scaled => Clock.Scaled;

    /// <summary>Real time since the run began, stalls included.</summary>
    public static double Real => Clock.Real;

    /// <summary>The local date and time.</summary>
    public static DateTime LocalNow => Runtime.Current.Host.Calendar.GetLocalNow().DateTime;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    private static FrameClock Clock => Runtime.Current.Clock;
}
