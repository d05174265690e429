/*
 * Builds its sounds from Stock alone, with combo_1 to combo_6 taking their number as the rank that
 * makes them climb.
 */
namespace Velmor.Tools.Sounds;

/// <summary>The three block-shape games share one folder.</summary>
public sealed class BlockShapesSounds : ISoundRecipes
{
    public string Folder => "Game/Rurez99";

    public IEnumerable<Sound> Sounds =>
    [
        Stock.Pick("select"),
        Stock.Place("drop"),
        .. Enumerable.Range(1, 6).Select(rank => Stock.Combo($"combo_{rank}", rank)),
        Stock.GameOver("died"),
    ];
}
