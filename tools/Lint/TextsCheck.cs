using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Velmor.Common;

namespace Velmor.Tools.Lint;

/// <summary>
/// Every language file says all that the English one says, with the same placeholders, in characters that can be drawn;
/// and markup writes no words of its own, since those would stay in English.
/// </summary>
public sealed partial class TextsCheck(string dataFolder, IReadOnlyList<string> languages) : ILintCheck
{
    private const string English = "en";

    /// <summary>Shown before any language is chosen, with the product's name as its mark.</summary>
    private const string LoadingPackage = "Loading";

    /// <summary>The developers' pages of every widget and script, which no player reaches.</summary>
    private const string SamplerFolder = "sampler";

    public TextsCheck()
        : this(Repository.Data, [.. GlobalConfig.LanguageText.Select(row => row.Code)])
    {
    }

    public string Name => "texts";

    /// <summary>A language's texts by "Section.item".</summary>
    public static Dictionary<string, string> Read(string dataFolder, string language)
    {
        var json = File.ReadAllText(Path.Combine(dataFolder, "LanguageText", language + ".json"));
        var options = new JsonSerializerOptions { AllowDuplicateProperties = false };
        return JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string?>>>(json, options)!
            .SelectMany(section => section.Value.Select(item => ($"{section.Key}.{item.Key}", item.Value ?? ""))).ToDictionary();
    }

    public void Run(LintReport report)
    {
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
                foreach (var fault in Differences(english, texts).Concat(Undrawable(texts, language)))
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
        var packages = Path.Combine(dataFolder, "VRUK");
        var files = Directory.Exists(packages) ? Directory.GetFiles(packages, "*.xml", SearchOption.AllDirectories) : [];
        return
            from file in files
            let place = Path.GetRelativePath(packages, file)
            let folders = place.Split(Path.DirectorySeparatorChar)
            where folders[0] != LoadingPackage && !folders.Contains(SamplerFolder)
            from attribute in XElement.Load(file, LoadOptions.SetLineInfo).DescendantsAndSelf().Attributes()
            where attribute.Name.LocalName.Split('.')[^1] == "text" && attribute.Value.Any(char.IsLetter)
            select $"{place}:{((IXmlLineInfo)attribute).LineNumber} writes \"{attribute.Value}\" in place of saying a text";
    }

    private static IEnumerable<string> Differences(Dictionary<string, string> english, Dictionary<string, string> texts) =>
        from key in english.Keys.Union(texts.Keys)
        let fault = (english.GetValueOrDefault(key), texts.GetValueOrDefault(key)) switch
        {
            (_, null) => "is missing",
            (null, _) => "is spare",
            (_, var text) when string.IsNullOrWhiteSpace(text) => "is empty",
            (_, var text) when Placeholder().Replace(text, "").AsSpan().ContainsAny('{', '}') => "has a stray brace",
            var (model, text) when !PlaceholdersOf(model).SetEquals(PlaceholdersOf(text)) =>
                "has other placeholders than in English",
            _ => null,
        }
        where fault is not null
        select $"{key} {fault}";

    // Line breaks, joiners and direction marks steer the layout and need no glyph.
    private static IEnumerable<string> Undrawable(Dictionary<string, string> texts, string language) =>
        texts.SelectMany(text => text.Value.EnumerateRunes().Select(letter => (text.Key, Letter: letter)))
            .DistinctBy(use => use.Letter)
            .Where(use => use.Letter.Value != '\n' && Rune.GetUnicodeCategory(use.Letter) != UnicodeCategory.Format)
            .Where(use => Fonts.ForCharacter(use.Letter.Value, language) is null)
            .Select(use => $"{use.Key} has U+{use.Letter.Value:X4}, which no installed font has");

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{[0-9]+(:[^{}]*)?\}")]
    private static partial Regex Placeholder();
}
