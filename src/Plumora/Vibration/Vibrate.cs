namespace Plumora.Vibration;

/// <summary>Short haptic pulses, sent only while the player allows them.</summary>
public static class Vibrate
{
    public static void Light() => Perform(1);

    public static void Medium() => Perform(10);

    public static void Hard() => Perform(20);

    public static void Perform(long milliseconds)
    {
        if (Instance.Get<SettingsData>().Vibration)
            PlatformServices.Current.Vibrator.Vibrate(milliseconds);
    }

    public static void Cancel() => PlatformServices.Current.Vibrator.Cancel();
}
