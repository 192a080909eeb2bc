/// <summary>The handle of one <see cref="Delay"/> request.</summary>
public sealed class DelayPlayer
{
    internal Action? onStop;

    internal DelayPlayer(Action onStop) => this.onStop = onStop;

    /// <summary>Cancels the request. Harmless once it has run or been cancelled.</summary>
    public void Stop()
    {
        onStop?.Invoke();
        onStop = null;
    }
}
