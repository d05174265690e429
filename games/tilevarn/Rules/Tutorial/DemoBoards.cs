/*
 * Builds two small boards, a new StageMap at each call, since the lessons empty cells of the one
 * they play on.
 */
namespace TileVarnGame;

/// <summary>The tutorial's board, before and after its reshuffle.</summary>
public static class DemoBoards
{
    public static StageMap Dealt() => new(
        normalType: true,
        [
            LayerSketch.Read(1, ".3224254.", ".4425344.", ".214.522.", ".5423532."),
            LayerSketch.Read(2, ".245413..", ".433322..", ".553154.."),
        ]);

    /// <summary>
    /// Must fill only cells that Dealt fills too, because LayerStack.RefreshMap looks up an
    /// existing block for each tile.
    /// </summary>
    public static StageMap Reshuffled() => new(
        normalType: true,
        [
            LayerSketch.Read(1, ".6889829.", ".9982699.", ".879.288.", ".2986268."),
            LayerSketch.Read(2, ".892976..", ".966688..", ".226729.."),
        ]);
}
