namespace Trigon;

/// <summary>A list of pieces: one family, or the whole catalogue.</summary>
public sealed class CandsData(List<TrianglesGroup> groups)
{
    public List<TrianglesGroup> groups { get; } = groups;

    public CandsData clone() => new(groups.ConvertAll(group => group.clone()));

    /// <returns>The group's position, or -1 when sorting finds its equal already there.</returns>
    public int AddNewGroup(TrianglesGroup group, bool nosort)
    {
        if (!nosort && groups.Exists(group.EqualsTo))
        {
            return -1;
        }

        var position = nosort ? groups.Count : groups.FindLastIndex(other => other.CompareTo(group) < 0) + 1;
        groups.Insert(position, group);
        return position;
    }

    public void DeleteGroup(TrianglesGroup group, bool byRef)
    {
        if (byRef)
        {
            groups.Remove(group);
        }
    }
}
