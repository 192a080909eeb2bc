using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Engine.Desktop.Storage;

/// <summary>
/// A store in an SQLite file. It is read whole when opened; only a commit with changes touches the disk, and it does so
/// on a thread of its own, so that the frame that commits never waits for the file, nor for SQLite's folding of its log
/// into it. Commits are written whole and in order.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    // With a write-ahead log, NORMAL survives a killed process and stays whole through a power cut, at no fsync a commit.
    private const string Setup = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL);
        """;

    private static readonly string[] FileSuffixes = ["-wal", "-shm", "-journal", ""];

    private readonly Dictionary<string, string> values = [];
    private readonly HashSet<string> changed = [];
    private readonly SqliteConnection connection;
    private readonly ILogSink log;
    private readonly Thread writer;

    // Shared with the writer under the gate: the changes that it has yet to take, and how many commits were asked of
    // it and are done. A commit is done when written or failed.
    private readonly object gate = new();
    private List<KeyValuePair<string, string?>> queued = [];
    private List<KeyValuePair<string, string?>> taken = [];
    private long asked;
    private long done;
    private bool isClosing;

    // The writer's own: the changes of a failed commit and of those after it, null for a key deleted.
    private readonly Dictionary<string, string?> unwritten = [];

    /// <summary>Why the writer's last commit failed, or null when it succeeded.</summary>
    private volatile string? failure;

    private sqlite3_stmt? begin;
    private sqlite3_stmt? upsert;
    private sqlite3_stmt? delete;
    private sqlite3_stmt? commit;
    private bool isFailing;

    /// <summary>Opens or creates the file. One that is damaged is set aside, and the store starts empty.</summary>
    /// <exception cref="IOException">The file cannot be opened or written.</exception>
    public SqlitePreferenceStore(string path, ILogSink log)
    {
        this.log = log;
        connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Pooling = false,
                DefaultTimeout = 1,
            }.ToString()
        );

        try
        {
            LoadOrStartAfresh(path);
        }
        catch (SqliteException exception)
        {
            connection.Dispose();
            throw new IOException(exception.Message, exception);
        }

        writer = new Thread(Write) { Name = "Save", IsBackground = true };
        writer.Start();
    }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        if (Get(key) == value)
            return;

        values[key] = value;
        changed.Add(key);
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            changed.Add(key);
    }

    public void DeleteAll()
    {
        changed.UnionWith(values.Keys);
        values.Clear();
    }

    /// <summary>
    /// Hands the changes to the writer. A commit that fails keeps its changes for the next one, and is tried again each
    /// frame until one succeeds. A streak of failures is logged once, by the frame that learns of it.
    /// </summary>
    public void Commit()
    {
        string? failed = failure;
        if (changed.Count == 0 && failed is null && !isFailing)
            return;

        if (failed is not null && !isFailing)
            log.Write(LogLevel.Error, $"Saving failed and will be tried again: {failed}", null);
        else if (failed is null && isFailing)
            log.Write(LogLevel.Info, "Saving works again.", null);
        isFailing = failed is not null;

        lock (gate)
        {
            foreach (string key in changed)
                queued.Add(new(key, Get(key)));
            asked++;
            Monitor.PulseAll(gate);
        }
        changed.Clear();
    }

    /// <summary>
    /// Closes the file once every commit is written or has failed. What was not committed is lost, and so is a failed
    /// commit's.
    /// </summary>
    public void Dispose()
    {
        lock (gate)
        {
            isClosing = true;
            Monitor.PulseAll(gate);
        }
        writer.Join();
        if (failure is { } failed && !isFailing)
            log.Write(LogLevel.Error, $"Saving failed: {failed}", null);

        foreach (var statement in (ReadOnlySpan<sqlite3_stmt?>)[begin, upsert, delete, commit])
            statement?.Dispose();
        connection.Dispose();
    }

    /// <summary>Waits until every commit so far is written or has failed.</summary>
    internal void Flush()
    {
        lock (gate)
        {
            long upTo = asked;
            while (done < upTo)
                Monitor.Wait(gate);
        }
    }

    private static bool MeansDamage(SqliteException exception) =>
        exception.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR;

    private static string SetAside(string path)
    {
        string aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !FileSuffixes.Any(suffix => Path.Exists(name + suffix)));

        // The database goes last, so that an interruption never leaves its log beside a new one.
        foreach (string suffix in FileSuffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix);
        return aside;
    }

    private void LoadOrStartAfresh(string path)
    {
        try
        {
            Load();
        }
        catch (SqliteException exception) when (MeansDamage(exception))
        {
            // Closing would fold the write-ahead log into the damaged file and delete it.
            raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
            connection.Close();

            string aside = Path.GetFileName(SetAside(path));
            log.Write(LogLevel.Error, $"The save is unreadable and was kept as {aside}: {exception.Message}", null);
            values.Clear();
            Load();
        }
    }

    private void Load()
    {
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check(1)";
        if (command.ExecuteScalar() is string verdict and not "ok")
            throw new SqliteException(verdict, raw.SQLITE_CORRUPT);
        if (raw.sqlite3_db_readonly(connection.Handle, "main") != 0)
            throw new SqliteException("The save is read-only.", raw.SQLITE_READONLY);

        Execute(Setup);
        command.CommandText = "SELECT key, value FROM prefs WHERE key NOT NULL AND value NOT NULL";
        using var rows = command.ExecuteReader();
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetString(1);
    }

    /// <summary>The writer's loop: it takes the commits that came, and writes them in one transaction.</summary>
    private void Write()
    {
        while (Take() is long upTo)
        {
            foreach (var (key, value) in taken)
                unwritten[key] = value;
            taken.Clear();

            try
            {
                WriteUnwritten();
                unwritten.Clear();
                failure = null;
            }
            catch (SqliteException exception)
            {
                // Its result is of no interest: SQLite has often rolled back by itself.
                raw.sqlite3_exec(connection.Handle, "ROLLBACK");
                failure = exception.Message;
            }

            lock (gate)
            {
                done = upTo;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>Waits for commits, and takes those that came; null once the store is closing and none is left.</summary>
    private long? Take()
    {
        lock (gate)
        {
            while (asked == done && !isClosing)
                Monitor.Wait(gate);
            if (asked == done)
                return null;

            (taken, queued) = (queued, taken);
            return asked;
        }
    }

    private void WriteUnwritten()
    {
        Run(ref begin, "BEGIN IMMEDIATE");
        foreach (var (key, value) in unwritten)
        {
            // An existing row is changed in place: a replace would delete it and insert it again, which writes the
            // key's index as well as the row on every commit.
            if (value is not null)
            {
                Run(
                    ref upsert,
                    "INSERT INTO prefs(key, value) VALUES(?1, ?2) ON CONFLICT(key) DO UPDATE SET value = excluded.value",
                    key,
                    value
                );
            }
            else
            {
                Run(ref delete, "DELETE FROM prefs WHERE key = ?1", key);
            }
        }
        Run(ref commit, "COMMIT");
    }

    /// <summary>
    /// Runs a statement that is compiled on its first use and kept for every commit after, straight on the file's
    /// handle: a command's reader costs more than the statement itself.
    /// </summary>
    private void Run(ref sqlite3_stmt? statement, string sql, string? first = null, string? second = null)
    {
        var file = connection.Handle;
        if (statement is null)
        {
            SqliteException.ThrowExceptionForRC(raw.sqlite3_prepare_v2(file, sql, out var prepared), file);
            statement = prepared;
        }

        try
        {
            if (first is not null)
                SqliteException.ThrowExceptionForRC(raw.sqlite3_bind_text(statement, 1, first), file);
            if (second is not null)
                SqliteException.ThrowExceptionForRC(raw.sqlite3_bind_text(statement, 2, second), file);
            SqliteException.ThrowExceptionForRC(raw.sqlite3_step(statement), file);
        }
        finally
        {
            raw.sqlite3_reset(statement);
        }
    }

    /// <summary>Fails at once on a locked file, where a command would stall the frame by waiting.</summary>
    private void Execute(string sql) =>
        SqliteException.ThrowExceptionForRC(raw.sqlite3_exec(connection.Handle, sql), connection.Handle);
}
