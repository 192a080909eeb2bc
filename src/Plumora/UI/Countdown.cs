namespace Plumora.UI;

/// <summary>Keeps a label at the time left, in whole seconds and never below zero.</summary>
public sealed class Countdown(Label label, Func<TimeSpan, string> format)
{
    private long? shownSeconds;

    public void Show(TimeSpan left)
    {
        long seconds = Math.Max(left.Ticks / TimeSpan.TicksPerSecond, 0);
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        label.Text = format(TimeSpan.FromSeconds(seconds));
    }
}
