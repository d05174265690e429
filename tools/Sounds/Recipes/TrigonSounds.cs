/*
 * Builds all sounds from Stock. The score is the combo of rank 1, and ranks 2 to 6 become 6_combo2
 * to 10_combo6.
 */
namespace Velmor.Tools.Sounds;

public sealed class TrigonSounds : ISoundRecipes
{
    public string Folder => "Game/Trigon";

    public IEnumerable<Sound> Sounds =>
    [
        Stock.Pick("0_select"),
        Stock.Refuse("1_cancel"),
        Stock.Place("2_place"),
        Stock.Record("3_record"),
        Stock.Win("4_clearboard"),
        Stock.Combo("5_score", 1),
        .. Enumerable.Range(2, 5).Select(rank => Stock.Combo($"{rank + 4}_combo{rank}", rank)),
        Stock.GameOver("11_gameover"),
    ];
}
