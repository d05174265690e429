/*
 * Drives the piece puzzle through the headless app from the hub to the end of a level, covering
 * wins, continues, tips, the level editor and damaged files. Open enters a level and returns a
 * DidezOrePlayer, which finds grips and places pieces for the test. Progress lives in two places
 * that must agree after a relaunch: the hub's level list in app.Store, and the game's own record
 * in the player file UserFile.Name. Relaunching stands for quitting and starting again, so what
 * the tests see afterwards must have come from storage.
 */
using System.Text.RegularExpressions;
using DidezOre;
using Velmor.Common;
using Velmor.Tools;
using Velmor.Tools.Games.DidezOreTools;
using Velmor.Tools.Headless;
using Velmor.Tools.Playthrough;

namespace Velmor.Tests.Games.DidezOreTests;

/// <summary>The game as a player meets it: by real taps and drags, from the main page.</summary>
public sealed class DidezOrePlayTests
{
    private const GlobalConfig.GameStr Game = GlobalConfig.GameStr.DidezOre;

    [Fact]
    public void AWonLevelIsStoredAndLeadsOnAndHome()
    {
        using var app = HeadlessApp.Start();
        var player = Open(app, 1);

        player.Win();
        Assert.Equal("[1,0]", app.Store.GetString("levelList_DidezOre"));
        // The record already holds the start of the next level: stage counts from 0, so stage 1 is
        // level 2, and its pieces are still untouched.
        Assert.Matches(
            """^{"lang":"English","rateCounter":0,"coin":0,"passed":400,"savedBattle":{"stage":1,"cands":\[{"status":0,""" +
            """
            "xInMap":-1,"yInMap":-1}.*\]},"dailyResetTime":0,"adtimes":0,"sound":1,"vibrate":1}$
            """,
            app.Runtime.PlayerFiles.Read(UserFile.Name));
        Assert.Equal(["0_place", "0_place", "0_place", "1_win"], app.Sounds.Played.Where(name => name is "0_place" or "1_win"));

        app.Tap("btnNextLevel");
        Assert.Equal("Level 2", app.TextOf("DidezOreGamePlay.levelLabel"));
        // Lets the new level open before its pieces are moved.
        app.Advance(0.3);
        player.Win();
        app.Tap("PopUpGameOver.btnHome");
        Assert.Equal("3/800", app.TextOf("DidezOre.levelLabel"));
        // The hub, both levels and the way home all run within one loaded scene.
        Assert.Equal(["Main"], app.Runtime.Scenes.Loaded);
    }

    /// <summary>A write waits for the disk, in the very frame that shows the level.</summary>
    [Fact]
    public void NeitherAContinueNorTheNextLevelWritesAgainWhatTheRecordHoldsAlready()
    {
        using var app = HeadlessApp.Start();
        Open(app, 1).Solve();
        var file = app.Runtime.PlayerFiles.PathOf(UserFile.Name);
        // An old write time serves as a marker. Any later write replaces it, even one that stores
        // the same text, which comparing contents alone would miss.
        var untouched = new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var written = Untouch();

        app.RelaunchAndResume();
        Assert.Equal("Level 2", app.TextOf("DidezOreGamePlay.levelLabel"));
        Assert.Equal((untouched, written), (File.GetLastWriteTimeUtc(file), File.ReadAllText(file)));

        new DidezOrePlayer(app).Win();
        // Arguments are evaluated from left to right, so the old text is compared with the new one
        // before written takes it over. The call also sets the marker again for the next check.
        Assert.NotEqual(written, written = Untouch());
        app.Tap("btnNextLevel");
        Assert.Equal("Level 3", app.TextOf("DidezOreGamePlay.levelLabel"));
        Assert.Equal((untouched, written), (File.GetLastWriteTimeUtc(file), File.ReadAllText(file)));

        string Untouch()
        {
            File.SetLastWriteTimeUtc(file, untouched);
            return File.ReadAllText(file);
        }
    }

