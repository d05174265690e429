/*
 * Holds the language names that serve both as keys into each word's translations and as values of
 * the user record's lang. LanguageUtilities compares them exactly, so a changed value would miss
 * its translations and Convert would fall back on English.
 */
namespace DidezOre;

/// <summary>The names under which the vocabulary and the user record know their languages.</summary>
public static class Lang
{
    public const string zh_cn = "ChineseSimplified";
    /// <summary>
    /// DefaultLanguage picks this for a Chinese device whose second name part is Hant, TW, HK or
    /// MO: "zh-TW" gives it, "zh-CN" gives zh_cn.
    /// </summary>
    public const string zh_tw = "ChineseTraditional";
    public const string en = "English";
    public const string jp = "Japanese";
    public const string es = "Spanish";
    public const string fr = "French";
    public const string de = "German";
    public const string ru = "Russian";
    public const string pt = "Portuguese";
    public const string it = "Italian";
    public const string ar = "Arabic";
    public const string pl = "Polish";
    public const string vi = "Vietnamese";
    public const string uk = "Ukrainian";
    public const string tr = "Turkish";
    public const string id = "Indonesian";
    public const string fa = "Persian";
    public const string ko = "Korean";
    public const string fi = "Finnish";
    public const string hi = "Hindi";
    public const string th = "Thai";
    public const string el = "Greek";
    /// <summary>
    /// DefaultLanguage has no case for this or the names below, so a Malay device gets English from
    /// it.
    /// </summary>
    public const string ms = "Malay";
    public const string az = "Azerbaijani";
    public const string ta = "Tamil";
    public const string et = "Estonian";
    public const string bn = "Bengali";
    public const string ml = "Malayalam";
    public const string tl = "Tagalog";
    public const string mr = "Marathi";
    public const string te = "Telugu";
    public const string my = "Burmese";
    public const string kn = "Kannada";

    /// <summary>The suffixes of pictures that contain words.</summary>
    public static IReadOnlyDictionary<string, string> ImageShorts { get; } = new Dictionary<string, string>
    {
        [en] = "en",
        [zh_cn] = "cn",
        [zh_tw] = "zh",
        [jp] = "ja",
    };
}
