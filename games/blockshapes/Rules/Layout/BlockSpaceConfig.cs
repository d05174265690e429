namespace Ket.Dezeva;

/// <summary>Cell pictures and the gaps between them. Rows overlap, each hiding the lip of the one above.</summary>
public static class BlockSpaceConfig
{
    public static Vector2 SquareSize => new(116, 130);

    public static Vector2 Square => new(5.5f, -9);

    public static Vector2 NineSize => new(100, 114);

    public static Vector2 Nine => new(5, -9);

    /// <summary>The gap between neighbouring groups.</summary>
    public static Vector2 NineGroup => new(13, -1);

    public static Vector2 HexagonSize => new(100, 126);

    public static Vector2 Hexagon => new(6, -36);
}
