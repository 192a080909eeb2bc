using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Plumora.Desktop.Tests.Fixtures;

/// <summary>An X server of the test's own, with no window manager.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay(bool openGL = true)
    {
        // The server picks a free number and prints it once it takes connections.
        const string Arguments = "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp -noreset";
        server = Processes.Start(new("Xvfb", openGL ? Arguments : $"{Arguments} -extension GLX"));
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    public string Name { get; }

    /// <summary>False sends a game on it to a real sound driver that knows of no card.</summary>
    public bool HasSound { get; init; } = true;

    /// <summary>Runs xdotool on this display and gives what it printed.</summary>
    public string Xdotool(string arguments)
    {
        using var tool = Processes.Start(new("xdotool", arguments) { Environment = { ["DISPLAY"] = Name } });
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        server.Send(PosixSignal.SIGTERM);
        server.WaitForExit();
        server.Dispose();
    }
}
