namespace Plumora.Platform;

public sealed record PushMessage(string From);

/// <summary>Its events may be raised on any thread.</summary>
public interface IPushMessaging
{
    event EventHandler<string>? TokenReceived;

    event EventHandler<PushMessage>? MessageReceived;
}
