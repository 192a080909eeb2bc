/*
 * Raises the push events on a second thread and returns only once the handlers have returned; with
 * no subscriber, the token or message is dropped.
 */
namespace Plumora.Testing.Fakes;

/// <summary>Delivers what a test gives it, from another thread.</summary>
public sealed class FakePushMessaging : IPushMessaging
{
    public event EventHandler<string>? TokenReceived;

    public event EventHandler<PushMessage>? MessageReceived;

    public void SendToken(string token) => OtherThread.Run(() => TokenReceived?.Invoke(this, token));

    public void SendMessage(string from) => OtherThread.Run(() => MessageReceived?.Invoke(this, new PushMessage(from)));
}