    [Fact]
    public void TheLevelListMarksThePictureLevelsAsTheirFilesSay()
    {
        using var app = HeadlessApp.Start();
        app.UnlockAll();
        app.GetPastInterruptions();
        app.Tap($"gameList.{Game}");
        app.Advance(1);

        var shown = Enumerable.Range(1, ConfigData.total_stage).Where(level => app.Shows($"levelList.{level}")).ToList();
        // At least one picture level must be in view, or the comparison below would say nothing
        // about them.
        Assert.Contains(shown, level => IsPicture(level));
        // The level number is part of both tuples so that a failure names the level.
        Assert.All(shown, level => Assert.Equal(
            (level, IsPicture(level)),
            (level, app.Find<Component>($"levelList.{level}").Source == "LevelListItem03_2")));

        static bool IsPicture(int level) =>
            MapData.FromJson(Repository.ReadData($"{ConfigData.PathOf(level)}.json")).irrule != 0;
    }

    /// <summary>A level's start is stored once its opening is over, or on the way if the player leaves or quits before.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelLeftAtOnceIsTheOneAContinueOpens(bool goesHomeFirst)
    {
        using var app = HeadlessApp.Start();
        // With 50 levels open, a continue that fell back to the newest level would show 50 instead
        // of 42.
        app.OpenLevels(Game, 50);
        Open(app, 42);
        if (goesHomeFirst)
        {
            app.LeaveGame();
        }

        app.RelaunchAndResume(store => store.SetInt(PlayDataKey.gameOverCount, 0));
        Assert.Equal("Level 42", app.TextOf("DidezOreGamePlay.levelLabel"));
    }

    [Fact]
    public void TheLastLevelLeadsToItself()
    {
        using var app = HeadlessApp.Start();
        Open(app, 800).Win();
        app.Tap("btnNextLevel");
        Assert.Equal("Level 800", app.TextOf("DidezOreGamePlay.levelLabel"));
    }

    [Fact]
    public void QuittingDuringTheCelebrationKeepsTheWinAndResumesAtTheNextLevel()
    {
        using var app = HeadlessApp.Start();
        // Solve is used rather than Win so that the relaunch comes while the celebration is still
        // running.
        Open(app, 1).Solve();
        app.RelaunchAndResume();
        Assert.Equal("Level 2", app.TextOf("DidezOreGamePlay.levelLabel"));
    }

    /// <summary>
    /// The last two cases replay a level below the newest one: after level 3 with 50 open, the
    /// continue must offer level 4, not 50.
    /// </summary>
    [Theory]
    [InlineData(12, 12)]
    [InlineData(450, 450)]
    [InlineData(650, 700)]
    [InlineData(3, 50)]
    public void AContinueAfterAWinAndAWayHomeOpensTheNextLevel(int level, int newestOpen)
    {
        using var app = HeadlessApp.Start();
        app.OpenLevels(Game, newestOpen);
        Open(app, level).Win();
        app.Tap("PopUpGameOver.btnHome");

        // Without a game over counted, the daily bonus doesn't come first.
        app.RelaunchAndResume(store => store.SetInt(PlayDataKey.gameOverCount, 0));
        Assert.Equal($"Level {level + 1}", app.TextOf("DidezOreGamePlay.levelLabel"));
        Assert.All(new DidezOrePlayer(app).Pieces, piece => Assert.Equal(PieceStatus.InTray, piece.status));
    }

    [Fact]
    public void ACancelledDragPutsAPieceBackAndATapSendsItToTheTray()
    {
        using var app = HeadlessApp.Start();
        var player = Open(app, 1);
        var inTray = player.GripOf(0);
        player.Place(0);
        var onBoard = player.GripOf(0);

        app.Press(onBoard);
        app.MoveTo(player.FingerFor(0));
        // While the piece is held over the board, one slot is marked for each of its cells.
        // Cancelling must clear all of them and leave the piece where it was.
        Assert.Equal(player.Pieces[0].data.quads.Count, Marks());
        app.Runtime.Input.Cancel();
        app.Advance(0.5);
        Assert.Equal((onBoard, 0, PieceStatus.Placed), (player.GripOf(0), Marks(), player.Pieces[0].status));

        app.Tap(onBoard);
        app.Advance(0.5);
        Assert.Equal((inTray, PieceStatus.InTray), (player.GripOf(0), player.Pieces[0].status));

        int Marks() => player.Game.Table.Board.Slots.Values.Count(slot => slot.Look == QuadType.hover);
    }

