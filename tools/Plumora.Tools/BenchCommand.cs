using System.Globalization;
using System.Reflection.PortableExecutable;
using System.Text.Json;
using Engine.Desktop;
using Plumora.Content.Art;
using Plumora.Content.Sounds;
using Plumora.Tools.Bench;

namespace Plumora.Tools;

/// <summary>
/// Runs the real game and renderer offscreen, as fast as they go, and prints what each scene costs. It is a
/// benchmark: it measures and tells, and fails only when the game does.
/// </summary>
internal sealed class BenchCommand : ICommand
{
    private const int Width = 540;
    private const int Height = 960;
    private const int Launches = 3;
    private const int SmallTower = 50;
    private const int TallTower = 5000;

    /// <summary>
    /// The towers are played in turn, several times each. Played once apiece, a slow stretch of the machine fell on one
    /// alone, and the difference between them moved by a fifth from run to run. As such a stretch lasts about as long as
    /// a round, three rounds were not enough either: 24 rounds of the same two towers, taken three at a time, put them
    /// from -10 % to +10 % apart at the median, and eight at a time, from -4 % to +3 %. So the tall tower plays no more
    /// frames than the small one gives, which lets the time of three rounds hold eight, and which goes first alternates.
    /// </summary>
    private const int TowerRounds = 8;

    private const double Megabyte = 1 << 20;

