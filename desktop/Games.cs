using Velmor.Common;

namespace Velmor.Desktop;

public static class Games
{
    /// <summary>The games of the collection. Adding one is a folder and a line here.</summary>
    public static IReadOnlyList<GameModule> All() =>
    [
        new DropNumber.DropNumberModule(),
        new TileConnect.TileConnectModule(),
        new NumberPuz.NumberPuzModule(),
        new UnblockBall.UnblockBallModule(),
    ];
}
