using System.Text.Json;
using Velmor.Common;

namespace Trigon;

/// <summary>The catalogue file. Saved games name pieces by their position in it, so shipped pieces must keep theirs.</summary>
public sealed class NormalCands(List<NormalData> candList)
{
    public const string File = "Game/Trigon/battle.json";

    /// <summary>The running total of the weights, one entry a piece.</summary>
    private readonly List<int> metrics = [];

    public List<NormalData> candList { get; } = candList;

    public static NormalCands Parse(string text)
    {
        var catalogue = JsonSerializer.Deserialize<NormalCands>(text, StoredJson.Strict)
            ?? throw new JsonException("The catalogue is empty.");
        catalogue.InitData();
        return catalogue;
    }

    /// <summary>Numbers the pieces and links each family into a ring of rotations.</summary>
    public void InitData()
    {
        metrics.Clear();
        foreach (var family in candList)
        {
            var first = metrics.Count;
            var rotations = family.cands.groups;
            foreach (var (turn, piece) in rotations.Index())
            {
                piece.catalogIndex = first + turn;
                piece.rotId = first + ((turn + 1) % rotations.Count);
                metrics.Add(metrics.LastOrDefault() + family.weight);
            }
        }
    }

    public CandsData CandsData() => new([.. candList.SelectMany(family => family.cands.groups)]);

    /// <summary>A piece chosen by its family's weight.</summary>
    public int RandomIndex(Random random)
    {
        var draw = random.Next(metrics[^1]);
        var index = metrics.FindIndex(total => draw < total);
        return index < 0 ? metrics.Count - 1 : index;
    }
}
