/*
 * Checks how PlayDataManager stores levels, moves and saved games, and how it deals with stored
 * values that can't be right. Each test starts a headless app, puts values in its store directly
 * or through Data, and compares the stored text afterwards. A damaged value is expected to be
 * copied to its key plus ".damaged-1", with a warning, before a usable value takes its place.
 */
using Velmor.Common;
using Velmor.Tools.Headless;
using Velmor.Tools.Playthrough;
using static Velmor.Common.GlobalConfig;

namespace Velmor.Tests.CommonTests;

public sealed class PlayDataTests
{
    /// <summary>
    /// Game ids count from 1 but the stored arrays from 0, so the level of game 7 is read from
    /// gameLevelIntArray6.
    /// </summary>
    private const int Mahjong = 7;
    private const string MahjongList = "levelList_Mahjong";

    private static PlayDataManager Data => PlayDataManager.Instance;

    [Fact]
    public void AWinOpensOneLevelNeverLowersStarsAndStopsAtTheLast()
    {
        using var app = HeadlessApp.Start();

        // The list goes from [3,0] to [3,1,0], the last 0 being the level just opened. Winning
        // level 1 again with 2 stars leaves its 3 in place and opens nothing.
        Data.RecordWonLevel(Mahjong, 1, 3);
        Data.RecordWonLevel(Mahjong, 2, 1);
        Data.RecordWonLevel(Mahjong, 1, 2);
        Assert.Equal(("[3,1,0]", 3), (app.Store.GetString(MahjongList), app.Store.GetInt("gameLevelIntArray6")));

        app.OpenLevels(GlobalConfig.GameStr.Mahjong, 1000);
        // Level 1000 is the last, so winning it adds no entry to the list, and a level of 1001 is
        // held at 1000.
        Data.RecordWonLevel(Mahjong, 1000, 2);
        Data.SetGameLevel(Mahjong, 1001);
        Assert.Equal((1000, 2, 1000),
            (Data.GetLevelList(MahjongList).Length, Data.GetLevelList(MahjongList)[^1], Data.GetGameLevel(Mahjong)));
    }

    [Fact]
    public void TheFewestMovesStay()
    {
        using var app = HeadlessApp.Start();

        // Reading index 3 is enough to lengthen the stored list to four entries. A 0 means no
        // result yet, which is why 12 replaces it although it is larger; then 9 beats 12 and 15 is
        // ignored.
        Assert.Equal((0, "[0,0,0,0]"), (Data.GetMoveData(3), app.Store.GetString("data_UnblockRed")));
        Array.ForEach([12, 9, 15], moves => Data.SetMoveData(2, moves));

        Assert.Equal("[0,0,9,0]", app.Store.GetString("data_UnblockRed"));
    }

    [Theory]
    [InlineData("[3,2")]
    [InlineData("[]")]
    [InlineData("[3,-1]")]
    [InlineData("[3,null]")]
    [InlineData("""{"a":1}""")]
    public void ADamagedLevelListIsKeptAsideAndRebuiltUpToTheStoredLevel(string damage)
    {
        using var app = HeadlessApp.Start();
        Data.SetGameLevel(Mahjong, 3);
        app.Store.SetString(MahjongList, damage);

        // The stored level 3 gives a rebuilt list of [0,0,0]; the win then puts 2 at level 3 and
        // opens level 4, hence [0,0,2,0]. The stars of earlier levels are lost, but the damaged
        // text survives under its own key.
        Data.RecordWonLevel(Mahjong, 3, 2);

        Assert.Equal(("[0,0,2,0]", damage), (app.Store.GetString(MahjongList), app.Store.GetString(MahjongList + ".damaged-1")));
        Assert.Single(app.Log.Warnings);
    }

