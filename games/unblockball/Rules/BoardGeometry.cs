using Velmor.Common;

namespace Velmor.UnblockBall;

/// <summary>Where things lie on a board of <paramref name="Size"/> cells a side: design units from its centre, y up.</summary>
public readonly record struct BoardGeometry(int Size)
{
    public const float Side = 946;

    // Lengths are given for the small board, for which the pictures are drawn.
    private const float FullScaleSize = 4;
    private const float Spacing = 6;
    private const float PictureOverhang = 14;

    // In tile widths from the start tile's centre.
    private const float BallAhead = 0.17f;
    private const float ShooterBehind = 0.48f;

    /// <summary>The scale of the ball, the stars and everything else that stands on a tile.</summary>
    public float Scale => FullScaleSize / Size;

    /// <summary>A tile's width, which is also its height.</summary>
    public float UnScaleWidth => (Side - (Spacing * Scale * (Size - 1))) / Size;

    public Vector2 PictureSize => new(UnScaleWidth, UnScaleWidth + (PictureOverhang * Scale));

    public Vector2 CentreOf(DoubleIndex cell)
    {
        var middle = (Size - 1) / 2f;
        return new Vector2(cell.Y - middle, middle - cell.X) * (UnScaleWidth + (Spacing * Scale));
    }

    public Vector2 BallPosition(DoubleIndex start, PortDirection direction) => Ahead(start, direction, BallAhead);

    public Vector2 ShooterPosition(DoubleIndex start, PortDirection direction) => Ahead(start, direction, -ShooterBehind);

    private Vector2 Ahead(DoubleIndex cell, PortDirection direction, float widths) =>
        CentreOf(cell) + (AboutPortDirection.GetVectorByPortDirection(direction) * widths * UnScaleWidth);
}
