using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Engine.Desktop.Storage;

/// <summary>A store in an SQLite file. It is read whole when opened; only a commit with changes touches the disk.</summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    // With a write-ahead log, NORMAL survives a killed process and stays whole through a power cut, at no fsync a commit.
    // A commit never folds the log into the file, which copies and syncs its pages: see Fold.
    private const string Setup = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA wal_autocheckpoint = 0;
        CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL);
        """;

    /// <summary>A commit writes a page or two to the log, which this keeps to a few hundred between folds.</summary>
    private const int CommitsBetweenFolds = 100;

    private static readonly string[] FileSuffixes = ["-wal", "-shm", "-journal", ""];

    private readonly Dictionary<string, string> values = [];
    private readonly HashSet<string> changed = [];
    private readonly SqliteConnection connection;
    private readonly ILogSink log;
    private readonly Action fold;
    private SqliteConnection? folder;
    private Task folding = Task.CompletedTask;
    private int commitsSinceFold;
    private volatile string? foldFailure;
    private bool isFoldFailing;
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
        fold = Fold;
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

    /// <summary>A commit that fails keeps its changes for the next one. A streak of failures is logged once.</summary>
    public void Commit()
    {
        if (changed.Count == 0)
            return;

        try
        {
            WriteChanges();
            changed.Clear();
            if (isFailing)
                log.Write(LogLevel.Info, "Saving works again.", null);
            isFailing = false;
            FoldNowAndThen();
        }
        catch (SqliteException exception)
        {
            // Its result is of no interest: SQLite has often rolled back by itself.
            raw.sqlite3_exec(connection.Handle, "ROLLBACK");
            if (!isFailing)
                log.Write(LogLevel.Error, $"Saving failed and will be tried again: {exception.Message}", null);
            isFailing = true;
        }
    }

    /// <summary>The fold under way, if any: a test waits for it as a frame's time would.</summary>
    internal Task Folding => folding;

    /// <summary>Closes the file. What was not committed is lost.</summary>
    public void Dispose()
    {
        // Closing the last connection folds what the log still holds.
        folding.Wait();
        folder?.Dispose();
        foreach (var statement in (ReadOnlySpan<sqlite3_stmt?>)[begin, upsert, delete, commit])
            statement?.Dispose();
        connection.Dispose();
    }

    /// <summary>
    /// Has the log folded into the file on another connection, away from the frame, when enough commits went to it.
    /// A passive fold never holds up a commit; a failure is told on the frame's thread.
    /// </summary>
    private void FoldNowAndThen()
    {
        string? failure = foldFailure;
        if (failure is not null && !isFoldFailing)
            log.Write(LogLevel.Warning, $"The save's log could not be folded into it: {failure}", null);
        isFoldFailing = failure is not null;

        if (++commitsSinceFold < CommitsBetweenFolds || !folding.IsCompleted)
            return;

        commitsSinceFold = 0;
        folding = Task.Run(fold);
    }

    private void Fold()
    {
        try
        {
            if (folder is null)
            {
                folder = new SqliteConnection(connection.ConnectionString);
                folder.Open();
                // A connection knows that the file has a log only once it has read it.
                SqliteException.ThrowExceptionForRC(
                    raw.sqlite3_exec(folder.Handle, "PRAGMA schema_version"),
                    folder.Handle
                );
            }

            int result = raw.sqlite3_wal_checkpoint_v2(
                folder.Handle,
                "main",
                raw.SQLITE_CHECKPOINT_PASSIVE,
                out _,
                out _
            );
            // Busy means that another connection is folding it, which does as well.
            foldFailure = result is raw.SQLITE_OK or raw.SQLITE_BUSY
                ? null
                : raw.sqlite3_errmsg(folder.Handle).utf8_to_string();
        }
        catch (SqliteException exception)
        {
            foldFailure = exception.Message;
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

    private void WriteChanges()
    {
        Run(ref begin, "BEGIN IMMEDIATE");
        foreach (string key in changed)
        {
            // An existing row is changed in place: a replace would delete it and insert it again, which writes the
            // key's index as well as the row on every commit.
            if (Get(key) is { } value)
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
    /// handle: a ring broken or a piece built commits in its own frame, and a command's reader costs more than the
    /// statement itself.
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
