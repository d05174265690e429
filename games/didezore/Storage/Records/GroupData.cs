/*
 * Keeps a saved piece's status and place in plain integer fields, because records are stored field
 * by field and a property such as posInMap is skipped.
 */
namespace DidezOre;

/// <summary>One piece of a saved stage.</summary>
public sealed class GroupData : SLableData
{
    /// <summary>A <see cref="PieceStatus"/>.</summary>
    public int status;
    public int xInMap;
    public int yInMap;

    public GroupData()
    {
    }

    public GroupData(IReadOnlyDictionary<string, object?> jsondata)
        : base(jsondata)
    {
    }

    public BoardPlace posInMap
    {
        get => new(xInMap, yInMap);
        set => (xInMap, yInMap) = value;
    }
}
