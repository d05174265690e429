using System.Globalization;
using Jeffijoe.MessageFormat;

namespace Velmor.Common;

/// <summary>
/// Fills a text's placeholders in the message format that translators' tools know, so that a noun after a number takes
/// the form that the language's plural rules choose: <c>{0, plural, one {# монета} few {# монеты} many {# монет} other {# монеты}}</c>.
/// </summary>
public sealed class TextFormatter
{
    private readonly MessageFormatter formatter;

    /// <param name="language">As the language table writes it, "zh_TW" for instance.</param>
    public TextFormatter(string language) => formatter = new MessageFormatter(useCache: true, CultureOf(language));

    public string Fill(string text, params ReadOnlySpan<object?> arguments)
    {
        var named = new Dictionary<string, object?>(arguments.Length);
        for (var index = 0; index < arguments.Length; index++)
        {
            named[index.ToText()] = arguments[index];
        }

        return formatter.FormatMessage(text, named);
    }

    /// <summary>The rules follow the language's name, while numbers keep the digits that every other number on screen has.</summary>
    private static CultureInfo CultureOf(string language)
    {
        var culture = (CultureInfo)CultureInfo.GetCultureInfo(language.Replace('_', '-')).Clone();
        culture.NumberFormat = CultureInfo.InvariantCulture.NumberFormat;
        return CultureInfo.ReadOnly(culture);
    }
}