    [Fact]
    public void ATipCostsItsPriceOnceStaysThroughAResetAndIsRefusedWithoutCoins()
    {
        using var app = HeadlessApp.Start();
        var player = Open(app, 40);
        // A tip costs 30, so 59 coins are one short of two tips. After the first, 29 remain.
        app.SetCoins(59);

        var button = app.Find("btnTip").StageCenter;
        app.Tap(button);
        // No time passes between the two taps, so the second arrives while the first tip is still
        // being carried out.
        app.Tap(button);
        app.Advance(0.5);
        player.Place(1);
        // Neither this tap nor the restart may take the tipped piece off the board, while the
        // piece placed by hand goes back to the tray.
        app.Tap(player.GripOf(0));
        app.Tap("btnRestart");
        Assert.Equal([PieceStatus.Tipped], player.Pieces.Where(piece => piece.IsInTop()).Select(piece => piece.status));

        app.Tap("btnTip");
        Assert.True(app.Shows("PopUpNoCoins"));
        Assert.Equal((29, 1), (app.Hub.TCoin, player.Pieces.Count(piece => piece.IsInTop())));
    }

    [Fact]
    public void ATipThatFillsTheBoardWinsTheLevel()
    {
        // No shipped level has two pieces alike, so this one comes by way of the editor's folder.
        using var app = HeadlessApp.Start(DidezOrePlayer.InEditor(new HeadlessOptions()));
        // Digits 2, 3 and 4 make three upright pieces of two cells each, all of the same shape.
        app.Runtime.PlayerFiles.Write("1.json", Boards.Text("234", "234"));
        app.Tap("btnHome");
        app.Tap("btnPlay");
        var player = new DidezOrePlayer(app);
        // The two pieces swap places, which is allowed because they are alike. The tip then has to
        // fill the last gap, and the win must depend on a full board, not on each piece lying at
        // its own location.
        player.Place(1, player.Pieces[2].data.location);
        player.Place(2, player.Pieces[1].data.location);

        app.SetCoins(30);
        app.Tap("btnTip");
        app.AdvanceUntil(() => app.Shows("PopUpGameOver"));
    }

    [Fact]
    public void AResumeRestoresEveryPiece()
    {
        using var app = HeadlessApp.Start();
        app.OpenLevels(Game, 50);
        var player = Open(app, 42);
        app.SetCoins(30);
        app.Tap("btnTip");
        player.Place(2);
        var before = Layout();

        app.RelaunchAndResume();
        Assert.Equal("Level 42", app.TextOf("DidezOreGamePlay.levelLabel"));
        // Layout is evaluated anew after the relaunch, so it compares the restored statuses and
        // grips with those noted before.
        Assert.Equal(before, Layout());
        player.Win();

        List<(PieceStatus, Vector2)> Layout() => [.. player.Pieces.Select((piece, i) => (piece.status, player.GripOf(i)))];
    }

    /// <summary>
    /// The cases are JSON cut short, text that is no JSON, a piece placed far off the board, and
    /// nulls where values belong.
    /// </summary>
    [Theory]
    [InlineData("""{"lang":"Engl""")]
    [InlineData("\u0001garbage")]
    [InlineData("""{"passed":400,"savedBattle":{"stage":4,"cands":[{"status":1,"xInMap":40,"yInMap":0}]}}""")]
    [InlineData("""{"lang":null,"passed":null,"savedBattle":null}""")]
    public void ADamagedFileIsSetAsideAndTheNewestLevelStarts(string damage)
    {
        using var app = HeadlessApp.Start();
        app.OpenLevels(Game, 7);
        Open(app, 5);
        // The level's start is written after this delay. Waiting for it keeps a pending write from
        // replacing the damage put in next.
        app.Advance(PlayScene.StoreTheStartSeconds);
        app.Runtime.PlayerFiles.Write(UserFile.Name, damage);

        app.RelaunchAndResume();
        // The level in play was 5, but its record is lost, so the newest open level, 7, is started
        // instead.
        Assert.Equal("Level 7", app.TextOf("DidezOreGamePlay.levelLabel"));
        Assert.Equal(damage, app.Runtime.PlayerFiles.Read("UserData.json.damaged-1"));
        Assert.Single(app.Log.Warnings);
    }

    [Fact]
    public void LeavingInMidAnimationLeavesNothingRunning()
    {
        using var app = HeadlessApp.Start();
        // Ads are waited for first, so that their loading does not change the count between the
        // two censuses.
        app.WaitForAds();
        var before = app.Census();
        Open(app, 1);
        app.Tap("btnTip");
        app.LeaveGame();
        app.Advance(2);
        Assert.Equal(before, app.Census());
    }

