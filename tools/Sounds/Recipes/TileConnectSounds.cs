/*
 * Uses only Stock, so picking, matching and refusing sound as in other games.
 */
namespace Velmor.Tools.Sounds;

public sealed class TileConnectSounds : ISoundRecipes
{
    public string Folder => "Game/TileConnect";

    public IEnumerable<Sound> Sounds => [Stock.Pick("50_select"), Stock.Match("51_pair"), Stock.Refuse("52_blocked")];
}
