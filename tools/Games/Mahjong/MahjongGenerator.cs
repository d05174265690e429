/*
 * Writes the planned course as game data: a mesh for each level, and two lists with a line per
 * level in the same order.
 */
using Velmor.Mahjong;
using Velmor.Tools.Levels;

namespace Velmor.Tools.Games.MahjongTools;

public sealed class MahjongGenerator : ILevelGenerator
{
    public string Game => "mahjong";

    public void Generate()
    {
        var map = new List<string>();
        var turns = new List<string>();
        foreach (var (level, design) in Course.Plan().Index())
        {
            // Names and map lines count from 0, but Thumbnail counts levels from 1.
            var thumbnail = Thumbnail.Of(design, level + 1);
            var name = MajoMapReader.MeshName(level);
            Repository.WriteData($"{MahjongLevels.MeshFolder}/{name}.obj", thumbnail.ToObj());
            map.Add($"level_{level}_{level}\n");
            // The D format writes the mirror as its number.
            turns.Add($"{name}.obj {thumbnail.Mirror:D}\n");
        }

        Repository.WriteData(MajoMapReader.MapPath, string.Concat(map));
        Repository.WriteData(MajoMapReader.TurnPath, string.Concat(turns));
    }
}
