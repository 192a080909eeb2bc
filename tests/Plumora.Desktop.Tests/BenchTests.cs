/*
 * Runs the bench tool as a separate process for a few frames and one level, then reads the JSON
 * file it wrote. The rows must name the expected scenes in order, and each must hold the expected
 * figures in order with plausible values. The folder for the file is deleted when the test is
 * disposed.
 */
using System.Text.Json.Nodes;

namespace Plumora.Desktop.Tests;

/// <summary>The benchmark is no timed test: this sees only that it runs the game through and writes its figures.</summary>
public sealed class BenchTests : IDisposable
{
    private static readonly string[] Scenes = ["lobby", "play", "boost", "win", "shop", "skins", "island"];
    private static readonly string[] Figures = ["update_p99_ms", "frame_p50_ms", "frame_p95_ms", "bytes_per_frame"];

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void AShortBenchWritesTheFiguresOfEveryScene()
    {
        string json = folder.PathOf("bench.json");
        string tool = Path.Combine(AppContext.BaseDirectory, "Plumora.Tools.dll");
        using var bench = Processes.Start(
            new("dotnet", [tool, "bench", "--frames", "10", "--levels", "1", "--json", json])
        );
        // Errors are drained in the background while the output is read. Read one after the other,
        // a full error pipe would stop the tool, and the test would wait for it forever.
        var errors = bench.StandardError.ReadToEndAsync();
        string output = bench.StandardOutput.ReadToEnd();
        bench.WaitForExit();

        Assert.True(bench.ExitCode == 0, $"{output}\n{errors.Result}");
        var rows = JsonNode.Parse(File.ReadAllText(json))!.AsArray().Select(row => row!.AsObject()).ToList();
        Assert.Equal(Scenes, rows.Select(row => (string?)row["scene"]));
        foreach (var row in rows)
        {
            Assert.Equal(["scene", .. Figures], row.Select(field => field.Key));
            Assert.All(Figures, figure => Assert.True(row[figure]!.GetValue<double>() >= 0, $"{row}"));
            Assert.True(row["frame_p50_ms"]!.GetValue<double>() > 0, $"{row}");
            // No threshold is set for speed; a 95th percentile below the median would mean that
            // the figures are mixed up.
            Assert.True(row["frame_p95_ms"]!.GetValue<double>() >= row["frame_p50_ms"]!.GetValue<double>(), $"{row}");
        }
        Assert.Contains("Launch of the real program", output);
        Assert.Contains("Resident memory of the bench", output);
    }
}
