namespace DidezOre;

/// <summary>How opaque each pixel of a picture is, from which a board takes its outline.</summary>
/// <param name="alpha">One byte a pixel, row after row from the top.</param>
public sealed class PictureAlpha(int width, int height, byte[] alpha)
{
    /// <summary>Pixels are counted from the bottom-left. Everything beyond the picture is clear.</summary>
    public bool IsOpaque(int x, int y) =>
        x >= 0 && x < width && y >= 0 && y < height
        && alpha[(height - 1 - y) * width + x] > PictureGrid.OpaqueAbove * byte.MaxValue;

    /// <summary>Whether the picture, shifted by so many pixels, touches the border of a cell's square.</summary>
    public bool Touches(BoardCell cell, int offx, int offy)
    {
        var corner = PictureGrid.CornerOf(cell);
        var left = Round(corner.X * width) + offx;
        var bottom = Round(corner.Y * height) + offy;
        var across = Round((float)width / PictureGrid.Cells);
        var up = Round((float)height / PictureGrid.Cells);
        return Enumerable.Range(left, across + 1).Any(x => IsOpaque(x, bottom) || IsOpaque(x, bottom + up))
            || Enumerable.Range(bottom, up + 1).Any(y => IsOpaque(left, y) || IsOpaque(left + across, y));
    }

    private static int Round(float value) => (int)MathF.Round(value);
}
