using System.Globalization;
using System.Text.Json;

namespace DidezOre;

/// <summary>
/// JSON as a tree of maps, lists and simple values. Writing is done here because the files' form is fixed: no spaces,
/// ASCII only, escapes in lower case.
/// </summary>
public static class JsonText
{
    /// <summary>Whole numbers are read as <see cref="long"/>, others as <see cref="double"/>.</summary>
    /// <exception cref="FormatException">The text is not a JSON object.</exception>
    public static IReadOnlyDictionary<string, object?> ReadObject(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return ReadEntries(document.RootElement);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            throw new FormatException("The text is not a JSON object.", fault);
        }
    }

    public static string Write(object? value) => value switch
    {
        null => "null",
        bool truth => truth ? "true" : "false",
        IReadOnlyDictionary<string, object?> map => $"{{{string.Join(',', map.Select(WriteEntry))}}}",
        List<object?> list => $"[{string.Join(',', list.Select(Write))}]",
        string or char => $"\"{string.Concat(value.ToString()!.Select(Escape))}\"",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    private static OrderedDictionary<string, object?> ReadEntries(JsonElement element)
    {
        var entries = new OrderedDictionary<string, object?>();
        foreach (var entry in element.EnumerateObject())
        {
            entries[entry.Name] = Read(entry.Value);
        }

        return entries;
    }

    private static object? Read(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ReadEntries(element),
        JsonValueKind.Array => element.EnumerateArray().Select(Read).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.Null => null,
        _ => element.GetBoolean(),
    };

    private static string WriteEntry(KeyValuePair<string, object?> entry) => $"{Write(entry.Key)}:{Write(entry.Value)}";

    private static string Escape(char letter) => letter switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\b' => @"\b",
        '\f' => @"\f",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        >= ' ' and <= '~' => letter.ToString(),
        _ => $@"\u{(int)letter:x4}",
    };
}
