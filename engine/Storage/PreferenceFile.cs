using Microsoft.Data.Sqlite;

namespace Velmor.Engine;

/// <summary>The SQLite file behind <see cref="Preferences"/>.</summary>
internal sealed class PreferenceFile : IDisposable
{
    private const int WrongSchema = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection connection;

    /// <summary>Opens or creates the file and reads all of it into <paramref name="values"/>.</summary>
    public PreferenceFile(string path, Dictionary<string, object> values)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            Execute("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
            ReadAll(values);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public static bool IsDamage(SqliteException fault) => fault.SqliteErrorCode is WrongSchema or Corrupt or NotADatabase;

    public void Write(HashSet<string> keys, Dictionary<string, object> values)
    {
        using var transaction = connection.BeginTransaction();
        using var put = Command("INSERT OR REPLACE INTO prefs VALUES ($key, $value)");
        using var delete = Command("DELETE FROM prefs WHERE key = $key");
        foreach (var key in keys)
        {
            var command = values.TryGetValue(key, out var value) ? put : delete;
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

    public void Dispose() => connection.Dispose();

    private void ReadAll(Dictionary<string, object> values)
    {
        using var check = Command("PRAGMA quick_check(1)");
        if (check.ExecuteScalar() is string verdict and not "ok")
        {
            throw new SqliteException(verdict, Corrupt);
        }

        using var select = Command("SELECT key, value FROM prefs WHERE key IS NOT NULL AND value IS NOT NULL");
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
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
