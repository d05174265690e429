/*
 * Edits a label's text at its end only, through Type and Backspace, and draws a blinking caret
 * there while the stage's focus is on it.
 */
using System.Globalization;

namespace Velmor.Engine.UI;

/// <summary>A label that takes the keyboard while it has the stage's focus.</summary>
public sealed class TextInput : Label
{
    private const float CaretWidth = 4;

    private int maxLength = 64;

    /// <summary>Editing ended, by the enter key or a touch elsewhere.</summary>
    public Action<string>? OnSubmit { get; set; }

    protected override bool TakesTouches => true;

    public void Type(string typed)
    {
        // A piece that doesn't fit is dropped whole: at 63 of 64, two more characters add nothing.
        if (Text.Length + typed.Length <= maxLength)
        {
            Text += typed;
        }
    }

    /// <summary>
    /// Cuts where the last text element begins, so a letter goes together with its combining
    /// accent, and a surrogate pair is never split. Empty text has no elements, which gives 0 and
    /// leaves it empty.
    /// </summary>
    public void Backspace() => Text = Text[..StringInfo.ParseCombiningCharacters(Text).LastOrDefault()];

    public override void Set(string attribute, MarkupValue value)
    {
        if (attribute == "maxLength")
        {
            maxLength = (int)value.Number;
        }
        else
        {
            base.Set(attribute, value);
        }
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        base.Draw(list, state);
        // Lit for the first 0.6 of each second of real time.
        if (Runtime.Stage.Focus == this && Runtime.Clock.RealTime % 1 < 0.6)
        {
            var width = Text.Length == 0 ? 0 : Picture.Width;
            // The right edge of the text: centred text 100 wide in a box of 400 ends at 250.
            var end = Style.Align switch { TextAlign.Left => width, TextAlign.Right => Size.X, _ => (Size.X + width) / 2 };
            var middle = new Vector2(end + CaretWidth, Size.Y / 2);
            var reach = new Vector2(0, Style.Size / 2);
            list.AddLine(middle - reach, middle + reach, CaretWidth, Style.Color, state);
        }
    }
}
