/*
 * Sends values under string keys and checks what comes back: a copy or the instance itself, and
 * when a message is removed.
 */
namespace Quendel.Tests.Core;

public sealed class SessionMessageTests : EngineTest
{
    [Fact]
    public void AMessageIsADeepCopyUnlessTheInstanceIsSent()
    {
        var letter = new Letter { Lines = ["first"], Unstored = 2 };
        SessionMessage.Send("copy", letter);
        SessionMessage.Send("same", letter, sendInstance: true);
        letter.Lines.Add("second");

        // The copy was taken at sending, so the later line is missing from it. The init-only
        // property is not carried over and has its initial 1, not the 2 that was sent.
        Assert.Equivalent(new Letter { Lines = ["first"] }, SessionMessage.Get<Letter>("copy"), strict: true);
        Assert.Same(letter, SessionMessage.Get<Letter>("same"));
    }

    [Fact]
    public void UseTakesAMessageOutOnlyWhenItsTypeFits()
    {
        SessionMessage.Send("key", null);
        // Sending again under a key replaces the message.
        SessionMessage.Send("key", 5);

        Assert.Throws<InvalidCastException>(() => SessionMessage.Use<string>("key"));
        Assert.Equal(5, SessionMessage.Use<int>("key"));
        Assert.False(SessionMessage.Has("key"));
        Assert.Throws<KeyNotFoundException>(() => SessionMessage.Use<int>("key"));
    }

    public sealed class Letter
    {
        public List<string> Lines = [];

        public int Unstored { get; init; } = 1;
    }
}
