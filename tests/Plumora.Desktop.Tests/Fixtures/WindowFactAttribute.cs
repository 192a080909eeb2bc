namespace Plumora.Desktop.Tests.Fixtures;

/// <summary>A test of the real program under a virtual X server, which only Linux has.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}
