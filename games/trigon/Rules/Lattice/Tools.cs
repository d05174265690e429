namespace VozeLib;

public static class Tools
{
    private const float HalfSide = 0.57735026f;

    /// <summary>Cube coordinates as a position with y up, in lattice units: a triangle is one unit high.</summary>
    public static Vector3 HexToXyz(float q, float r, float s) => new((q * HalfSide) - (s * HalfSide), -r, 0);
}
