using Velmor.Common;

namespace DidezOre;

/// <summary>
/// A first level reads its file, lays out the tray, stores the stage and reads the record: this does the same once, for a
/// plain level and a picture level, behind the loading page.
/// </summary>
internal static class Rehearsal
{
    private const int PlainStage = 0;
    private const int PictureStage = 9;

    public static void Play(ShippedFiles files)
    {
        var levels = ConfigData.Load(file => files.ReadText(ConfigData.PathOf(file)));
        var user = UserData.Create(Lang.en);
        foreach (var stage in new[] { PlainStage, PictureStage })
        {
            var puzzle = new Puzzle(stage, levels.MapOfStage(stage));
            _ = TrayFit.Of(puzzle.Map, TrayLayout.Area, mostZoom: 1);
            _ = puzzle.CheckHover(puzzle.Pieces[0], BoardGeometry.PositionOf(puzzle.Map, default));
            user.savedBattle = puzzle.SaveBattleData();
            _ = Puzzle.LoadBattleData(UserData.FromJson(user.ToJson()).savedBattle!, levels);
        }
    }
}
