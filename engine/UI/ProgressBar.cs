/*
 * Keeps a value and its maximum, moved at once through Value or over time by GlideTo. Both stop
 * the glide under way first and pass through Show, which also keeps the title's text in step.
 */
namespace Velmor.Engine.UI;

/// <summary>A component whose <see cref="BarFill"/> shows a value out of a maximum, as does its "title" if it has one.</summary>
public sealed class ProgressBar : Component
{
    private Tween? glide;
    private float value;
    /// <summary>
    /// The numbers last written to the title; the start at -1 makes a first "0/1" count as a
    /// change.
    /// </summary>
    private (int Value, int Max) titled = (-1, -1);

    /// <summary>Setting it ends a glide.</summary>
    public float Value
    {
        get => value;
        set
        {
            // Otherwise the running glide would overwrite the new value at its next step.
            glide?.Stop();
            Show(value);
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Show(this.value);
        }
    } = 1;

    /// <summary>
    /// 15 of 10 gives 1, and a maximum of zero gives 0 without dividing.
    /// </summary>
    public float Share => Max > 0 ? Math.Clamp(value / Max, 0, 1) : 0;

    public void GlideTo(float target, float seconds)
    {
        // A glide that interrupts another sets out from the value shown at that moment.
        var start = value;
        glide?.Stop();
        glide = Animate(seconds, t => Show(float.Lerp(start, target, t)));
    }

    public override void Set(string attribute, MarkupValue value)
    {
        switch (attribute)
        {
            case "value": Value = value.Number; break;
            case "max": Max = value.Number; break;
            default: base.Set(attribute, value); break;
        }
    }

    private void Show(float shown)
    {
        value = shown;
        // The text is rewritten only when a whole number changes: 2.6 and 2.9 of 5 both read
        // "3/5". Without a title nothing is recorded, so one added later is filled at the next
        // Show.
        var whole = ((int)MathF.Round(shown), (int)Max);
        if (whole != titled && Find("title") is { } title)
        {
            titled = whole;
            title.Text = $"{titled.Value.ToText()}/{titled.Max.ToText()}";
        }
    }
}
