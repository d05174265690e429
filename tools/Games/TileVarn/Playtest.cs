using TileVarnGame;

namespace Velmor.Tools.Games.TileVarnTools;

/// <summary>A player without aids who takes a triple when one lies open, and otherwise digs where one seems near.</summary>
public sealed class Playtest
{
    private const int Triple = EliminateLogic.EliminateNum;

    /// <summary>How far a repeated attempt may stray from the best-looking pick.</summary>
    private const double Whim = 6;

    private readonly StageMap map;
    private readonly int level;
    private readonly Cell[] cells;

    /// <summary>For each tile, the tiles that it covers.</summary>
    private readonly int[][] beneath;

    public Playtest(StageMap map, int level)
    {
        this.map = map;
        this.level = level;
        cells = [.. map.Tiles.Select(tile => tile.Cell)];
        var spots = Array.ConvertAll(cells, cell => Spot.Of(map, cell));
        beneath = [.. spots.Select((spot, upper) => Enumerable.Range(0, upper).Where(t => spots[t].Overlaps(spot)).ToArray())];
    }

    /// <summary>The percentage of deals won at the first attempt, which is how easy the level feels.</summary>
    public int Ease(int firstSeed, int deals) =>
        100 * Enumerable.Range(firstSeed, deals).Count(seed => FindWin(Deal(seed), attempts: 1) is not null) / deals;

    /// <summary>Searches a deal for a win, and proves it by playing it under the game's rules.</summary>
    public bool IsWon(int seed, int attempts)
    {
        var dealt = Deal(seed);
        if (FindWin(dealt, attempts) is not { } picks)
        {
            return false;
        }

        var play = new StagePlay(dealt);
        foreach (var tile in picks.ConvertAll(pick => dealt.TileAt(cells[pick])))
        {
            play.Pick(tile.Cell);
            play.Land(tile);
        }

        return play.CheckState(GameStatus.win);
    }

    /// <summary>The picks that win the map with the kinds that it holds now, if the search finds any.</summary>
    public List<Cell>? Plan(int attempts) => FindWin(map, attempts)?.ConvertAll(pick => cells[pick]);

    private StageMap Deal(int seed) => MapControllerInAction.DecideMapData(level, map.Copy(), new Random((level * 1000) + seed));

    private List<int>? FindWin(StageMap dealt, int attempts)
    {
        var kinds = Array.ConvertAll(cells, cell => dealt[cell]);
        var random = new Random(level);
        return Enumerable.Range(0, attempts)
            .Select(attempt => Attempt(kinds, attempt == 0 ? 0 : Whim, random))
            .FirstOrDefault(picks => picks.Count == cells.Length);
    }

    /// <summary>The picks made until the board is empty or the tray full.</summary>
    private List<int> Attempt(byte[] kinds, double whim, Random random)
    {
        var covers = new int[cells.Length];
        foreach (var tile in beneath.SelectMany(tiles => tiles))
        {
            covers[tile]++;
        }

        var free = Enumerable.Range(0, cells.Length).Where(tile => covers[tile] == 0).ToList();
        var held = new int[MapControllerInAction.MaxKinds + 1];
        var open = new int[held.Length];
        free.ForEach(tile => open[kinds[tile]]++);
        var room = EliminateLogic.Slots;
        var picks = new List<int>();
        while (free.Count > 0 && room > 0)
        {
            Take(free.MaxBy(tile => Appeal(tile) + (whim * random.NextDouble())));
        }

        return picks;

        double Appeal(int tile)
        {
            var kind = kinds[tile];
            var missing = Triple - held[kind];
            var makesTriple = open[kind] >= missing && room >= missing;
            var appeal = makesTriple ? 100.0 * (1 + held[kind]) : (4 * held[kind]) + (2 * open[kind]);
            foreach (var under in beneath[tile])
            {
                appeal += (1.0 + (2 * held[kinds[under]]) + open[kinds[under]]) / (covers[under] * covers[under]);
            }

            return appeal;
        }

        void Take(int tile)
        {
            var kind = kinds[tile];
            picks.Add(tile);
            free.Remove(tile);
            open[kind]--;
            held[kind] = (held[kind] + 1) % Triple;
            room += held[kind] == 0 ? Triple - 1 : -1;
            foreach (var under in beneath[tile])
            {
                if (--covers[under] == 0)
                {
                    free.Add(under);
                    open[kinds[under]]++;
                }
            }
        }
    }
}
