/*
 * Wins a stretch of levels in the headless app and checks the stored progress after each win.
 * AllOf cuts a game into such stretches, and Play runs one in an app of its own, so runs don't
 * depend on each other's progress.
 */
using Velmor.Common;
using Velmor.Tools.Headless;
using static Velmor.Common.GlobalConfig;

namespace Velmor.Tools.Playthrough;

/// <summary>A stretch of a game's levels, won one after the other by a player who has coins for any aid.</summary>
public sealed record LevelRun(GameStr Game, int First, int Count)
{
    public static IEnumerable<GameStr> LevelGames =>
        Autopilot.AllGames.Where(game => GameListInfo[GetGameID(game)].Type == GameKind.Level);

    /// <summary>
    /// With 25 levels and a length of 10 the runs start at 1, 11 and 21, and the last has a Count
    /// of 5.
    /// </summary>
    public static IEnumerable<LevelRun> AllOf(GameStr game, int length) =>
        Enumerable.Range(1, GameListInfo[GetGameID(game)].LevelNum).Chunk(length)
            .Select(levels => new LevelRun(game, levels[0], levels.Length));

    /// <returns>What went wrong; none when every level was won and stored.</returns>
    public string? Play()
    {
        // The level is declared outside the try block so that the catch can name the one that
        // failed.
        var (id, level) = (GetGameID(Game), First);
        using var app = HeadlessApp.Start(
            new HeadlessOptions { Seed = First }, store => store.SetInt(PlayDataKey.playerTCoin, 100_000));
        try
        {
            app.UnlockAll();
            app.OpenLevels(Game, First);
            app.Enter(Game);
            for (; level < First + Count; level++)
            {
                app.Finish(Game);
                var opened = PlayDataManager.Instance.GetGameLevel(id);
                // A win opens the next level, but the last has none after it: of 25 levels,
                // winning the 25th must leave 25 stored.
                if (opened != Math.Min(level + 1, GameListInfo[id].LevelNum))
                {
                    return $"{Game} {level}: after the win the stored level is {opened}.";
                }

                app.Tap("btnNextLevel");
                app.Advance(0.5);
            }

            return null;
        }
        catch (Exception fault)
        {
            return $"{Game} {level}: {fault}";
        }
    }
}
