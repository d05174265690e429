/*
 * Pins conversions to the invariant culture, so the machine's regional settings change neither the
 * text written nor the numbers read.
 */
using System.Globalization;

namespace Velmor.Engine;

/// <summary>Numbers as text and back, the same on every machine.</summary>
public static class Invariant
{
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string ToText(this long number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Format(string format, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, format, arguments);

    public static int ParseInt(ReadOnlySpan<char> text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The point is the decimal separator and a comma only groups digits, so "1,5" gives 15;
    /// malformed text throws FormatException.
    /// </summary>
    public static float ParseFloat(ReadOnlySpan<char> text) => float.Parse(text, CultureInfo.InvariantCulture);
}
