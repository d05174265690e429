using Velmor.Engine.UI;

namespace Velmor.Engine;

/// <summary>
/// Looks at the loose scene objects from its own position. Without one, the world's origin is the stage's centre.
/// </summary>
public sealed class Camera : Behaviour
{
    private const float DefaultHalfHeight = Stage.DesignHeight / 2 / SceneObject.DesignUnits;

    /// <summary>Half of the visible height, in world units.</summary>
    public float HalfHeight { get; set; } = DefaultHalfHeight;

    internal static Matrix3x2 DefaultView { get; } = View(Vector2.Zero, DefaultHalfHeight);

    internal Matrix3x2 WorldToStage => View(Object.WorldPosition, HalfHeight);

    protected internal override void OnActivate() => Runtime.Scenes.Camera = this;

    protected internal override void OnDeactivate()
    {
        if (Runtime.Scenes.Camera == this)
        {
            Runtime.Scenes.Camera = null;
        }
    }

    protected internal override void OnDestroy() => OnDeactivate();

    private static Matrix3x2 View(Vector2 centre, float halfHeight)
    {
        var zoom = Stage.DesignHeight / 2 / halfHeight;
        return Matrix3x2.CreateTranslation(-centre) * Matrix3x2.CreateScale(zoom, -zoom) *
            Matrix3x2.CreateTranslation(Stage.DesignSize / 2);
    }
}
