namespace Engine;

/// <summary>The desktop around the window.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Turns text entry, with the system's input methods, on or off.</summary>
    void SetTextEntry(bool active);

    void OpenInBrowser(Uri address);
}
