namespace Velmor.Engine.UI;

/// <summary>A text in a box, centred in height and shrunk to fit. One that says a phrase follows the app's language.</summary>
public class Label : Widget
{
    private string text = "";
    private string? phrase;
    private bool outlinedByHue;
    private int languageVersion = -1;
    private TextPicture? picture;
    private Hue? pictureHue;

    public override string Text
    {
        get => phrase is null ? text : Runtime.Kit.Translate(phrase);
        set
        {
            if (phrase is not null || text != value)
            {
                (text, phrase, picture) = (value, null, null);
            }
        }
    }

    public TextStyle Style
    {
        get;
        set => (field, picture) = (value, null);
    } = new();

    /// <summary>How much of a text that is being typed out is seen; all of it when unset.</summary>
    public int? ShownCodePoints
    {
        get;
        set => (field, picture) = (value, null);
    }

    /// <summary>The text as it is set now.</summary>
    public TextPicture Picture => PictureFor(list: null)!;

    public override void Set(string attribute, MarkupValue value)
    {
        picture = null;
        switch (attribute)
        {
            case "say": phrase = value.Text; break;
            case "style": Runtime.Kit.Theme.ApplyTextStyle(value.Text, this); break;
            case "fontSize": Style = Style with { Size = value.Number }; break;
            case "color": Style = Style with { Color = value.Color }; break;
            case "align": Style = Style with { Align = value.Choice<TextAlign>() }; break;
            case "wrap": Style = Style with { Wraps = value.Flag }; break;
            case "language": Style = Style with { Language = value.Text }; break;
            case "outline":
                outlinedByHue = value.Text == "lip";
                Style = Style with { Outline = value.Text is "lip" or "none" ? null : value.Color };
                break;
            default: base.Set(attribute, value); break;
        }
    }

    protected override void OnResized(Vector2 growth) => picture = null;

    protected override void Draw(DrawList list, in DrawState state)
    {
        if ((phrase is not null || text.Length > 0) && PictureFor(list) is { } set)
        {
            list.Add(set, set.Offset, set.Size, state);
        }
    }

    /// <param name="list">The frame that shows it, which may wait while the text is set elsewhere; none to set it now.</param>
    /// <returns>None while the frame waits for it.</returns>
    private TextPicture? PictureFor(DrawList? list)
    {
        var hue = outlinedByHue ? Parent?.ShownHue : null;
        if (picture is null || languageVersion != Runtime.Kit.LanguageVersion || !ReferenceEquals(hue, pictureHue))
        {
            var (kit, style) = (Runtime.Kit, hue is null ? Style : Style with { Outline = hue.Lip });
            if ((list is null ? kit.SetText(Text, style, Size) : kit.SetTextFor(list, Text, style, Size)) is not { } set)
            {
                return null;
            }

            (languageVersion, pictureHue) = (kit.LanguageVersion, hue);
            picture = ShownCodePoints is { } shown ? set.Beginning(shown) : set;
        }

        return picture;
    }
}
