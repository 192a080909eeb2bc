/*
 * Checks that a Signal's listeners can be changed while it is being raised, with the change
 * showing from the next raise on.
 */
namespace Engine.Tests;

public sealed class SignalTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void ChangingTheListenersDuringARaiseTakesEffectFromTheNext()
    {
        var signal = new Signal();
        signal.Add(() =>
        {
            signal.Remove(Leaver);
            signal.Add(() => heard.Add("newcomer"));
        });
        signal.Add(Leaver);

        signal.Raise();
        // The newcomer added in the first raise is heard now; the one added during this raise is
        // not.
        signal.Raise();

        Assert.Equal(["leaver", "newcomer"], heard);
    }

    private void Leaver() => heard.Add("leaver");
}
