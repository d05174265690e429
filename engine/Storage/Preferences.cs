using Microsoft.Data.Sqlite;

namespace Velmor.Engine;

/// <summary>
/// Ints, floats and strings by key. Reads come from memory; a frame's writes reach the disk together or not at all, so a
/// crash never parts a purchase from its coins.
/// </summary>
public sealed class Preferences : IDisposable
{
    public const string FileName = "prefs.db";

    private const double RetrySeconds = 1;

    private readonly Dictionary<string, object> values = [];
    private readonly HashSet<string> unsaved = [];
    private readonly Logger logger;
    private readonly IDisposable claim;
    private readonly PreferenceFile file;
    private double? retryAt;

    public Preferences(PlayerFiles files, Logger logger)
    {
        this.logger = logger;
        claim = files.Claim();
        try
        {
            file = OpenOrReplace(files);
        }
        catch (Exception fault) when (IsDiskTrouble(fault))
        {
            claim.Dispose();
            throw new PlayerFolderException($"{files.PathOf(FileName)} can't be opened: {fault.Message}");
        }
    }

    /// <summary>Every entry in its own type: an int, a float or a string.</summary>
    public IReadOnlyDictionary<string, object> Entries => values;

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The last commit failed, and none has worked since.</summary>
    public bool IsFailingToSave => retryAt is not null;

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Remove(string key)
    {
        if (values.Remove(key))
        {
            unsaved.Add(key);
        }
    }

    /// <summary>Keeps a damaged value under the next free key of the form "key.damaged-N", and frees its own key.</summary>
    public void SetAside(string key, string reason)
    {
        if (!values.TryGetValue(key, out var damaged))
        {
            return;
        }

        var keptAs = Enumerable.InfiniteSequence(1, 1).Select(n => $"{key}.damaged-{n.ToText()}").First(k => !Has(k));
        Set(keptAs, damaged);
        Remove(key);
        logger.Write(LogLevel.Warning, $"The stored {key} is damaged ({reason}); it is kept as {keptAs}.");
    }

    /// <summary>Writes what changed as one transaction. After a failure the changes stay pending and are tried again.</summary>
    public void Commit(double now)
    {
        if (unsaved.Count == 0 || now < retryAt)
        {
            return;
        }

        try
        {
            file.Write(unsaved, values);
            unsaved.Clear();
            retryAt = null;
        }
        catch (Exception fault) when (IsDiskTrouble(fault))
        {
            if (retryAt is null)
            {
                logger.Write(LogLevel.Warning, $"Progress could not be saved and will be tried again: {fault.Message}");
            }

            retryAt = now + RetrySeconds;
        }
    }

    public void Dispose()
    {
        Commit(double.MaxValue);
        file.Dispose();
        claim.Dispose();
    }

    private static bool IsDiskTrouble(Exception fault) => fault is SqliteException or IOException or UnauthorizedAccessException;

    private void Set(string key, object value)
    {
        if (values.TryGetValue(key, out var old))
        {
            if (old.Equals(value))
            {
                return;
            }

            // A key never changes its type, so this one read as its default; don't bury what it held.
            if (old.GetType() != value.GetType())
            {
                SetAside(key, "it has the wrong type");
            }
        }

        values[key] = value;
        unsaved.Add(key);
    }

    private PreferenceFile OpenOrReplace(PlayerFiles files)
    {
        try
        {
            return new PreferenceFile(files.PathOf(FileName), values);
        }
        catch (SqliteException fault) when (PreferenceFile.IsDamage(fault))
        {
            var keptAs = files.SetAside(FileName, PreferenceFile.Companions);
            logger.Write(LogLevel.Warning, $"{FileName} is damaged ({fault.Message}); it is kept as {keptAs}.");
            values.Clear();
            return new PreferenceFile(files.PathOf(FileName), values);
        }
    }
}