    [Fact]
    public void ALevelSavedInTheEditorReadsBackAndIsWonButTheHubKeepsTheShippedOne()
    {
        using var app = HeadlessApp.Start(DidezOrePlayer.InEditor(new HeadlessOptions()));
        var player = new DidezOrePlayer(app);
        DidezOrePlayer.Enter(app, "stage", "101");
        // 101 is refused, and the field goes back to the stage being edited.
        Assert.Equal("1", app.TextOf("stage.field"));
        DidezOrePlayer.Enter(app, "piece", "5");
        // Painting one cell with number 5 creates a fourth piece, which comes last because pieces
        // are ordered by number, hence Groups[3].
        app.Tap(Editor().Board.Slots[new BoardCell(4, 4)].Object.StagePosition);
        app.Drag(Editor().Groups[3].Quads[0].Object.StagePosition, new Vector2(900, 1640));
        var trayPlace = Editor().Groups[3].bottomPosition;
        app.Tap("btnSave");

        app.Relaunch();
        Assert.Equal(trayPlace, Editor().Groups[3].bottomPosition);
        app.Tap("btnHome");
        app.Tap("btnLevels");
        app.Tap("2.tile");
        Assert.Equal(4, player.Pieces.Count);
        player.Win();
        // A win in the editor's own level list must not count as progress in the hub.
        Assert.Equal("[0]", app.Store.GetString("levelList_DidezOre"));

        app.Hub.BackMainPage();
        app.Relaunch(store => store.SetInt(PlayDataKey.gameOverCount, 0));
        app.Tap("btnHome");
        app.Tap("btnHome");
        // Opened from the hub, the level has its shipped three pieces again, not the four saved in
        // the editor.
        Assert.Equal(3, Open(app, 2).Pieces.Count);

        Table Editor() => app.Find<ConfigSettingScene>("GamePlay").Table;
    }

    [Theory]
    [InlineData("]]", "", true)]
    [InlineData("\"img\":1,", "\"img\":999,", true)]
    [InlineData(",4,", ",2000000000,", true)]
    [InlineData("[234](?=[],])(?<=black.*)", "0", false)]
    public void NoEditedFileLocksThePlayerOutOrIn(string pattern, string damage, bool isSetAside)
    {
        using var app = HeadlessApp.Start(DidezOrePlayer.InEditor(new HeadlessOptions()));
        var text = Regex.Replace(DidezOreLevels.ReadShipped(2), pattern, damage);
        app.Runtime.PlayerFiles.Write("2.json", text);

        app.Relaunch();
        app.Tap("btnHome");
        app.Tap("btnLevels");
        app.Tap("2.tile");

        // Whatever the file holds, the player must still have a way out of the level.
        Assert.True(app.CanTap("btnPause"));
        Assert.Equal(isSetAside ? 3 : 0, new DidezOrePlayer(app).Pieces.Count);
        Assert.Equal(text, app.Runtime.PlayerFiles.Read(isSetAside ? "2.json.damaged-1" : "2.json"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelFileThatCantBeReadCostsThatLevelOnlyAndThePlayerIsTold(bool isCut)
    {
        const string file = "Texts/Game/DidezOre/Configs/2.json";
        var text = Repository.ReadData(file);
        // The file is either cut to its first third or left out altogether. The folder is declared
        // before the app and is therefore disposed after it.
        using var data = new DataWithout(file, isCut ? text[..(text.Length / 3)] : null);
        using var app = HeadlessApp.Start(new HeadlessOptions { DataFolder = data.Folder });
        app.OpenLevels(Game, 3);

        var player = Open(app, 2);
        Assert.Equal("Level 3", app.TextOf("DidezOreGamePlay.levelLabel"));
        Assert.Contains("Level 2 can't be read", app.TextOf("PopupSimpleTip.infoNode.textLabel"), StringComparison.Ordinal);
        Assert.Single(app.Log.Warnings, line => line.Contains("Configs/2.json", StringComparison.Ordinal));
        player.Win();

        app.Tap("PopUpGameOver.btnHome");
        Open(app, 1).Win();
        app.Tap("btnNextLevel");
        // The unreadable level is passed over on the way from level 1 as well as when opened
        // directly, and the player is told again.
        Assert.Equal("Level 3", app.TextOf("DidezOreGamePlay.levelLabel"));
        Assert.True(app.Shows("PopupSimpleTip"));
    }

    private static DidezOrePlayer Open(HeadlessApp app, int level)
    {
        app.OpenLevel(Game, level);
        return new DidezOrePlayer(app);
    }
}
