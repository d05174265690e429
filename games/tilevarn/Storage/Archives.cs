/*
 * Passes each call on under the caller's key and keeps no state of its own. ArchiveText turns
 * records into text and back, while the other overloads take plain strings, numbers and flags.
 */
using Velmor.Common;

namespace TileVarnGame;

/// <summary>The game's records in the preference store. A damaged one is set aside and reads as absent.</summary>
public sealed class Archives : IArchives
{
    public T? Load<T>(string key)
        where T : class, IArchived => StoredJson.Read(key, ArchiveText.Read<T>);

    public void Save<T>(string key, T record)
        where T : class, IArchived => PlayDataHelper.SetString(key, ArchiveText.Write(record));

    public string Load(string key) => PlayDataHelper.GetString(key);

    public void Save(string key, string data) => PlayDataHelper.SetString(key, data);

    public int Load(string key, int defaultReturn) => Runtime.Current.Preferences.GetInt(key, defaultReturn);

    public void Save(string key, int data) => PlayDataHelper.SetInt(key, data);

    public bool HasFlag(string key) => PlayDataHelper.GetBool(key);

    /// <summary>
    /// A flag can only be raised here, never lowered, and Syllabus relies on it to open a lesson by
    /// itself once.
    /// </summary>
    public void SetFlag(string key) => PlayDataHelper.SetBool(key, true);
}
