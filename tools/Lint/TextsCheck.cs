/*
 * Measures each language's JSON file against the English one and reports every fault as a line
 * that names the language and the key. Run reads English first, then takes each file in the folder
 * through Differences, FormFaults and Undrawable, and last looks through the markup. The three are
 * lazy sequences, so their work happens while Run's loop reports. ShapeOf is the one way to a
 * text's placeholders and plural forms, and Mismatch, FormFaults and Unfilled all build on what it
 * gives.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;
using Jeffijoe.MessageFormat;
using Velmor.Common;

namespace Velmor.Tools.Lint;

/// <summary>
/// Every language file says all that the English one says, with the same placeholders, in characters that can be drawn,
/// and counts with the plural forms that its language needs; and markup writes no words of its own, since those would stay
/// in English.
/// </summary>
public sealed class TextsCheck(string dataFolder, IReadOnlyList<string> languages) : ILintCheck
{
    /// <summary>
    /// Serves as the file name too: Read turns it into en.json.
    /// </summary>
    private const string English = "en";

    /// <summary>Shown before any language is chosen, with the product's name as its mark.</summary>
    private const string LoadingPackage = "Loading";

    /// <summary>The developers' pages of every widget and script, which no player reaches.</summary>
    private const string SamplerFolder = "sampler";

    /// <summary>
    /// Checks the repository's own data against the language table; the other constructor takes any
    /// folder and list.
    /// </summary>
    public TextsCheck()
        : this(Repository.Data, [.. GlobalConfig.LanguageText.Select(row => row.Code)])
    {
    }

    public string Name => "texts";

    /// <summary>A language's texts by "Section.item".</summary>
    public static Dictionary<string, string> Read(string dataFolder, string language)
    {
        // A null item is read as an empty text, so Differences calls it empty. There, null is left
        // to mean that a file lacks the key altogether.
        var json = File.ReadAllText(Path.Combine(dataFolder, "LanguageText", language + ".json"));
        // A key written twice raises a JsonException, which Run reports for that language. By
        // default the later value would silently replace the earlier one.
        var options = new JsonSerializerOptions { AllowDuplicateProperties = false };
        // Flattens the two levels: {"Menu": {"play": "Go"}} becomes "Menu.play" with the text
        // "Go".
        return JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string?>>>(json, options)!
            .SelectMany(section => section.Value.Select(item => ($"{section.Key}.{item.Key}", item.Value ?? ""))).ToDictionary();
    }

    public void Run(LintReport report)
    {
        // Read outside the try below, since nothing can be compared without it: a failure here
        // ends the check. English also goes through the loop like the other files. Compared with
        // itself it can't lack a key, but its empty or malformed texts are found there.
        var english = Read(dataFolder, English);
        var files = Directory.GetFiles(Path.Combine(dataFolder, "LanguageText"), "*.json");
        var present = files.Select(file => Path.GetFileNameWithoutExtension(file)).ToList();
        foreach (var missing in languages.Except(present))
        {
            report.Fail($"{missing}: its file is missing");
        }

        foreach (var language in present)
        {
            report.Require(languages.Contains(language), $"{language}: it is not in the language table");
            try
            {
                var texts = Read(dataFolder, language);
                // Undrawable tells each character once per language, with the first text that uses
                // it, so one missing glyph doesn't flood the report.
                var faults = Differences(english, texts).Concat(FormFaults(texts, language)).Concat(Undrawable(texts, language));
                foreach (var fault in faults)
                {
                    report.Fail($"{language}: {fault}");
                }
            }
            catch (JsonException fault)
            {
                report.Fail($"{language}: it can't be read: {fault.Message}");
            }
        }

        foreach (var fault in WordsInMarkup())
        {
            report.Fail(fault);
        }

        report.Note($"{english.Count} texts in {files.Length} of {GlobalConfig.LanguageText.Count} languages");
    }

    /// <summary>A label's own words; numbers and signs that code replaces are no words.</summary>
    private IEnumerable<string> WordsInMarkup()
    {
        // Without a markup folder there is nothing to search, and the query below yields nothing.
        var packages = Path.Combine(dataFolder, "VRUK");
        var files = Directory.Exists(packages) ? Directory.GetFiles(packages, "*.xml", SearchOption.AllDirectories) : [];
        // Only the last part of a dotted attribute name counts, so both "text" and "label.text"
        // would match. One letter is enough to make a value words: "12:30" passes and "Level 3" is
        // reported. SetLineInfo has to stay, because the line number in the message comes from it.
        return
            from file in files
            let place = Path.GetRelativePath(packages, file)
            let folders = place.Split(Path.DirectorySeparatorChar)
            where folders[0] != LoadingPackage && !folders.Contains(SamplerFolder)
            from attribute in XElement.Load(file, LoadOptions.SetLineInfo).DescendantsAndSelf().Attributes()
            where attribute.Name.LocalName.Split('.')[^1] == "text" && attribute.Value.Any(char.IsLetter)
            select $"{place}:{((IXmlLineInfo)attribute).LineNumber} writes \"{attribute.Value}\" in place of saying a text";
    }

    /// <summary>
    /// Goes over the keys of both files, so at most one side of a pair is null. The order of the
    /// arms matters: a key that only English has is missing, one that only the language has is
    /// spare, and Mismatch is reached only with two texts, the second not blank.
    /// </summary>
    private static IEnumerable<string> Differences(Dictionary<string, string> english, Dictionary<string, string> texts) =>
        from key in english.Keys.Union(texts.Keys)
        let fault = (english.GetValueOrDefault(key), texts.GetValueOrDefault(key)) switch
        {
            (_, null) => "is missing",
            (null, _) => "is spare",
            (_, var text) when string.IsNullOrWhiteSpace(text) => "is empty",
            var (model, text) => Mismatch(model, text),
        }
        where fault is not null
        select $"{key} {fault}";

    /// <summary>
    /// Gives the first fault it finds, or null when the two texts agree. The text's own syntax
    /// comes first, since a malformed text has no placeholders to compare.
    /// </summary>
    private static string? Mismatch(string model, string text)
    {
        if (ShapeOf(text, out var malformed) is not { } shape)
        {
            return malformed;
        }

        // A fault of English's own is told with English.
        if (ShapeOf(model, out _) is not { } english)
        {
            return null;
        }

        // Compared as sets, so a language may reorder or repeat placeholders: "{1} of {0}" agrees
        // with "{0} of {1}".
        if (!shape.Arguments.SetEquals(english.Arguments))
        {
            return "has other placeholders than in English";
        }

        // Looks one way only: a language may count where English doesn't. If English counts with 0
        // and 2 and the text only with 2, then 0 is left and reported. Placeholders number from 0,
        // so -1 can stand for none left.
        var uncounted = english.Plurals.Select(plural => plural.Argument).Except(shape.Plurals.Select(plural => plural.Argument));
        return uncounted.FirstOrDefault(-1) is var argument and >= 0
            ? $"gives {{{argument}}} no plural forms, though English counts with it"
            : null;
    }

    /// <summary>Each counted placeholder has every form that the language needs and none that it lacks, and fills.</summary>
    private static IEnumerable<string> FormFaults(Dictionary<string, string> texts, string language)
    {
        // The categories come from the game's formatter and not from English, whose own forms may
        // be fewer or more than this language has.
        var needed = PluralCategories.Of(language);
        var formatter = new TextFormatter(language);
        foreach (var (key, text) in texts)
        {
            // There are no forms to check in a malformed text. Where English has the key, Mismatch
            // has told the fault.
            if (ShapeOf(text, out _) is not { } shape)
            {
                continue;
            }

            foreach (var (argument, categories) in shape.Plurals)
            {
                // With one, few and other needed, and one, two and other written, this loop
                // reports few and the next reports two.
                foreach (var lacking in needed.Except(categories))
                {
                    yield return $"{key} lacks the form {lacking}, which {{{argument}}} needs in this language";
                }

                foreach (var spare in categories.Except(needed))
                {
                    yield return $"{key} has the form {spare}, which this language doesn't have";
                }
            }

            if (Unfilled(formatter, text, shape) is { } fault)
            {
                yield return $"{key} can't be filled: {fault}";
            }
        }
    }

    /// <summary>
    /// Tries the text out in the formatter, which may reject what ShapeOf accepts. Gives the
    /// formatter's message, or null when the text fills.
    /// </summary>
    private static string? Unfilled(TextFormatter formatter, string text, MessageShape shape)
    {
        try
        {
            // Passes one number for every index up to the highest, gaps included: placeholders 0
            // and 2 get the values 0, 1 and 2. A text without placeholders gets -1 + 1 = 0 values.
            // This relies on Arguments ending with its highest index.
            _ = formatter.Fill(text, [.. Enumerable.Range(0, shape.Arguments.LastOrDefault(-1) + 1).Cast<object?>()]);
            return null;
        }
        catch (Exception fault) when (fault is MessageFormatterException or FormatterNotFoundException or ArgumentException)
        {
            return fault.Message;
        }
    }

    /// <summary>
    /// Turns the parser's exception into a value. On success the fault is null; on a malformed text
    /// the result is null and the fault says why, worded to follow the key in a report line.
    /// </summary>
    private static MessageShape? ShapeOf(string text, out string? fault)
    {
        try
        {
            (var shape, fault) = (MessageShape.Parse(text), null);
            return shape;
        }
        catch (FormatException malformed)
        {
            fault = $"is malformed: {malformed.Message}";
            return null;
        }
    }

    // Line breaks, joiners and direction marks steer the layout and need no glyph.
    private static IEnumerable<string> Undrawable(Dictionary<string, string> texts, string language) =>
        texts.SelectMany(text => text.Value.EnumerateRunes().Select(letter => (text.Key, Letter: letter)))
            .DistinctBy(use => use.Letter)
            .Where(use => use.Letter.Value != '\n' && Rune.GetUnicodeCategory(use.Letter) != UnicodeCategory.Format)
            .Where(use => Fonts.ForCharacter(use.Letter.Value, language) is null)
            .Select(use => $"{use.Key} has U+{use.Letter.Value:X4}, which no installed font has");

}
