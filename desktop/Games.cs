using Velmor.Common;

namespace Velmor.Desktop;

public static class Games
{
    public static IReadOnlyList<GameModule> All() => All(editor: false);

    /// <summary>The games of the collection. Adding one is a folder and a line here.</summary>
    /// <param name="editor">Whether the app starts in the level editor.</param>
    public static IReadOnlyList<GameModule> All(bool editor) =>
    [
        new DropNumber.DropNumberModule(),
        new Mahjong.MahjongModule(),
        new DidezOre.DidezOreModule(editor),
        new TileConnect.TileConnectModule(),
        new TileVarnGame.TileVarnModule(),
        new Ket.Dezeva.BlockShapesModule(),
        new NumberPuz.NumberPuzModule(),
        new Trigon.TrigonModule(),
        new UnblockBall.UnblockBallModule(),
        new UnblockRed.UnblockRedModule(),
    ];
}
