/// <summary>Draws the curve through three or four objects, following them as they move. Any other number draws nothing.</summary>
public sealed class BezierTest(IReadOnlyList<SceneObject> controlPoints, LineDrawer? lineRenderer = null, int layerOrder = 0)
    : Behaviour
{
    public int SEGMENT_COUNT { get; init; } = 50;

    private LineDrawer Line => lineRenderer ?? Object.Get<LineDrawer>();

    protected override void OnFirstFrame() => Line.Layer = layerOrder;

    protected override void OnFrame()
    {
        if (controlPoints.Count is 3 or 4)
        {
            Line.Points.Clear();
            // Starting at 1 skips t = 0, so the line begins one step past the first control point
            // and ends on the last.
            for (var j = 1; j <= SEGMENT_COUNT; j++)
            {
                // Without the cast, integer division would give 0 for each j below SEGMENT_COUNT.
                Line.Points.Add(PointAt(j / (float)SEGMENT_COUNT, 0, controlPoints.Count - 1));
            }
        }
    }

    /// <summary>
    /// Blends the curve lacking the last point with the one lacking the first, down to single
    /// points; at t = 0.5 three points weigh 1/4, 1/2 and 1/4.
    /// </summary>
    private Vector2 PointAt(float t, int first, int last) => first == last
        ? controlPoints[first].WorldPosition
        : Vector2.Lerp(PointAt(t, first, last - 1), PointAt(t, first + 1, last), t);
}
