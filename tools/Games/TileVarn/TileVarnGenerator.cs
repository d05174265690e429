/*
 * Writes the planned course, one text map for each heap; the plan counts from 0 and levels from 1.
 */
using TileVarnGame;
using Velmor.Tools.Levels;

namespace Velmor.Tools.Games.TileVarnTools;

public sealed class TileVarnGenerator : ILevelGenerator
{
    public string Game => "tilevarn";

    public void Generate()
    {
        foreach (var (index, heap) in Course.Plan().Index())
        {
            Repository.WriteData($"{MapFiles.PathOf(index + 1)}.txt", heap.ToText(index + 1));
        }
    }
}
