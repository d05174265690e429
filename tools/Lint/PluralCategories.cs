using Velmor.Common;

namespace Velmor.Tools.Lint;

/// <summary>The plural categories that a language's counted texts need, as the game's own formatter chooses them.</summary>
internal static class PluralCategories
{
    private const string Other = "other";
    private const string Probe = "{0, plural, zero {zero} one {one} two {two} few {few} many {many} other {other}}";

    // Only whole numbers are counted. These reach each category that a language gives one, the millions included, which
    // scores reach and which some languages count apart.
    private static readonly int[] Samples =
        [.. Enumerable.Range(0, 1000), 10_000, 100_000, 1_000_000, 2_000_000, 10_000_000, 100_000_000, 1_000_000_000];

    /// <summary>"other" is always among them: the message format asks for it in every language.</summary>
    public static HashSet<string> Of(string language)
    {
        var formatter = new TextFormatter(language);
        return [.. Samples.Select(number => formatter.Fill(Probe, number)), Other];
    }
}
