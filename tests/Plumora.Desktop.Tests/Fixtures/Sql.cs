using Microsoft.Data.Sqlite;

namespace Plumora.Desktop.Tests.Fixtures;

/// <summary>A second pair of eyes on a database.</summary>
public static class Sql
{
    public static SqliteConnection Open(string path)
    {
        var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        return connection;
    }

    /// <summary>Runs a statement and gives the first value of its result, if any.</summary>
    public static object? Run(this SqliteConnection connection, string statement)
    {
        using var command = connection.CreateCommand();
        command.CommandText = statement;
        return command.ExecuteScalar();
    }

    /// <summary>What has been committed to a save.</summary>
    public static Dictionary<string, string> ReadPrefs(string path)
    {
        using var connection = Open(path);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs";
        using var rows = command.ExecuteReader();
        var prefs = new Dictionary<string, string>();
        while (rows.Read())
            prefs[rows.GetString(0)] = rows.GetString(1);
        return prefs;
    }
}
