namespace TileVarnGame;

/// <param name="Level">The highest level open to the player.</param>
public sealed record LevelArchives(int Level) : IArchived
{
    public bool IsPossible() => Level >= 1;
}
