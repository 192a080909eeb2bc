namespace Plumora.Desktop.Services;

/// <summary>A desktop has nothing to shake.</summary>
public sealed class NoVibrator : IVibrator
{
    public void Vibrate(long milliseconds) { }

    public void Cancel() { }
}
