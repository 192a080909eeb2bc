namespace Plumora.Testing.Fakes;

public sealed class FakeVibrator : IVibrator
{
    /// <summary>The length of each pulse so far, in milliseconds.</summary>
    public List<long> Pulses { get; } = [];

    public int Cancellations { get; private set; }

    void IVibrator.Vibrate(long milliseconds) => Pulses.Add(milliseconds);

    void IVibrator.Cancel() => Cancellations++;
}
