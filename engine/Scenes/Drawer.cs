namespace Velmor.Engine;

/// <summary>A behaviour that is seen. Higher layers lie on top, then higher orders, then smaller depths.</summary>
public abstract class Drawer : Behaviour
{
    public int Layer { get; set; }

    public int Order { get; set; }

    /// <param name="state">Its space is the object's own, in design units with y pointing down, like a widget's.</param>
    protected internal abstract void Draw(DrawList list, in DrawState state);

    /// <summary>A point of the object's space as <see cref="Draw"/> sees it.</summary>
    protected static Vector2 ToDrawSpace(Vector2 local) => new Vector2(local.X, -local.Y) * SceneObject.DesignUnits;
}
