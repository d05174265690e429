namespace Velmor.UnblockBall;

/// <summary>The arithmetic of snapping. All of it treats the two directions of an axis alike.</summary>
public static class DragRounding
{
    private const float Tolerance = 0.1f;

    /// <summary>Lengthens a displacement by a fraction of the tile width; none stays none.</summary>
    public static float ChangeOffset(float displacement, float fraction, float tileWidth) =>
        displacement + (MathF.Sign(displacement) * fraction * tileWidth);

    /// <summary>Rounds, a half away from zero.</summary>
    public static int FourOrFine(float number) => (int)MathF.Round(number, MidpointRounding.AwayFromZero);

    /// <summary>Truncates, but lets a number just short of a whole one count as it.</summary>
    public static int GetIntByFloat(float number) => (int)(number + (number > 0 ? Tolerance : -Tolerance));
}
