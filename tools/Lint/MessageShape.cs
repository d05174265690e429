namespace Velmor.Tools.Lint;

/// <summary>
/// The placeholders of a text in the message format, and the forms of each counted one. Quotes are not read: no text needs
/// them, so a quoted brace shows here as a fault.
/// </summary>
internal sealed class MessageShape
{
    private const string Plural = "plural";
    private const string Other = "other";

    private static readonly HashSet<string> Categories = ["zero", "one", "two", "few", "many", Other];

    private readonly string text;
    private int at;

    private MessageShape(string text) => this.text = text;

    /// <summary>Every argument that the text fills, counted or not.</summary>
    public SortedSet<int> Arguments { get; } = [];

    /// <summary>The arguments that choose a form by their number, each with the plural categories of its forms.</summary>
    public List<(int Argument, List<string> Categories)> Plurals { get; } = [];

    /// <exception cref="FormatException">Says what is wrong, and where.</exception>
    public static MessageShape Parse(string text)
    {
        var shape = new MessageShape(text);
        shape.ReadMessage(isForm: false);
        return shape;
    }

    /// <summary>Reads on to the brace that closes a form, which is left for the choice to take.</summary>
    private void ReadMessage(bool isForm)
    {
        while (at < text.Length)
        {
            if (Take('{'))
            {
                ReadPlaceholder();
            }
            else if (text[at] != '}')
            {
                at++;
            }
            else if (isForm)
            {
                return;
            }
            else
            {
                throw Fault("a stray brace closes what nothing opened");
            }
        }
    }

    /// <summary>Reads on past the brace that closes the placeholder.</summary>
    private void ReadPlaceholder()
    {
        SkipSpace();
        var argument = ReadDigits() is { Length: > 0 } digits
            ? Invariant.ParseInt(digits)
            : throw Fault("a placeholder has no number");
        Arguments.Add(argument);
        SkipSpace();
        if (Take('}'))
        {
            return;
        }

        Expect(',');
        if (ReadWord() != Plural)
        {
            throw Fault("a placeholder is neither a number nor a plural choice");
        }

        Expect(',');
        var selectors = new List<string>();
        while (!Take('}'))
        {
            var selector = ReadSelector();
            if (selectors.Contains(selector))
            {
                throw Fault($"the form {selector} comes twice");
            }

            selectors.Add(selector);
            Expect('{');
            ReadMessage(isForm: true);
            Expect('}');
            SkipSpace();
        }

        if (!selectors.Contains(Other))
        {
            throw Fault($"the form {Other} is missing");
        }

        Plurals.Add((argument, [.. selectors.Where(Categories.Contains)]));
    }

    /// <summary>A plural category, or an exact number such as "=0".</summary>
    private string ReadSelector()
    {
        SkipSpace();
        if (Take('='))
        {
            return ReadDigits() is { Length: > 0 } digits ? "=" + digits : throw Fault("an exact form has no number");
        }

        var word = ReadWord();
        return Categories.Contains(word) ? word
            : at >= text.Length ? throw Fault("a plural choice is not closed")
            : throw Fault($"\"{word}\" is no plural category");
    }

    private string ReadWord()
    {
        SkipSpace();
        return ReadWhile(char.IsAsciiLetter);
    }

    private string ReadDigits() => ReadWhile(char.IsAsciiDigit);

    private string ReadWhile(Func<char, bool> belongs)
    {
        var start = at;
        while (at < text.Length && belongs(text[at]))
        {
            at++;
        }

        return text[start..at];
    }

    private void Expect(char sign)
    {
        SkipSpace();
        if (!Take(sign))
        {
            throw Fault(at >= text.Length ? "a placeholder is not closed" : $"'{sign}' is missing");
        }
    }

    private bool Take(char sign)
    {
        var taken = at < text.Length && text[at] == sign;
        at += taken ? 1 : 0;
        return taken;
    }

    private void SkipSpace() => ReadWhile(char.IsWhiteSpace);

    private FormatException Fault(string reason) => new($"{reason}, at character {at + 1}");
}
