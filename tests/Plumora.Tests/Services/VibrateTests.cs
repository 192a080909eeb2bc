/*
 * Checks that light, medium and hard pulses reach the vibrator as 1, 10 and 20, and only in the
 * round where the setting is on.
 */
using Plumora.Vibration;

namespace Plumora.Tests.Services;

public sealed class VibrateTests
{
    [Fact]
    public void PulsesAreSentOnlyWhileTheSwitchIsOn()
    {
        using var game = GameHarness.Start();

        foreach (bool on in (bool[])[false, true, false])
        {
            Instance.Get<SettingsData>().Vibration = on;
            Vibrate.Light();
            Vibrate.Medium();
            Vibrate.Hard();
        }

        Assert.Equal([1, 10, 20], game.Services.Vibrator.Pulses);
    }
}
