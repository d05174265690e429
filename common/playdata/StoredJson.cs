using System.Text.Json;

namespace Velmor.Common;

/// <summary>
/// Lists and saved games as compact JSON in the preference store. A text that can't be read, or that holds impossible values,
/// is kept under another key and reads as if nothing were stored.
/// </summary>
public static class StoredJson
{
    /// <summary>The text of "no saved game".</summary>
    public const string None = "[null]";

    /// <summary>Refuses a record that lacks a member of its constructor, or has null where none belongs.</summary>
    public static JsonSerializerOptions Strict { get; } =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    public static void Write<T>(string key, T? value)
        where T : class
    {
        // A new game replaces the saved one without reading it, and must not bury one that is damaged: that is also
        // sound JSON that can't be read as what is stored here.
        Read(key, text => JsonSerializer.Deserialize<T>(text, Strict));
        PlayDataHelper.SetString(key, value is null ? None : JsonSerializer.Serialize(value));
    }

    public static T? Read<T>(string key, Func<T, bool> isPossible)
        where T : class =>
            Read(key, text => JsonSerializer.Deserialize<T>(text, Strict) is { } value && isPossible(value) ? value : null);

    /// <param name="parse">Returns null, or throws, for a text that is no possible record.</param>
    public static T? Read<T>(string key, Func<string, T?> parse)
        where T : class
    {
        var text = PlayDataHelper.GetString(key);
        if (text is "" or None)
        {
            return null;
        }

        var reason = "it holds impossible values";
        try
        {
            if (parse(text) is { } value)
            {
                return value;
            }
        }
        catch (Exception fault)
        {
            // Damage has endless shapes, and a check that trips over one has found the record impossible.
            reason = fault.Message;
        }

        Runtime.Current.Preferences.SetAside(key, reason);
        return null;
    }
}
