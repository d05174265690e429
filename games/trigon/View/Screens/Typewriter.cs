using System.Globalization;

namespace Trigon;

public static class Typewriter
{
    /// <summary>The signs of Devanagari, Bengali, Telugu and Myanmar that tie a consonant to the next.</summary>
    private const string Viramas = "\u094D\u09CD\u0C4D\u1039";
    private const char ZeroWidthJoiner = '\u200D';

    /// <summary>Ever longer beginnings of a text, each a whole written sign longer than the last.</summary>
    public static IEnumerable<string> SubInfo(string text) => StringInfo.ParseCombiningCharacters(text)
        .Append(text.Length)
        .Where(end => end > 0 && (end == text.Length || !ContinuesCluster(text, end)))
        .Select(end => text[..end]);

    /// <summary>Text elements still part the consonants of a conjunct, and some Myanmar vowels from their consonant.</summary>
    private static bool ContinuesCluster(string text, int index) =>
        char.GetUnicodeCategory(text, index) == UnicodeCategory.SpacingCombiningMark
        || (char.IsLetter(text, index) && EndsInVirama(text.AsSpan(0, index)));

    private static bool EndsInVirama(ReadOnlySpan<char> text) =>
        text.TrimEnd(ZeroWidthJoiner) is [.., var last] && Viramas.Contains(last);
}