    /// <summary>
    /// "[null]" is the stored form of no game, so it reads as null without counting as damage. With
    /// empty or missing Cells the check itself throws, and that counts as damage just like a check
    /// that returns false.
    /// </summary>
    [Theory]
    [InlineData("""{"Cells":[4]}""", false)]
    [InlineData("[null]", false)]
    [InlineData("""{"Cells":[4""", true)]
    [InlineData("""{"Cells":[-4]}""", true)]
    [InlineData("""{"Cells":[]}""", true)]
    [InlineData("""{"Cells":null}""", true)]
    [InlineData("{}", true)]
    public void ADamagedRecordIsKeptAsideOnceAndReadsAsNone(string text, bool isDamaged)
    {
        using var app = HeadlessApp.Start();
        app.Store.SetString("Record_Mahjong", text);
        Saved? Read() => Data.GetRecordGame<Saved>("Record_Mahjong", saved => saved.Cells[0] > 0);

        Assert.Equal(isDamaged || text == "[null]", Read() is null);
        // This reads a second time and stores the result, so a sound record must come back as the
        // same text, and a damaged one must not be set aside or logged twice.
        Data.SetRecordGame("Record_Mahjong", Read());

        Assert.Equal(isDamaged ? ("[null]", text) : (text, ""),
            (app.Store.GetString("Record_Mahjong"), app.Store.GetString("Record_Mahjong.damaged-1")));
        Assert.Equal(isDamaged ? 1 : 0, app.Log.Warnings.Count);
    }

    /// <summary>
    /// The texts are valid JSON but don't fit the game's record. Both ways into the game are tried,
    /// the offer to continue at launch and a plain entry from the hub, since either may be the
    /// first to read the record.
    /// </summary>
    [Theory]
    [InlineData(GameStr.Mahjong, """{"a":[1,2]}""", false)]
    [InlineData(GameStr.Mahjong, """{"a":[1,2]}""", true)]
    [InlineData(GameStr.UnblockRed, "12", false)]
    [InlineData(GameStr.UnblockRed, "12", true)]
    [InlineData(GameStr.DropNumber, "[1,2,3]", false)]
    [InlineData(GameStr.DropNumber, "[1,2,3]", true)]
    [InlineData(GameStr.TileConnect, """{"currentLevel":"two"}""", false)]
    [InlineData(GameStr.TileConnect, """{"currentLevel":"two"}""", true)]
    public void ASavedGameOfTheWrongShapeIsKeptAsideWhetherOrNotThePlayerGoesOnWithIt(GameStr game, string text, bool resumes)
    {
        var key = $"Record_{game}";
        using var app = HeadlessApp.Start();
        app.UnlockAll();
        app.Relaunch(store =>
        {
            store.SetString(key, text);
            store.SetInt(PlayDataKey.gameLastID, GetGameID(game));
        });

        if (resumes)
        {
            app.Tap("PopUpLastGameContinue.btnOk");
            app.AdvanceUntil(() => app.Shows("btnHome"));
        }
        else
        {
            app.Enter(game);
        }

        app.Advance(2);
        app.GoHome();
        Assert.Equal(text, app.Store.GetString(key + ".damaged-1"));
        Assert.Contains(app.Log.Warnings, line => line.Contains(key, StringComparison.Ordinal));
    }

    /// <summary>
    /// The key gameLockIntArray without an index holds the array's length, so its default is 12,
    /// one per game. The damaged copy keeps the type it was stored with, whether number or text.
    /// </summary>
    [Theory]
    [InlineData("playerTCoin", -5, 100)]
    [InlineData("playerTCoin", "many", 100)]
    [InlineData("dailyInfo", 9999, 1111111)]
    [InlineData("gameLastID", 13, -1)]
    [InlineData("gameLevelIntArray10", 991, 1)]
    [InlineData("gameLockIntArray", int.MaxValue, 12)]
    [InlineData("task_PropIntArray1", 7, 0)]
    public void AnImpossibleValueGivesWayToItsDefaultAtLaunch(string key, object damage, int mended)
    {
        using var app = HeadlessApp.Start(arrange: store =>
        {
            if (damage is int number)
            {
                store.SetInt(key, number);
            }
            else
            {
                store.SetString(key, (string)damage);
            }
        });

        Assert.Equal((mended, damage), (app.Store.GetInt(key), app.Store.Entries[key + ".damaged-1"]));
        Assert.Single(app.Log.Warnings);
    }

    private sealed record Saved(int[] Cells);
}
