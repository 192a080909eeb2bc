using Plumora.Testing.Soak;

namespace Plumora.Tests.Robustness;

/// <summary>What the soak's census takes for a leak, and what it takes for a game that is still filling up.</summary>
public sealed class GrowthTests
{
    private const int Rounds = 12;

    /// <summary>Each of a dozen dialogs gets its close button's sound when it first shows, as the real ones do.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DialogsShownForTheFirstTimeAreNoLeakButAListenerAddedAtEveryShowingIs(bool leaks)
    {
        using var game = GameHarness.Start();
        var invariants = new Invariants(game, new Coverage());
        var dialogs = Scene.Add(new SceneObject("Dialogs"));
        var closes = Enumerable
            .Range(0, Rounds)
            .Select(i => dialogs.Add(new SceneObject($"Dialog {i}") { Active = false }).Add(new SceneObject("Close")))
            .Select(close => close.Attach(new Chime()))
            .ToList();

        void ShowAll()
        {
            foreach (var (close, round) in closes.Select((close, round) => (close, round)))
            {
                close.Object.Parent!.Active = true;
                if (leaks)
                    closes[0].Rung.Add(() => { });
                game.Step();
                invariants.CheckGrowth();
                close.Object.Parent.Active = false;
            }
        }

        if (leaks)
            Assert.Contains(
                "listeners of Rung in 'Dialogs/Dialog 0/Close' keep growing",
                Assert.Throws<HarnessException>(ShowAll).Message
            );
        else
            ShowAll();
    }

    /// <summary>Like a button's click sound, set when its object is first made, and listeners.</summary>
    private sealed class Chime : Component
    {
        public Signal Rung { get; } = new();

        public Action? Sound { get; private set; }

        protected override void OnCreate() => Sound = static () => { };
    }
}
