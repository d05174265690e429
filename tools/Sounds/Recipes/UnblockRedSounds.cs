/*
 * Needs just the stock slide and settle, named as in UnblockBall.
 */
namespace Velmor.Tools.Sounds;

public sealed class UnblockRedSounds : ISoundRecipes
{
    public string Folder => "Game/UnblockRed";

    public IEnumerable<Sound> Sounds => [Stock.Slide("7_slide"), Stock.Place("8_settle")];
}
