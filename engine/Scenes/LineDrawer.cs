/*
 * Turns each pair of neighbouring world points into a segment in the object's draw space, so
 * moving the object leaves the line in place.
 */
using SkiaSharp;

namespace Velmor.Engine;

/// <summary>A line with round joints through points of the world.</summary>
public sealed class LineDrawer : Drawer
{
    public List<Vector2> Points { get; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.1f;

    public SKColor Color { get; set; } = SKColors.White;

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        // The draw state applies the object's scale again: 0.1 at scale 2 becomes 0.1 * 100 / 2 =
        // 5.
        var width = Width * SceneObject.DesignUnits / Object.LocalToWorld.AxisLengths().X;
        for (var i = 1; i < Points.Count; i++)
        {
            var from = ToDrawSpace(Object.WorldToLocal(Points[i - 1]));
            var to = ToDrawSpace(Object.WorldToLocal(Points[i]));
            list.AddLine(from, to, width, Color, state);
        }
    }
}
