using Velmor.Common;

namespace Trigon;

public static class LanguageUtilities
{
    /// <summary>The address of a picture that is drawn anew for each language.</summary>
    public static string LangImage(string word) => $"ui://Main/{word}_{LanguageHelper.GetText("Trigon", "LangShort")}";
}
