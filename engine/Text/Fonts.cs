using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace Velmor.Engine;

/// <summary>Chooses an installed face for each character: our rounded one where it can, then the best for the language.</summary>
public static class Fonts
{
    /// <summary>The name under which the UI asks for this list of faces.</summary>
    public const string DefaultName = "SourceHanSansCN-Heavy";

    private const string Rounded = "Comfortaa";

    private static readonly string[] Latin = [Rounded, "Segoe UI", "Avenir Next", "DejaVu Sans"];

    private static readonly string[] Scripts =
    [
        "Noto Sans Arabic UI", "Noto Sans Devanagari UI", "Noto Sans Bengali UI", "Noto Sans Telugu UI", "Noto Sans Myanmar UI",
        "Nirmala UI", "Myanmar Text",
        "Geeza Pro", "Kohinoor Devanagari", "Kohinoor Bangla", "Kohinoor Telugu", "Myanmar Sangam MN",
    ];

    // The same code points have other forms in each of these languages.
    private static readonly Dictionary<string, string[]> Ideographs = new()
    {
        ["zh_CN"] = ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"],
        ["zh_TW"] = ["Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC"],
        ["ja"] = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"],
        ["ko"] = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
    };

    // What is installed is a fact of the machine, so all runs in a process may share it.
    private static readonly ConcurrentDictionary<string, SKTypeface?> Installed = new();

    public static bool AnyInstalled => SKFontManager.Default.FontFamilyCount > 0;

    internal static SKTypeface Main => Latin.Select(Find).FirstOrDefault(face => face is not null) ?? SKTypeface.Default;

    /// <returns>None when no installed font has the character.</returns>
    public static SKTypeface? ForCharacter(int codePoint, string language)
    {
        string[] families = [Rounded, .. Scripts, .. Ideographs.GetValueOrDefault(language, Ideographs["zh_CN"]), .. Latin];
        return families.Select(Find).FirstOrDefault(face => Has(face, codePoint)) ??
            SKFontManager.Default.MatchCharacter(codePoint);
    }

    /// <summary>Our rounded face has no weight heavy enough, so it is thickened with an outline of its own colour.</summary>
    internal static bool NeedsThickening(SKTypeface face) => face == Find(Rounded);

    private static bool Has(SKTypeface? face, int codePoint)
    {
        if (face is null)
        {
            return false;
        }

        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    private static (int Width, int Weight) DistanceFromBold(SKTypeface face) =>
        (Math.Abs(face.FontWidth - (int)SKFontStyleWidth.Normal), Math.Abs(face.FontWeight - (int)SKFontStyleWeight.Bold));

    private static SKTypeface? Find(string family) => Installed.GetOrAdd(family, static name =>
    {
        // In a Chinese, Japanese or Korean locale the system mixes its own favourites into every family.
        using var styles = SKFontManager.Default.GetFontStyles(name);
        return Enumerable.Range(0, styles.Count).Select(styles.CreateTypeface)
            .Where(face => face?.FamilyName == name)
            .MinBy(face => (face.IsItalic, DistanceFromBold(face)));
    });

    internal sealed class Chooser(string language) : FontMapper, ICharacterMatcher
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Main;

        public SKTypeface? MatchCharacter(
            string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
            ForCharacter(character, language);
    }
}
