/*
 * Checks the texts on show in two families: labels among the stage's widgets, and drawers inside
 * scenes, whether hosted by a widget or at the root. A label can leave its box, be cut off by a
 * frame around it or shrink too far, and the first fault found is the one reported. Drawers are
 * checked for shrinking only. Studio runs this after each picture and merges the results.
 */
using SkiaSharp;

namespace Velmor.Tools.Gallery;

/// <summary>Finds the texts on the screen that a player couldn't read whole.</summary>
public static class LabelAudit
{
    private const float SmallestLegibleText = 22;
    private const float Tolerance = 1;

    /// <summary>
    /// The widgets are listed at once, but the texts are judged only as the result is enumerated,
    /// so read it before the app moves on.
    /// </summary>
    public static IEnumerable<string> Complaints(Runtime runtime)
    {
        var widgets = runtime.Stage.Descendants().Where(widget => widget.IsOnStage).ToList();
        var ofLabels = widgets.OfType<Label>().Where(label => label.Text.Length > 0)
            .Select(label => (Where: $"{PathOf(label)} \"{label.Text}\"", Fault: FaultOf(label)));
        var ofDrawers = widgets.OfType<SceneHost>().SelectMany(host => host.Hosted).Concat(runtime.Scenes.Roots)
            .SelectMany(DrawersIn).Where(drawer => drawer.Text.Length > 0)
            .Select(drawer => (Where: $"{drawer.Object.Name} \"{drawer.Text}\"", Fault: Shrinkage(drawer.Picture, drawer.Style)));
        return ofLabels.Concat(ofDrawers).Where(text => text.Fault is not null).Select(text => $"{text.Where} {text.Fault}");
    }

    private static string? FaultOf(Label label) =>
        !Holds(SKRect.Create(label.Size.X, label.Size.Y), label.Picture.Letters) ? "leaves its box"
        : IsCutOff(label) ? "is cut off"
        : Shrinkage(label.Picture, label.Style);

    /// <summary>
    /// A style that is small by design passes at its own size. At style size 30, text drawn at 24
    /// passes and at 20 is reported; at style size 18, only text under 18 is.
    /// </summary>
    private static string? Shrinkage(TextPicture text, TextStyle style) =>
        text.FontSize < MathF.Min(style.Size, SmallestLegibleText) ? $"has shrunk to {text.FontSize:0.0} units" : null;

    /// <summary>A list cuts its items as it scrolls, and so does the screen's edge whatever is sliding past it.</summary>
    private static bool IsCutOff(Label label)
    {
        var letters = label.Picture.Letters;
        var seen = (Matrix3x2.CreateTranslation(letters.Left, letters.Top) * label.LocalToStage)
            .BoundsOf(new Vector2(letters.Width, letters.Height));
        // Climbs from the label to the stage and tests the letters against each frame that clips,
        // and against the stage. It stops below a list, or at a widget that is shifted, because
        // being cut is normal there.
        for (Widget inner = label; inner is { Parent: { } frame and not ListView } && inner.Shift == default; inner = frame)
        {
            if ((frame.Clips || frame is Stage) && !Holds(frame.LocalToStage.BoundsOf(frame.Size), seen))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Holds(SKRect frame, SKRect inner) => SKRect.Inflate(frame, Tolerance, Tolerance).Contains(inner);

    /// <summary>
    /// An inactive node hides its children too, so the whole branch is skipped.
    /// </summary>
    private static IEnumerable<TextDrawer> DrawersIn(SceneObject node) =>
        node.Active ? node.Behaviours.OfType<TextDrawer>().Concat(node.Children.SelectMany(DrawersIn)) : [];

    /// <summary>The component whose markup holds the label, and the label's name there.</summary>
    private static string PathOf(Label label)
    {
        var owner = label.Parent;
        while (owner is { Source: "", Parent: not null })
        {
            owner = owner.Parent;
        }

        return $"{owner?.Source}.{label.Name}";
    }
}
