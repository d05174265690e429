/*
 * Formats colours, times and dates as text, and packs a date into one integer.
 */
using SkiaSharp;

namespace DidezOre;

/// <summary>Small conversions for the game's own pages.</summary>
public static class ToolUtilities
{
    public const int pixelPerUnit = 100;

    /// <summary>
    /// Alpha is left out, so a translucent colour gives the same text as its opaque form.
    /// </summary>
    public static string ToHexString(SKColor color) => $"#{color.Red:x2}{color.Green:x2}{color.Blue:x2}";

    public static string WithColor(string text, SKColor color) => $"[color={ToHexString(color)}]{text}[/color]";

    public static string ToTimeString(int seconds) => Orvane.ToolUtilities.ToTimeString(seconds);

    /// <summary>
    /// Year 2000, month 3, day 5 gives 20000305, so comparing two results compares their dates.
    /// </summary>
    public static int ToIntDate(int year, int month, int day) => year * 10000 + month * 100 + day;

    public static int ToInt(DateOnly date) => ToIntDate(date.Year, date.Month, date.Day);

    public static string ToMonDay(DateOnly date, IFormatProvider culture) =>
        LanguageUtilities.LangDate(date.Year, date.Month, date.Day, "MM dd", culture);
}
