namespace TileVarnGame;

/// <summary>A stored record. Its JSON member names and their order are a contract.</summary>
public interface IArchived
{
    /// <summary>False for a well formed record that no play could have written.</summary>
    bool IsPossible();
}
