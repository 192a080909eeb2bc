using Plumora.Desktop.Services;

namespace Plumora.Testing.Soak;

/// <summary>What one seed came to. <paramref name="Failure"/> is null when it ran clean.</summary>
public sealed record SoakResult(int Seed, string? Failure, List<string> Reached, List<string> Missed);

/// <summary>One seed of the soak: a monkey plays, the world outside disturbs it, and the invariants watch.</summary>
public sealed class SoakRun
{
    private const int MovesRemembered = 40;
    private const int FramesBetweenLobbies = 1800;
    private const int MovesPerDisturbance = 25;
    private const int MovesPerRestart = 150;

    private readonly Queue<string> lastMoves = new();
    private readonly Coverage coverage = new();
    private readonly Random random;
    private readonly int seed;
    private readonly Action<string>? trace;
    private int frame;

    private SoakRun(int seed, Action<string>? trace) => (this.seed, this.trace, random) = (seed, trace, new(seed));

    /// <summary>A seed always plays the same moves, each of which <paramref name="trace"/> is told beforehand.</summary>
    /// <param name="meddle">Given each run of the game as it reaches the lobby.</param>
    public static SoakResult Play(
        int seed,
        int frames,
        Action<string>? trace = null,
        Action<GameHarness>? meddle = null
    )
    {
        var run = new SoakRun(seed, trace);
        string? failure = null;
        try
        {
            run.Play(frames, meddle);
        }
        catch (Exception exception)
        {
            failure = $"Seed {seed} failed at frame {run.frame}: {exception}\n{string.Join('\n', run.lastMoves)}";
        }
        return new SoakResult(seed, failure, run.coverage.Reached, run.coverage.Missed);
    }

    private void Play(int frames, Action<GameHarness>? meddle)
    {
        var outside = new Disturbances(random, Note);
        bool localAds = seed % 3 == 0;
        using var game = GameHarness.Start(
            StartingSaves.For(random) with
            {
                Seed = seed,
                StopAtSplash = true,
                Arrange = outside.Arrange,
                ReplaceServices = fakes => localAds ? fakes with { Advertising = new LocalAdvertising() } : fakes,
            }
        );
        var monkey = new Monkey(game, random, Note);
        Invariants? invariants = null;
        game.Stepped.Add(() =>
        {
            frame++;
            invariants?.CheckFrame();
        });
        game.StepToLobby();

        // A slow leak shows only in a long run, so the odd seeds restart only at their end.
        bool restarts = seed % 2 == 0;
        while (frame < frames)
        {
            invariants = new Invariants(game, coverage);
            meddle?.Invoke(game);
            PlayOneRun(invariants);

            bool kill = frame < frames && random.OneIn(2);
            Note(kill ? "kill and restart" : "quit and restart");
            invariants = null;
            Restarts.Check(game, kill, whileClosed: () => outside.PassTime(game));
        }

        void PlayOneRun(Invariants watch)
        {
            int nextLobby = frame + FramesBetweenLobbies;
            while (frame < frames && !(restarts && random.OneIn(MovesPerRestart)))
            {
                if (random.OneIn(MovesPerDisturbance))
                    outside.Disturb(game);
                monkey.Move();
                watch.CheckKeys();
                if (frame < nextLobby)
                    continue;

                game.ReturnToLobby(Note);
                watch.CheckGrowth();
                nextLobby = frame + random.Next(2 * FramesBetweenLobbies);
            }
        }
    }

    private void Note(string move)
    {
        string line = FormattableString.Invariant($"{frame, 8}  {move}");
        trace?.Invoke(line);
        lastMoves.Enqueue(line);
        if (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
    }
}
