using System.Text.Json;
using Sections = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace Velmor.Common;

/// <summary>One language's texts, with English behind them.</summary>
internal sealed class Phrasebook(Sections sections, string englishFile, string language)
{
    private readonly Lazy<Sections> english = new(() => Read(englishFile, out _) ?? []);
    private readonly HashSet<string> reported = [];

    /// <summary>Fills texts by the plural rules of the language, even those that fall back to English.</summary>
    public TextFormatter Formatter { get; } = new(language);

    /// <returns>Null for a file that is missing, empty or unreadable.</returns>
    /// <param name="isOtherJson">Whether the file is sound JSON, but not sections of texts.</param>
    public static Sections? Read(string file, out bool isOtherJson)
    {
        isOtherJson = false;
        var text = ConfigurationReader.GetConfigFile(file);
        try
        {
            return text is { Length: > 0 } ? JsonSerializer.Deserialize<Sections>(text) : null;
        }
        catch (JsonException fault)
        {
            isOtherJson = IsJson(text!);
            Log.Error($"{file} can't be read: {fault.Message}");
            return null;
        }
    }

    private static bool IsJson(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <param name="phrase">As markup names a text: "Section.item".</param>
    public string Find(string phrase) => phrase.Split('.', 2) is [var section, var item] ? Find(section, item) : Find("", phrase);

    public string Find(string section, string item)
    {
        if (sections.GetValueOrDefault(section)?.GetValueOrDefault(item) is { } text)
        {
            return text;
        }

        var fallback = english.Value.GetValueOrDefault(section)?.GetValueOrDefault(item);
        if (reported.Add($"{section}.{item}"))
        {
            // An untranslated text is a blemish; one that even English lacks is a fault.
            Runtime.Current.Logger.Write(
                fallback is null ? LogLevel.Error : LogLevel.Warning, $"The text {section}.{item} is missing.");
        }

        return fallback ?? item;
    }
}
