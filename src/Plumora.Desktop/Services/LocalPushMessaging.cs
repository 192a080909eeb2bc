namespace Plumora.Desktop.Services;

/// <summary>Hands each listener a registration token. Nobody knows the token, so no message ever comes.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    private readonly string token = Guid.NewGuid().ToString("N");
    private EventHandler<string>? awaitingToken;

    public event EventHandler<string>? TokenReceived
    {
        add
        {
            awaitingToken += value;
            Runtime.Current.Post(DeliverToken);
        }
        remove => awaitingToken -= value;
    }

    public event EventHandler<PushMessage>? MessageReceived
    {
        add { }
        remove { }
    }

    private void DeliverToken() => Interlocked.Exchange(ref awaitingToken, null)?.Invoke(this, token);
}
