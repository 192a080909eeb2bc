using System.Text;

namespace Plumora.Desktop;

/// <summary>
/// A text file that is appended to. When it is full it becomes the one backup, "name.1", so the newest lines are
/// always kept and the two together never pass twice the capacity.
/// </summary>
public sealed class CappedFile(string path, long capacity) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;

    /// <summary>Hands whole lines to the system in one write. False when the disk refused them. Safe from any thread.</summary>
    public bool TryAppend(string lines)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(lines);
        if (bytes.Length > capacity)
            return false;

        lock (gate)
        {
            try
            {
                if (Open().Length + bytes.Length > capacity)
                {
                    Close();
                    File.Move(path, path + ".1", overwrite: true);
                }
                Open().Write(bytes);
                return true;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Close();
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            Close();
    }

    private FileStream Open() =>
        stream ??= new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    private void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
