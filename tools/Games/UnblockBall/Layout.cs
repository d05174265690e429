using System.Runtime.Intrinsics;

namespace Velmor.Tools.Games.UnblockBallTools;

/// <summary>
/// An arrangement of a <see cref="Puzzle"/>'s pieces: a byte for each cell, row by row, in one vector, so that the search
/// compares whole boards at a stroke. Sets of cells are bit masks in the same order.
/// </summary>
public readonly record struct Layout(Vector256<byte> Pieces)
{
    public const byte Gap = 0;

    public byte this[int cell] => Pieces[cell];

    public uint Gaps => CellsLike(default);

    public Layout With(int cell, byte piece) => new(Pieces.WithElement(cell, piece));

    public Layout After(Slide slide) => With(slide.To, this[slide.From]).With(slide.From, Gap);

    public uint CellsLike(Layout other) => Vector256.Equals(Pieces, other.Pieces).ExtractMostSignificantBits();

    public override int GetHashCode()
    {
        var words = Pieces.AsInt32();
        return HashCode.Combine(words[0], words[1], words[2], words[3], words[4], words[5], words[6]);
    }
}
