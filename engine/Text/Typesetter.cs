namespace Velmor.Engine;

/// <summary>Sets texts and remembers the recent ones, so that labels that say the same share one picture.</summary>
public sealed class Typesetter
{
    private const int Remembered = 2000;

    private readonly Dictionary<(string, TextStyle, Vector2, string), TextPicture> recent = [];

    public TextPicture Set(string text, TextStyle style, Vector2 box, string language)
    {
        var key = (text, style, box, style.Language ?? language);
        if (!recent.TryGetValue(key, out var picture))
        {
            if (recent.Count == Remembered)
            {
                recent.Clear();
            }

            picture = recent[key] = new TextPicture(text, style, box, key.Item4);
        }

        return picture;
    }

    /// <summary>Loads the fonts and the shaper, which the first text would otherwise wait for. Safe on any thread.</summary>
    public static void WarmUp() => TextShaper.Shape("Aa", new TextStyle(), "en", null);
}
