namespace Engine.Desktop;

/// <summary>The desktop lacks something that is needed. The message is one line, fit to show to the user.</summary>
public sealed class DesktopException(string message) : Exception(message);