    private static readonly string[] SceneOrder = ["lobby", "play", "boost", "win", "shop", "skins", "island"];

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        WriteIndented = true,
    };

    public string Name => "bench";

    public string Usage => "[--json FILE] [--frames N] [--levels N]";

    public bool Run(Arguments arguments)
    {
        string? json = arguments.TakeOption("--json");
        int frames = arguments.TakeCount("--frames") ?? 600;
        int levels = arguments.TakeCount("--levels") ?? 100;
        if (arguments.TakeRest() is [var stray, ..])
            throw new UsageException($"Unknown argument '{stray}'.");

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var folder = Directory.CreateTempSubdirectory("plumora-bench-");
        try
        {
            Say(
                $"{Width} x {Height} offscreen, {frames} frames a scene, {Environment.ProcessorCount} cores, {Load()}, "
                    + $"{CodeKind()}."
            );
            // As the program does at its start, and then before its first frame on other threads.
            NativeHeap.ReturnLargeBlocks();
            Artwork.Preload();
            SoundBank.Preload();
            Scene.ReturnsMemoryOnLoad = true;
            using var display = new OffscreenDisplay(Width, Height);
            List<SceneRow> rows;
            using (var tour = new Tour(display, frames, folder.FullName))
            {
                tour.Run();
                rows = [.. tour.Rows.OrderBy(row => Array.IndexOf(SceneOrder, row.Scene))];
                PrintRows(rows);
                PrintIdle(tour.Idle);
                PrintOpenings(tour.FirstOpenings);
                Say(
                    $"  Over the tour, the frames spent {tour.Compiling.TotalMs:F1} ms compiling {tour.Compiling.Methods} "
                        + $"methods on their own thread, at most {tour.Compiling.LongestMs:F1} ms in one."
                );
                tour.PlayLevels(levels);
                PrintMemory(tour.Memory);
            }
            PrintTowers(display, frames);
            PrintLaunches(folder.FullName);
            Say($"At the end, {Load()}.");

            if (json is not null)
                File.WriteAllText(json, JsonSerializer.Serialize(rows, Json) + "\n");
            return true;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void PrintRows(List<SceneRow> rows)
    {
        Say($"\n{"scene", -8}{"update p99 ms", 15}{"frame p50 ms", 14}{"frame p95 ms", 14}{"bytes/frame", 13}");
        foreach (var row in rows)
            Say(
                $"{row.Scene, -8}{row.UpdateP99Ms, 15:F3}{row.FrameP50Ms, 14:F3}{row.FrameP95Ms, 14:F3}{row.BytesPerFrame, 13}"
            );
    }

    /// <summary>
    /// In the lobby's frames the game does nothing, but the window may use the spare time after one for work ahead,
    /// which is told apart.
    /// </summary>
    private static void PrintIdle(List<FrameCost> idle)
    {
        var quiet = idle.Where(frame => !frame.WorkedAhead).ToList();
        var (update, whole) = (
            quiet.Select(frame => (double)frame.UpdateBytes),
            quiet.Select(frame => (double)frame.Bytes)
        );
        Say(
            $"\nA lobby frame where nothing happens allocates {Stats.Percentile(update, 50)} bytes in the update "
                + $"(at most {update.Max()}), and {Stats.Percentile(whole, 50)} in all (at most {whole.Max()}), "
                + $"over {quiet.Count} frames."
        );
        var ahead = idle.Where(frame => frame.WorkedAhead).ToList();
        if (ahead.Count > 0)
            Say(
                $"  The {ahead.Count} frames after which the window worked ahead allocated at most "
                    + $"{ahead.Max(frame => frame.Bytes)} bytes in all."
            );
    }

    private static void PrintOpenings(Dictionary<string, FrameCost> openings)
    {
        Say(
            "\nThe longest frame on first opening each screen, its update and its time compiling code, in ms, and the "
                + "methods that it compiled:"
        );
        foreach (var (screen, longest) in openings.OrderByDescending(opening => opening.Value.FrameMs))
            Say(
                $"  {longest.FrameMs, 8:F1}{longest.UpdateMs, 8:F1}{longest.CompilingMs, 8:F1}{longest.CompiledMethods, 6}  {screen}"
            );
    }

    private static void PrintMemory(List<(int Levels, long Resident, long Heap)> memory)
    {
        Say("\nResident memory of the bench, and its managed heap, in MB, after every screen and then after levels:");
        foreach (var (levels, resident, heap) in memory)
            Say(
                $"  {(levels == 0 ? "every screen" : $"{levels} levels"), -14}{resident / Megabyte, 6:F0}{heap / Megabyte, 6:F0}"
            );
    }

    private static void PrintTowers(OffscreenDisplay display, int frames)
    {
        TowerRuns small = new(SmallTower),
            tall = new(TallTower);
        int count = frames;
        for (int round = 0; round < TowerRounds; round++)
        {
            foreach (var tower in round % 2 == 0 ? new[] { small, tall } : new[] { tall, small })
            {
                var (play, ready) = Bench.TallTower.Measure(display, tower.Rings, count);
                count = Math.Min(count, play.Count);
                tower.Rounds.Add(play);
                tower.LongestStart = Math.Max(tower.LongestStart, ready);
            }
        }

        var (a, b) = (Row(small), Row(tall));
        var changes = small
            .Rounds.Zip(tall.Rounds, (one, other) => Change(Median(one), Median(other)))
            .Order()
            .ToList();
        Say(
            $"\nThe top {count} frames of play on a tower of {SmallTower} rings and of {TallTower}, played in turn {TowerRounds} times, each frame as in its middle round:"
        );
        Say(
            $"  frame p50 {a.FrameP50Ms:F3} and {b.FrameP50Ms:F3} ms ({Percent(Change(a.FrameP50Ms, b.FrameP50Ms))}); "
                + $"round by round from {Percent(changes[0])} to {Percent(changes[^1])}"
        );
        Say($"  frame p95 {a.FrameP95Ms:F3} and {b.FrameP95Ms:F3} ms ({Percent(Change(a.FrameP95Ms, b.FrameP95Ms))})");
        Say(
            $"  update p99 {a.UpdateP99Ms:F3} and {b.UpdateP99Ms:F3} ms ({Percent(Change(a.UpdateP99Ms, b.UpdateP99Ms))})"
        );
        Say(
            $"  longest frame from the play button to the tower: {small.LongestStart:F1} and {tall.LongestStart:F1} ms"
        );

        // Every round plays the very same frames, as the game is seeded, and each frame counts as it went in its middle
        // round by frame time. That leaves out the machine's passing stalls: in two rounds of eight of the same tower,
        // they had put the two sides 30 % apart at the p95, and 3 % this way. A cost of the tower's own comes back in
        // every round, and stays.
        SceneRow Row(TowerRuns tower) =>
            SceneRow.Of(
                $"{tower.Rings}",
                [.. Enumerable.Range(0, count).Select(i => Middle(tower.Rounds.Select(r => r[i])))]
            );
        static FrameCost Middle(IEnumerable<FrameCost> costs)
        {
            FrameCost[] sorted = [.. costs.OrderBy(cost => cost.FrameMs)];
            return sorted[(sorted.Length - 1) / 2];
        }
        double Median(List<FrameCost> play) => Stats.Percentile(play.Take(count).Select(frame => frame.FrameMs), 50);
        static double Change(double from, double to) => (to - from) / from;
        static string Percent(double change) => $"{change:+0.0%;-0.0%}";
    }

    private static void PrintLaunches(string folder)
    {
        var launches = Bench.Launches.Time(folder, Launches, out string? why);
        if (launches.Count == 0)
        {
            Say($"\nThe launch of the real program was not timed: {why}");
            return;
        }

        var (pictures, lobbies) = (launches.Select(launch => launch.FirstPictureMs), launches.Select(l => l.LobbyMs));
        Say($"\nLaunch of the real program, the median of {launches.Count}:");
        Say(
            $"  to the first picture {Stats.Percentile(pictures, 50):F0} ms ({string.Join(", ", pictures.Select(Ms))})"
        );
        Say($"  to the lobby {Stats.Percentile(lobbies, 50):F0} ms ({string.Join(", ", lobbies.Select(Ms))})");

        Say($"  resident memory in the lobby {launches.Max(launch => launch.LobbyBytes) / Megabyte:F0} MB at most");

        static string Ms(double milliseconds) => $"{milliseconds:F0}";
    }

    /// <summary>The load average over the last minute, five and fifteen, as other work on the machine skews the times.</summary>
    private static string Load() =>
        File.Exists("/proc/loadavg")
            ? $"load {string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ')[..3])}"
            : "load unknown";

    /// <summary>
    /// Whether the game's code was compiled ahead, as in the builds that players run, or is compiled as it first runs,
    /// which makes the first openings and the launch slower.
    /// </summary>
    private static string CodeKind()
    {
        using var image = new PEReader(File.OpenRead(typeof(StackManager).Assembly.Location));
        return image.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0
            ? "code compiled ahead"
            : "code compiled as it runs (tools/bench.sh publishes it compiled ahead)";
    }

    private static void Say(string line) => Console.WriteLine(line);

    /// <summary>The rounds of play on one of the towers, and its longest frame from the play button to the tower.</summary>
    private sealed class TowerRuns(int rings)
    {
        public int Rings => rings;

        public List<List<FrameCost>> Rounds { get; } = [];

        public double LongestStart { get; set; }
    }
}
