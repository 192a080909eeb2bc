/*
 * Checks the preference store against real SQLite files in a temporary folder: what lasts, what a
 * failed commit leaves behind and what becomes of a damaged file. Changes are seen at once by the
 * store that made them, but reach the file only through Commit. A second connection to the same
 * file obstructs the store and reads what was really written.
 */
using Engine.Desktop.Storage;

namespace Plumora.Desktop.Tests;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly RecordedLog log = new();

    private string SavePath => folder.PathOf("save.db");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OnlyCommittedChangesLast()
    {
        // Quotes, SQL, a zero character and text beyond ASCII must come back unchanged, as key and
        // as value. Pasting them into a statement or ending the text at the zero would break that.
        const string Awkward = "'); DROP TABLE prefs; -- \0 名前 🍑";
        using (var store = Open())
        {
            store.Set("wiped", "1");
            store.Commit();
            store.DeleteAll();
            store.Set(Awkward, Awkward);
            store.Set("empty", "");
            store.Set("deleted", "1");
            store.Commit();
            store.Delete("deleted");
            store.Commit();
            store.Set("uncommitted", "1");
            Assert.Equal("1", store.Get("uncommitted"));
        }

        using var reopened = Open();
        string[] keys = [Awkward, "empty", "wiped", "deleted", "uncommitted"];
        // An empty string is a value and must differ from null, which stands for a missing key.
        Assert.Equal([Awkward, "", null, null, null], keys.Select(reopened.Get));
        Assert.Empty(log.Messages);
    }

    [Fact]
    public void AFrameWithoutChangesCostsNothing()
    {
        using var store = Open();
        store.Set("Coin", "5");
        store.Commit();

        // The first Set and Commit above have already done the work that allocates once. From
        // here, setting an equal value and deleting an absent key must not allocate a single byte
        // on this thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        store.Set("Coin", "5");
        store.Delete("absent");
        store.Commit();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The first obstacle locks the whole database. The second fails only at the row "Skins", and
    /// as FAIL in SQLite keeps the changes made before it, "Coin" would stay in the table unless
    /// the store rolled back.
    /// </summary>
    [Theory]
    [InlineData("BEGIN IMMEDIATE", "ROLLBACK")]
    [InlineData(
        "CREATE TRIGGER full BEFORE INSERT ON prefs WHEN NEW.key = 'Skins' BEGIN SELECT RAISE(FAIL, 'full'); END",
        "DROP TRIGGER full"
    )]
    public void AFailedCommitWritesNothingIsLoggedOnceAndIsTriedAgain(string obstruct, string release)
    {
        using var store = Open();
        using var other = Sql.Open(SavePath);
        other.Run(obstruct);

        store.Set("Coin", "0");
        store.Set("Skins", "Tabby");
        // Three failing frames in a row must give one error in the log, while the values stay
        // readable from the store.
        for (int frame = 0; frame < 3; frame++)
        {
            store.Commit();
            store.Flush();
        }
        Assert.Equal(0L, other.Run("SELECT count(*) FROM prefs"));
        Assert.Equal("Tabby", store.Get("Skins"));

        other.Run(release);
        store.Commit();
        store.Flush();
        Assert.Equal(new() { ["Coin"] = "0", ["Skins"] = "Tabby" }, Sql.ReadPrefs(SavePath));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void ACommitThatFailsAsTheStoreClosesIsLogged()
    {
        // Created outside the using block, so that the lock is still held by the other connection
        // when the store is disposed and its last commit fails.
        var store = Open();
        using var other = Sql.Open(SavePath);
        using (store)
        {
            other.Run("BEGIN IMMEDIATE");
            store.Set("Coin", "7");
            store.Commit();
        }

        other.Run("ROLLBACK");
        Assert.Equal(0L, other.Run("SELECT count(*) FROM prefs"));
        Assert.Single(log.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedFileIsSetAsideUntouchedWithItsWriteAheadLog(int damagedOffset)
    {
        // Leaves a valid database to spoil. Offset 0 destroys the SQLite header, while 4096 keeps
        // it and damages the file further in, where reading the header alone would not notice.
        Open().Dispose();
        byte[] damaged = File.ReadAllBytes(SavePath);
        damaged.AsSpan(damagedOffset, 64).Fill(0xEE);
        File.WriteAllBytes(SavePath, damaged);
        File.WriteAllText(SavePath + "-wal", "recent changes");
        // The name with number 1 is taken, so the damaged file must move to number 2 without
        // overwriting it, and its log must move along under the matching name.
        File.WriteAllText(SavePath + ".damaged-1", "an earlier one");

        using (var store = Open())
        {
            store.Set("Coin", "1");
            store.Commit();
        }

        Assert.Equal(new() { ["Coin"] = "1" }, Sql.ReadPrefs(SavePath));
        Assert.Equal("an earlier one", File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-2"));
        Assert.Equal("recent changes", File.ReadAllText(SavePath + ".damaged-2-wal"));
        Assert.Contains("save.db.damaged-2", Assert.Single(log.Errors));
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsNotTakenForDamaged()
    {
        // A folder in place of the file makes opening fail without any damage, so the store must
        // throw and leave the entry under its own name.
        Directory.CreateDirectory(SavePath);

        Assert.Throws<IOException>(Open);
        Assert.Equal(["save.db"], folder.Entries);
    }

    private SqlitePreferenceStore Open() => new(SavePath, log);
}
