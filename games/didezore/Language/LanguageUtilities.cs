using System.Globalization;

namespace DidezOre;

/// <summary>The vocabulary of the game's own pages, in the language of the user record.</summary>
public sealed class LanguageUtilities(string vocabularyJson, UserData user)
{
    public const string VocabularyPath = "Languages/lang";

    /// <summary>The word whose translations name the languages on offer.</summary>
    private const string LanguageListWord = "Original";

    private readonly IReadOnlyDictionary<string, object?> vocabulary = JsonText.ReadObject(vocabularyJson);

    private string Language => user.lang ?? Lang.en;

    public static string DefaultLanguage(CultureInfo device) => device.TwoLetterISOLanguageName switch
    {
        "ar" => Lang.ar,
        "de" => Lang.de,
        "el" => Lang.el,
        "es" => Lang.es,
        "fi" => Lang.fi,
        "fr" => Lang.fr,
        "id" => Lang.id,
        "it" => Lang.it,
        "ja" => Lang.jp,
        "ko" => Lang.ko,
        "pl" => Lang.pl,
        "pt" => Lang.pt,
        "ru" => Lang.ru,
        "th" => Lang.th,
        "tr" => Lang.tr,
        "uk" => Lang.uk,
        "vi" => Lang.vi,
        "zh" => device.Name.Split('-') is [_, "Hant" or "TW" or "HK" or "MO", ..] ? Lang.zh_tw : Lang.zh_cn,
        _ => Lang.en,
    };

    /// <param name="format">Any of "MM", "dd" and "yyyy", parted by spaces.</param>
    public static string LangDate(int year, int month, int day, string format, IFormatProvider culture)
    {
        var parts = format.Split(' ').Select(part => part switch
        {
            "MM" => LangMonth(month, culture),
            "dd" => day.ToString(culture),
            "yyyy" => year.ToString(culture),
            _ => "",
        });
        return string.Join(' ', parts.SkipWhile(part => part.Length == 0));
    }

    public static string LangMonth(int month, IFormatProvider culture) =>
        DateTimeFormatInfo.GetInstance(culture).GetAbbreviatedMonthName(month);

    /// <summary>Falls back on English, and then on the word itself.</summary>
    public string Convert(string word) => TextOf(word, Language) ?? TextOf(word, Lang.en) ?? word;

    public string LangFormat(string word, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, Convert(word), args);

    /// <summary>The language after the player's, going round. The record is left as it is.</summary>
    public string NextLang()
    {
        var names = TextsOf(LanguageListWord)?.Keys.ToList() ?? [Lang.en];
        return names[(names.IndexOf(Language) + 1) % names.Count];
    }

    public string LangImage(string word) =>
        $"ui://Main/{word}_{Lang.ImageShorts.GetValueOrDefault(Language, Lang.ImageShorts[Lang.en])}";

    private IReadOnlyDictionary<string, object?>? TextsOf(string word) =>
        vocabulary.GetValueOrDefault(word) as IReadOnlyDictionary<string, object?>;

    private string? TextOf(string word, string language) => TextsOf(word)?.GetValueOrDefault(language) as string;
}
