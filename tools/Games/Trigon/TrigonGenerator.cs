/*
 * Builds the board and the catalogue first, since the tutorial's stages are made from both, then
 * writes each as a single line of JSON. TrigonLint reads the same three files back.
 */
using System.Text.Json;
using Trigon;
using Velmor.Tools.Levels;

namespace Velmor.Tools.Games.TrigonTools;

/// <summary>Writes the board, the piece catalogue and the tutorial.</summary>
public sealed class TrigonGenerator : ILevelGenerator
{
    public string Game => "trigon";

    public void Generate()
    {
        var map = Board();
        var catalogue = PieceFamilies.Build();
        Write(MapData.File, map);
        Write(NormalCands.File, catalogue);
        Write(TutorialData.File, TutorialStages.Build(map, catalogue.CandsData()));
    }

    /// <summary>In reading order, on which every saved game relies.</summary>
    private static MapData Board()
    {
        const int Reach = 2 * MapData.Radius;
        // Covers a square around the hexagon, from which CellAt picks the real cells: a radius of
        // 3 would give -6 to 6, 13 numbers.
        var numbers = Enumerable.Range(-Reach, (2 * Reach) + 1).ToArray();
        // Rows must stay the outer loop; swapping the two would renumber the cells.
        var triangles =
            from row in numbers
            from column in numbers
            where MapData.CellAt(row, column) is not null
            select Triangle.At(row, column);
        return new MapData(new TrianglesGroup([.. triangles]), MapData.Radius);
    }

    private static void Write<T>(string file, T content) => Repository.WriteData(file, JsonSerializer.Serialize(content) + "\n");
}
