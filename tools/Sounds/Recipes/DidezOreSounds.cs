/*
 * Takes both sounds from Stock, one for placing and one for winning.
 */
namespace Velmor.Tools.Sounds;

public sealed class DidezOreSounds : ISoundRecipes
{
    public string Folder => "Game/DidezOre";

    public IEnumerable<Sound> Sounds => [Stock.Place("0_place"), Stock.Win("1_win")];
}
