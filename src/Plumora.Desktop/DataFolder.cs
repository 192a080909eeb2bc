using Engine.Desktop.Storage;

namespace Plumora.Desktop;

/// <summary>The folder of everything that the game keeps, with its log and its save open. One game holds it at a time.</summary>
public sealed class DataFolder : IDisposable
{
    // What a lock held elsewhere reports: a sharing violation on Windows, EWOULDBLOCK on the others.
    private const int LockedOnWindows = unchecked((int)0x80070020);
    private const int LockedOnLinux = 11;
    private const int LockedOnMacOS = 35;

    private readonly string directory;
    private readonly FileStream claim;

    /// <exception cref="LaunchException">The folder cannot be written, or another copy of the game holds it.</exception>
    public DataFolder(string directory, TimeProvider calendar)
    {
        this.directory = directory;
        Log = new LogFile(PathOf("plumora.log"), calendar);
        try
        {
            Directory.CreateDirectory(directory);

            // The system drops the lock with the process, so a killed game leaves nothing to clear away.
            claim = new FileStream(PathOf("plumora.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            Save = new SqlitePreferenceStore(PathOf("save.db"), Log);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            claim?.Dispose();
            Log.Dispose();
            throw new LaunchException(
                exception.HResult is LockedOnWindows or LockedOnLinux or LockedOnMacOS
                    ? $"Another copy of the game is already using the data folder '{directory}'."
                    : $"The data folder '{directory}' cannot be written: {exception.Message}"
            );
        }
    }

    /// <summary>The platform's per-user place for the game's data. Asking does not create it.</summary>
    public static string DefaultDirectory =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Plumora"
        );

    public LogFile Log { get; }

    public SqlitePreferenceStore Save { get; }

    public string PathOf(string fileName) => Path.Combine(directory, fileName);

    public void Dispose()
    {
        Save.Dispose();
        Log.Dispose();
        claim.Dispose();
    }
}
