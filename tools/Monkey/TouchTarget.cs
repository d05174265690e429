/*
 * Lists what a touch can reach right now, from two sources: the widgets on the stage and the
 * colliders in its scenes. Both are put to the stage's own hit test and kept only if it gives back
 * the very same object, which leaves out whatever lies under something else.
 */
namespace Velmor.Tools.Monkey;

/// <summary>Something on the screen that a touch at this point would reach, and that would answer it.</summary>
internal sealed record TouchTarget(string Name, Vector2 Point, bool IsButton)
{
    public static List<TouchTarget> AllIn(Runtime runtime)
    {
        var stage = runtime.Stage;
        var widgets = Shown(stage).ToList();
        // Scenes hosted by a shown widget are searched together with the runtime's own roots.
        var colliders = widgets.OfType<SceneHost>().SelectMany(host => host.Hosted).Concat(runtime.Scenes.Roots)
            .SelectMany(Active).SelectMany(node => node.Behaviours.OfType<Collider>());
        return
        [
            .. from widget in widgets
               where Listens(widget) && stage.TargetAt(widget.StageCenter) == widget
               select new TouchTarget(widget.Name, widget.StageCenter, widget is Button),
            .. from collider in colliders
               let point = Vector2.Transform(collider.Offset, collider.Object.LocalToStage)
               where stage.TargetAt(point) == collider
               select new TouchTarget(collider.Object.Name, point, IsButton: false),
        ];
    }

    public override string ToString() => $"{Name} {Point}";

    /// <summary>
    /// The cast gives the handlers a common type, as ?? needs; one handler is enough.
    /// </summary>
    private static bool Listens(Widget widget) =>
        widget is Button or TextInput or ListView || (widget.OnClick ?? (Delegate?)widget.OnPress ?? widget.OnDrag) is not null;

    /// <summary>
    /// A hidden component takes all its children with it, even those marked as shown.
    /// </summary>
    private static IEnumerable<Widget> Shown(Component parent) => parent.Children.Where(child => child.IsShown)
        .SelectMany(child => (child is Component inner ? Shown(inner) : []).Prepend(child));

    private static IEnumerable<SceneObject> Active(SceneObject node) =>
        node.Active ? node.Children.SelectMany(Active).Prepend(node) : [];
}
