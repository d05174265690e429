/*
 * Finds points on quadratic and cubic Bézier curves by nested interpolation, from the first point
 * at t = 0 to the last at t = 1.
 */
namespace TileVarnGame;

public static class BezierUtils
{
    public static Vector3 CalculateQuadraticBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);

    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        Vector3.Lerp(CalculateQuadraticBezierPoint(t, p0, p1, p2), CalculateQuadraticBezierPoint(t, p1, p2, p3), t);
}
