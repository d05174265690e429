/*
 * Keeps preferences as rows of one SQLite table. The constructor loads every usable row into the
 * caller's dictionary; after that, the caller passes Write the changed keys with the same kind of
 * dictionary, and each key is stored or deleted by whether it is still there. One connection
 * serves all of this and stays open between writes, except that a read-only failure closes it and
 * the next Write opens it again.
 */
using System.Data;
using Microsoft.Data.Sqlite;

namespace Velmor.Engine;

/// <summary>The SQLite file behind <see cref="Preferences"/>.</summary>
internal sealed class PreferenceFile : IDisposable
{
    /// <summary>
    /// These are SQLite's result codes. Code 1 is its general SQL error, which a prefs table
    /// without the expected columns raises.
    /// </summary>
    private const int WrongSchema = 1;
    private const int ReadOnly = 8;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly string path;
    private readonly SqliteConnection connection;

    /// <summary>Opens or creates the file and reads all of it into <paramref name="values"/>.</summary>
    public PreferenceFile(string path, Dictionary<string, object> values)
    {
        this.path = path;
        // Without pooling, disposing the connection really closes the file, so that it can then be
        // renamed. The timeout is in seconds.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            Open();
            ReadAll(values);
        }
        catch
        {
            // A constructor that throws gives the caller nothing to dispose, so the file handle
            // must be released here.
            connection.Dispose();
            throw;
        }
    }

    /// <summary>SQLite keeps two more files beside the store, named with these suffixes.</summary>
    public static string[] Companions => ["-wal", "-shm"];

    public static bool IsDamage(SqliteException fault) => fault.SqliteErrorCode is WrongSchema or Corrupt or NotADatabase;

    public void Write(HashSet<string> keys, Dictionary<string, object> values)
    {
        try
        {
            if (connection.State != ConnectionState.Open)
            {
                Open();
            }

            WriteTogether(keys, values);
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode == ReadOnly)
        {
            // A connection that began read-only stays so, whatever becomes of the file.
            connection.Close();
            // The caller still learns that nothing was stored; the next Write finds the connection
            // closed and opens it afresh.
            throw;
        }
    }

    public void Dispose() => connection.Dispose();

    private void Open()
    {
        // Companions made beside a read-only store are read-only too, and would keep it so for good.
        foreach (var companion in Companions.Select(suffix => new FileInfo(path + suffix)))
        {
            if (companion is { Exists: true, IsReadOnly: true } && !new FileInfo(path).IsReadOnly)
            {
                companion.IsReadOnly = false;
            }
        }

        connection.Open();
        // In this mode a power cut may lose the latest commits but doesn't corrupt the file. The
        // synchronous setting belongs to the connection, so each opening repeats it.
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        // The value column has no type, so numbers and text come back in the kind they were stored
        // as.
        Execute("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
    }

    private void WriteTogether(HashSet<string> keys, Dictionary<string, object> values)
    {
        // All keys are stored or none: an exception before the commit rolls the transaction back
        // on disposal.
        using var transaction = connection.BeginTransaction();
        using var put = Command("INSERT OR REPLACE INTO prefs VALUES ($key, $value)");
        using var delete = Command("DELETE FROM prefs WHERE key = $key");
        foreach (var key in keys)
        {
            // A key that is missing from the values was removed, so its row goes too.
            var command = values.TryGetValue(key, out var value) ? put : delete;
            // Both commands are reused from key to key, and the previous key's parameters would
            // otherwise pile up.
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            if (value is not null)
            {
                // SQLite has no NaN, and refusing one would hold back every other write.
                command.Parameters.AddWithValue("$value", value is float.NaN ? 0f : value);
            }

            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private void ReadAll(Dictionary<string, object> values)
    {
        using var check = Command("PRAGMA quick_check(1)");
        // The check answers with text rather than failing, so a bad verdict is raised as
        // corruption for IsDamage to recognise.
        if (check.ExecuteScalar() is string verdict and not "ok")
        {
            throw new SqliteException(verdict, Corrupt);
        }

        // SQLite allows NULL in a text primary key, and GetString would throw on one.
        using var select = Command("SELECT key, value FROM prefs WHERE key IS NOT NULL AND value IS NOT NULL");
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            // SQLite returns long and double, narrowed here to int and float. An integer beyond
            // int's range falls through to text: 3000000000 is read as "3000000000".
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long number and >= int.MinValue and <= int.MaxValue => (int)number,
                double number => (float)number,
                _ => (object)rows.GetString(1),
            };
        }
    }

    private void Execute(string sql)
    {
        using var command = Command(sql);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
