using Trigon;
using VozeLib;

namespace Velmor.Tools.Games.TrigonTools;

/// <summary>The catalogue's shapes, and the turning that makes a family of each.</summary>
public static class PieceFamilies
{
    private const int Turns = 6;

    /// <summary>
    /// Rows of triangles, A pointing up and V down. Small ones come first: the last slot deals from that end. The large ones are
    /// symmetric, since every rotation is dealt as often as any other piece and lopsided ones would crowd the small ones out.
    /// Colour 0 is left to cells restored from a saved game.
    /// </summary>
    private static readonly (string Rows, int Color)[] Shapes =
    [
        ("A", 1),
        ("AV", 2),
        ("AVA", 3),
        (".A./AVA", 4),
        ("AVAV", 5),
        ("VAVA", 6),
        ("AVA/V..", 7),
        ("AVAVA", 1),
        ("AVA/VAV", 2),
        ("VAV/AVA", 3),
        ("AVAVAV", 4),
        ("VAVAVA", 7),
    ];

    public static NormalCands Build()
    {
        var catalogue = new NormalCands([.. Shapes.Select(shape => Family(Read(shape.Rows), shape.Color))]);
        catalogue.InitData();
        return catalogue;
    }

    /// <summary>The piece after a sixth of a turn clockwise.</summary>
    public static TrianglesGroup Turned(TrianglesGroup piece)
    {
        var turned = piece.flatten.Select(triangle => new Triangle(Turn(triangle.h1), Turn(triangle.h2), Turn(triangle.h3)));
        return Piece(turned, piece.flatten[0].colorType);

        static Hex Turn(Hex point) => new(-point.r, -point.s, -point.q);
    }

    /// <summary>Sorts the triangles and moves the first to the origin, so that equal shapes compare equal.</summary>
    public static TrianglesGroup Piece(IEnumerable<Triangle> triangles, int color)
    {
        var piece = new TrianglesGroup([.. triangles.Select(triangle => triangle.clone()).Order()]);
        var origin = piece.flatten[0].h1;
        foreach (var triangle in piece.flatten)
        {
            triangle.Offset(origin);
            triangle.colorType = color;
        }

        piece.zeropoint = new PlanePoint(0 - piece.Left(), 0 - piece.Bottom());
        return piece;
    }

    private static NormalData Family(List<Triangle> shape, int color)
    {
        List<TrianglesGroup> rotations = [Piece(shape, color)];
        for (var next = Turned(rotations[0]); !next.EqualsTo(rotations[0]); next = Turned(next))
        {
            rotations.Add(next);
        }

        // A symmetric shape has fewer rotations; the weight makes every family as likely as the next.
        return new NormalData(shape.Count, Turns / rotations.Count, new CandsData(rotations));
    }

    private static List<Triangle> Read(string rows)
    {
        var marks = rows.Split('/')
            .SelectMany((line, row) => line.Select((mark, column) => (Mark: mark, Row: row, Column: column)))
            .Where(place => place.Mark != '.')
            .ToList();
        var first = marks[0];
        var shift = Triangle.At(first.Row, first.Column).pointsDown == (first.Mark == 'V') ? 0 : 1;
        return marks.ConvertAll(place => Triangle.At(place.Row, place.Column + shift));
    }
}
