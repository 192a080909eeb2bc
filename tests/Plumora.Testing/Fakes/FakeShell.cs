/*
 * Keeps the clipboard, the text-entry flag and the opened links in memory, where a test can read
 * them.
 */
namespace Plumora.Testing.Fakes;

public sealed class FakeShell : IShell
{
    public string Clipboard { get; set; } = "";

    public bool IsTextEntryActive { get; private set; }

    public List<Uri> OpenedLinks { get; } = [];

    void IShell.SetTextEntry(bool active) => IsTextEntryActive = active;

    void IShell.OpenInBrowser(Uri address) => OpenedLinks.Add(address);
}
