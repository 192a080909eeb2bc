/*
 * Trades lines with a child process: a seed goes in, a JSON result comes back. The process starts
 * at the first seed and is kept for later ones, until a seed gets no usable answer or the worker
 * is disposed.
 */
using System.Diagnostics;
using System.Text.Json;
using Plumora.Testing.Soak;

namespace Plumora.Tools;

/// <summary>A copy of this tool that plays seeds. A seed that hangs or crashes it fails, and the next gets a new one.</summary>
internal sealed class SoakWorker(string[] arguments) : IDisposable
{
    private static readonly TimeSpan TimeToStart = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(10);

    private Process? process;

    public SoakResult Play(int seed, int frames)
    {
        process ??=
            Process.Start(
                new ProcessStartInfo("dotnet", [typeof(SoakWorker).Assembly.Location, .. arguments])
                {
                    RedirectStandardInput = true,
                    RedirectStandardOutput = true,
                }
            ) ?? throw new InvalidOperationException("The worker did not start.");

        process.StandardInput.WriteLine(seed);
        var answer = process.StandardOutput.ReadLineAsync();
        // For 50,000 frames the limit is 60 + 500 = 560 seconds. Output that closes gives null in
        // time, which is reported as a crash.
        bool inTime = answer.Wait(TimeToStart + frames * TimePerFrame);
        if (inTime && answer.Result is { } line && JsonSerializer.Deserialize<SoakResult>(line) is { } result)
            return result;

        // With the process cleared, the next call starts a new one, and a late answer cannot be
        // taken for another seed's.
        Dispose();
        return new SoakResult(seed, $"Seed {seed} failed: it {(inTime ? "crashed" : "hung")} its process.", [], []);
    }

    public void Dispose()
    {
        process?.Kill();
        process?.Dispose();
        process = null;
    }
}
