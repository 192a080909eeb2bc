/*
 * Checks the text that LogFile writes and how it limits its size, reading real files back from a
 * temporary folder. The clock is a fake that stands still, so the expected time stamp can be
 * written out in full. Each log is disposed before its file is read.
 */
using Microsoft.Extensions.Time.Testing;

namespace Plumora.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly FakeTimeProvider calendar = new(new DateTimeOffset(2026, 3, 4, 5, 6, 7, TimeSpan.Zero));

    private string LogPath => folder.PathOf("plumora.log");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EveryLineHasItsTimeAndLevel()
    {
        using (var log = new LogFile(LogPath, calendar))
        {
            log.Write(LogLevel.Info, "one", null);
            log.Write(LogLevel.Warning, "two", null);
            log.Write(LogLevel.Error, "three\r\n  at four", null);
        }

        // A line break inside one message starts a new stamped line. The message's two spaces of
        // indent follow the separating space, hence three after ERROR.
        string[] expected = ["INFO one", "WARN two", "ERROR three", "ERROR   at four"];
        Assert.Equal(expected.Select(line => $"2026-03-04 05:06:07.000 {line}"), File.ReadAllLines(LogPath));
    }

    [Fact]
    public void StaysWithinItsCapOverManyRunsAndKeepsTheNewestLines()
    {
        const int Capacity = 500;
        for (int run = 0; run < 20; run++)
        {
            using var log = new LogFile(LogPath, calendar, Capacity);
            for (int line = 0; line < 5; line++)
                log.Write(LogLevel.Info, $"{run * 5 + line}", null);
        }

        string[] files = [LogPath + ".1", LogPath];
        var kept = files.SelectMany(File.ReadAllLines).Select(line => int.Parse(line.Split(' ')[^1])).ToList();
        Assert.Equal(2, folder.Entries.Length);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, Capacity));
        // The runs write 0 to 99, about 3,200 bytes against two files of 500. Whatever survives
        // must be an unbroken tail: 30 kept lines would have to be 70 to 99.
        Assert.Equal(Enumerable.Range(100 - kept.Count, kept.Count), kept);
    }
}
