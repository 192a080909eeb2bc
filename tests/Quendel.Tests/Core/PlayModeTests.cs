/*
 * Calls the engine's static entry points with no engine running and expects each to refuse with a
 * message that names the operation. The class has no engine base class, unlike its neighbours,
 * because that would start a run.
 */
using Quendel.Exceptions;

namespace Quendel.Tests.Core;

public sealed class PlayModeTests
{
    [Fact]
    public void EveryEntryPointRefusesWithItsOwnMessageWhenNoRunIsGoing()
    {
        (string Refused, Action Call)[] calls =
        [
            ("set instance", () => Instance.Set(this)),
            ("set instance", () => Instance.Set<object>(this)),
            ("get instance", () => Instance.Get<string>(_ => { })),
            ("check instance", () => Instance.Has<string>()),
            ("check instance", () => Instance.Has(this)),
            ("use delay", () => Delay.Wait(1, () => { })),
            ("use delay", () => Delay.Frames(0, () => Assert.Fail("Ran."))),
            ("use sequence", () => Sequence.Start(1, _ => Assert.Fail("Ticked."))),
            ("send session message", () => SessionMessage.Send("key", 1)),
            ("check session message", () => SessionMessage.Has("key")),
            ("get session message", () => SessionMessage.Get<int>("key")),
            ("use session message", () => SessionMessage.Use<int>("key")),
            ("remove session message", () => SessionMessage.Remove("key")),
        ];

        // Waiting zero frames and starting a sequence would run their callbacks at once during a
        // run. The callbacks fail the test with a different exception, so the refusal must come
        // before they are called.
        foreach (var (refused, call) in calls)
            Assert.Equal($"Cant {refused} outside playmode!", Assert.Throws<QuendelException>(call).Message);
    }
}
