using Plumora.Testing.Soak;

namespace Plumora.Tests.Robustness;

/// <summary>What the soak's census takes for a leak, and what it takes for a game that is still filling up.</summary>
public sealed class GrowthTests
{
    private const int Rounds = 12;

    /// <summary>Each of a dozen dialogs gets its close button's sound when it first shows, as the real ones do.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("listeners of Rung in 'Dialogs/Dialog 0/Close' keep growing")]
    public void DialogsShownForTheFirstTimeAreNoLeakButAListenerAddedAtEveryShowingIs(string? complaint)
    {
        bool leaks = complaint is not null;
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
            foreach (var close in closes)
            {
                close.Object.Parent!.Active = true;
                if (leaks)
                    closes[0].Rung.Add(() => { });
                game.Step();
                invariants.CheckGrowth();
                close.Object.Parent.Active = false;
            }
        }

        Verdict.Expect(complaint, ShowAll);
    }

    /// <summary>
    /// Each round breaks, a ring a frame as the ball does, one ring more in a row than the last, so that one more is in
    /// the air at once than ever and the pool has to make one. A pool that makes one while it holds one is found at once.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("The tower's pool made rings 'Piece_5' while it held 1 that it could have used.")]
    public void ThePoolFillingAsMoreRingsFlyIsNoLeakButARingMadeWhileOneIsPooledIs(string? complaint)
    {
        bool wasteful = complaint is not null;
        using var game = GameHarness.Start();
        var invariants = new Invariants(game, new Coverage());
        game.Stepped.Add(invariants.CheckFrame);

        void PlayRounds()
        {
            for (int round = 1; round <= Rounds; round++)
            {
                game.StartPlay();
                var manager = game.Find<StackManager>();
                if (wasteful && round > 1)
                    MakeRing(manager.Stack);
                for (int ring = 0; ring < round; ring++)
                {
                    manager.DestroyTopStack(pieceIdx: 0);
                    game.Step();
                }
                game.ReturnToLobby();
                invariants.CheckGrowth();
            }
        }

        Verdict.Expect(complaint, PlayRounds);
    }

    /// <summary>Builds a ring beneath the tower's as the pool builds one, and not from the pool.</summary>
    private static void MakeRing(Stack stack)
    {
        var shape = stack.CurrentLevel.StackShape;
        var ring = stack.StackParent.Add(new SceneObject($"Piece_{shape.PieceCount}"));
        for (int i = 0; i < shape.PieceCount; i++)
            shape.StackPiece.Instantiate(ring);
    }

    /// <summary>Like a button's click sound, set when its object is first made, and listeners.</summary>
    private sealed class Chime : Component
    {
        public Signal Rung { get; } = new();

        public Action? Sound { get; private set; }

        protected override void OnCreate() => Sound = static () => { };
    }
}
