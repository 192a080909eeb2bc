/*
 * Plays soak seeds in one of three modes, chosen by the arguments. A replay plays one seed in this
 * process and lets it write to the console. The default mode runs several jobs, each with its own
 * worker process, which take seeds from a shared queue until it is empty. A worker is this same
 * command run with the worker flag, reading seeds from standard input and answering on standard
 * output. The gathered results end in one summary, which decides success.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using Plumora.Testing.Soak;

namespace Plumora.Tools;

/// <summary>Lets a seeded monkey loose on the game, and tells what broke and which screens it saw.</summary>
internal sealed class SoakCommand : ICommand
{
    /// <summary>Makes the command a worker, which plays each seed that it reads and answers with a line of JSON.</summary>
    private const string WorkerFlag = "--worker";

    public string Name => "soak";

    public string Usage => "[--seeds N] [--first SEED] [--frames M] [--jobs J] | --replay SEED [--frames M]";

    public bool Run(Arguments arguments)
    {
        int frames = arguments.TakeCount("--frames") ?? 50_000;
        int first = arguments.TakeCount("--first") ?? 1;
        int seeds = arguments.TakeCount("--seeds") ?? 200;
        int jobs = arguments.TakeCount("--jobs") ?? Environment.ProcessorCount;
        int? replay = arguments.TakeCount("--replay");
        bool isWorker = arguments.TakeFlag(WorkerFlag);
        // Whatever the calls above have not taken is unknown, so this check has to follow them.
        if (arguments.TakeRest() is [var stray, ..])
            throw new UsageException($"Unknown argument '{stray}'.");

        if (replay is { } seed)
            return Report(SoakRun.Play(seed, frames, Console.WriteLine));
        // More jobs than seeds would leave some with nothing to play: 3 seeds on 8 processors get
        // 3 jobs.
        if (!isWorker)
            return Summarize(Spread(Enumerable.Range(first, seeds), frames, Math.Min(jobs, seeds)), frames);

        // The parent reads one line as the answer to one seed, so the game gets no console output
        // to write to here. The loop ends when the input closes.
        while (Console.ReadLine() is { } line)
            Console.WriteLine(JsonSerializer.Serialize(SoakRun.Play(int.Parse(line), frames)));
        return true;
    }

    /// <summary>A process holds one game at a time, so each job is a process.</summary>
    private List<SoakResult> Spread(IEnumerable<int> seeds, int frames, int jobs)
    {
        var waiting = new ConcurrentQueue<int>(seeds);
        // Select is lazy, so the tasks start when WhenAll walks it. Each blocks while its worker
        // plays, hence LongRunning.
        var work = Enumerable.Range(0, jobs).Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning));
        return [.. Task.WhenAll(work).Result.SelectMany(results => results)];

        List<SoakResult> Work()
        {
            List<SoakResult> results = [];
            using var worker = new SoakWorker([Name, WorkerFlag, "--frames", $"{frames}"]);
            while (waiting.TryDequeue(out int seed))
            {
                results.Add(worker.Play(seed, frames));
                Report(results[^1]);
            }
            return results;
        }
    }

    private static bool Report(SoakResult result)
    {
        Console.WriteLine(result.Failure ?? $"Seed {result.Seed} ran clean through {result.Reached.Count} screens.");
        return result.Failure is null;
    }

    private static bool Summarize(List<SoakResult> results, int frames)
    {
        var seedsByScreen = results.SelectMany(result => result.Reached).CountBy(name => name).ToDictionary();
        // A screen that one seed missed is dropped here if another seed reached it.
        var missed = results.SelectMany(result => result.Missed).Except(seedsByScreen.Keys).Order().ToList();
        var failed = results.Where(result => result.Failure is not null).Select(result => result.Seed).Order().ToList();

        Console.WriteLine("\nseeds  screen");
        foreach (string screen in seedsByScreen.Keys.Concat(missed).Order())
            Console.WriteLine($"{seedsByScreen.GetValueOrDefault(screen), 5}  {screen}");
        Console.WriteLine($"\n{results.Count - failed.Count} of {results.Count} seeds ran {frames} frames clean.");
        if (failed.Count > 0)
            Console.WriteLine($"Failed, and to be seen again with --replay: {string.Join(", ", failed)}");
        if (missed.Count > 0)
            Console.WriteLine($"Never reached: {string.Join(", ", missed)}");
        // A screen that no seed reached fails the run, even when no seed failed.
        return failed.Count == 0 && missed.Count == 0;
    }
}
