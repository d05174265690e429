namespace TileVarnGame;

/// <summary>What an opener hands to a view.</summary>
public record WindowData(int BaseData);
