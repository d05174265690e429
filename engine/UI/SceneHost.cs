/*
 * Owns the scene objects given to Show, draws and hit-tests them within the widget, and destroys
 * them when it is disposed.
 */
namespace Velmor.Engine.UI;

/// <summary>Shows scene objects inside the UI, with their origin at its centre. They end with it.</summary>
public sealed class SceneHost : Widget
{
    private readonly List<SceneObject> hosted = [];
    private readonly SceneView view = new();

    public IReadOnlyList<SceneObject> Hosted => hosted;

    internal Matrix3x2 WorldToStage => WorldToLocal * LocalToStage;

    /// <summary>
    /// Scales scene units to design units and flips Y, then moves the origin to the centre; the
    /// scale must come first or the shift would be scaled too.
    /// </summary>
    private Matrix3x2 WorldToLocal =>
        Matrix3x2.CreateScale(SceneObject.DesignUnits, -SceneObject.DesignUnits) * Matrix3x2.CreateTranslation(Size / 2);

    public SceneObject Show(SceneObject sceneObject)
    {
        // If either side is already gone, the object comes back destroyed and unhosted, so the
        // caller gets its object back in both cases.
        if (IsDisposed || sceneObject.IsDestroyed)
        {
            sceneObject.Destroy();
            return sceneObject;
        }

        sceneObject.MoveInto(this);
        hosted.Add(sceneObject);
        return sceneObject;
    }

    public override void Dispose()
    {
        // Walks a copy, so that Forget can take objects off the list meanwhile.
        hosted.ToList().ForEach(sceneObject => sceneObject.Destroy());
        base.Dispose();
    }

    internal void Forget(SceneObject sceneObject) => hosted.Remove(sceneObject);

    protected override void Draw(DrawList list, in DrawState state) => view.Draw(hosted, list, state.Within(WorldToLocal));

    /// <summary>
    /// Hosted objects come before the widget itself, and are tested in stage coordinates.
    /// </summary>
    protected override IPointerTarget? HitTest(Vector2 local) => SceneView.HitTest(hosted, ToStage(local)) ?? base.HitTest(local);
}
