/*
 * Starts child processes for the tests and sends them signals, by way of a short-lived shell.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Plumora.Desktop.Tests.Fixtures;

internal static class Processes
{
    /// <summary>Starts a program with both its outputs captured.</summary>
    public static Process Start(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        return Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} did not start.");
    }

    public static void Send(this Process process, PosixSignal signal)
    {
        // SIGTERM is cut to TERM, as kill expects. The wait is for the shell, not for the
        // signalled process.
        using var kill = Start(new("sh", ["-c", $"kill -s {signal.ToString()["SIG".Length..]} {process.Id}"]));
        kill.WaitForExit();
    }
}
