/*
 * Makes a uniquely named temporary folder on construction and deletes it with its contents on
 * disposal.
 */
namespace Plumora.Desktop.Tests.Fixtures;

/// <summary>An empty folder that is deleted afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("plumora-").FullName;

    /// <summary>
    /// Sorted, as the file system promises no order.
    /// </summary>
    public string[] Entries => [.. new DirectoryInfo(Root).GetFileSystemInfos().Select(entry => entry.Name).Order()];

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
