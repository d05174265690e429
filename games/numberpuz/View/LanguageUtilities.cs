using Velmor.Common;

namespace NumberPuz;

internal static class LanguageUtilities
{
    public static string GetText(string key) => LanguageHelper.GetText(nameof(GlobalConfig.GameStr.NumberPuz), key);

    /// <summary>The address of a picture in the variant that the language's "LangShort" names.</summary>
    public static string LangImage(string word) => $"ui://Main/{word}_{GetText("LangShort")}";
}
