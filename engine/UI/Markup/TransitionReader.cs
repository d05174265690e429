/*
 * Turns the lines of a transition's markup into tracks, one for each pair of target and property,
 * or a single labelled one for a "mark". Targets and property setters are resolved while reading,
 * so the children must already exist. Playing then only calls the prepared actions.
 */
using System.Xml.Linq;

namespace Velmor.Engine.UI;

internal static class TransitionReader
{
    /// <summary>
    /// The tracks are produced lazily, but the constructor sorts them into an array, so a bad line
    /// throws here and not during play.
    /// </summary>
    public static Transition Read(XElement markup, Component owner) =>
        new(owner, markup.Elements().SelectMany(line => Tracks(line, owner)), markup.Optional("realTime")?.Flag ?? false);

    private static IEnumerable<TransitionTrack> Tracks(XElement line, Component owner)
    {
        // Counted from the start of the transition, not from the line before.
        var start = line.Optional("after")?.Number ?? 0;
        if (line.Name == "mark")
        {
            return [new TransitionTrack(start) { Label = line.Required("name") }];
        }

        var targets = line.Optional("target")?.Text.Split(' ').Select(path => owner[path]).ToList() ?? [owner];
        // Delays each further target: with "after" 0.5 and "stagger" 0.1, the third starts at 0.7.
        var stagger = line.Optional("stagger")?.Number ?? 0;
        // Whatever isn't excluded here is taken for a property, so a new keyword of a line has to
        // join this list.
        var properties = line.AttributesBut("target", "after", "for", "ease", "stagger");
        return targets.SelectMany((target, i) => properties.Select(property => line.Name.LocalName switch
        {
            "set" => new TransitionTrack(start + (i * stagger))
            {
                Apply = _ => target.Set(property.Name.LocalName, property.Value),
            },
            "tween" => new TransitionTrack(start + (i * stagger), Invariant.ParseFloat(line.Required("for")), EaseOf(line))
            {
                Apply = Glide(Setter(target, property.Name.LocalName), new MarkupValue(property.Value).Numbers),
            },
            var other => throw new FormatException($"A transition can't hold a <{other}>."),
        }));
    }

    private static Ease EaseOf(XElement line) => line.Optional("ease")?.Choice<Ease>() ?? Ease.Out;

    /// <summary>The values are evenly spaced in time; an ease that overshoots carries on past the last.</summary>
    private static Action<float> Glide(Action<float> set, float[] values) => values.Length < 2
        ? throw new FormatException("A tween needs at least two values.")
        : progress =>
        {
            // For three values, progress 0.75 gives place 1.5, halfway from the second to the
            // third. At 1.1 the place is 2.2, but the index is held at 1, so the lerp runs on to
            // 1.2 of the last step.
            var place = progress * (values.Length - 1);
            var index = Math.Clamp((int)place, 0, values.Length - 2);
            set(float.Lerp(values[index], values[index + 1], place - index));
        };

    /// <summary>
    /// The single-axis setters read the current vector at each call, so tracks for X and Y can run
    /// side by side without undoing each other.
    /// </summary>
    private static Action<float> Setter(Widget target, string property) => property switch
    {
        "alpha" => value => target.Alpha = value,
        "scale" => value => target.Scale = new Vector2(value),
        "scaleX" => value => target.Scale = target.Scale with { X = value },
        "scaleY" => value => target.Scale = target.Scale with { Y = value },
        "rotation" => value => target.Rotation = value,
        "dx" => value => target.Shift = target.Shift with { X = value },
        "dy" => value => target.Shift = target.Shift with { Y = value },
        "value" when target is ProgressBar bar => value => bar.Value = value,
        _ => throw new FormatException($"\"{property}\" of {target.Name} can't be tweened."),
    };
}
