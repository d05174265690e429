/*
 * Damages stored progress and shipped files one at a time and checks that the app still starts,
 * says what is wrong and stays usable. Saved data is spoilt in copies of one veteran player's
 * folder, shipped files through a data folder in which one file is broken or missing. Damage to a
 * file may end in a fault window, in a launch that gives up with a reason, or in a game that works
 * all the same, and the tests accept these outcomes but follow each to a screen that takes
 * touches. Small helpers share the launch, the damage and the round of visits.
 */
using System.Text.RegularExpressions;
using Velmor.Tools;
using Velmor.Tools.Headless;
using Velmor.Tools.Playthrough;
using static Velmor.Common.GlobalConfig;

namespace Velmor.Tests.Whole;

public sealed class DamageTests
{
    private const string UserFile = "UserData.json";
    private const string Garbage = "\u0001{garbage]";
    private const string FaultWindow = "PopUpDataFault";

    [Fact]
    public void WhicheverKeyOrFileIsDamagedEveryGameOpensTheRestIsKeptAndSoIsTheDamage()
    {
        using var veteran = VeteranPlayer.Start();
        // Copies the entries while the veteran runs and adds the user file under its own name, so
        // that keys and file go through the same cases.
        var sound = new Dictionary<string, object>(veteran.Store.Entries)
        {
            [UserFile] = veteran.Runtime.PlayerFiles.Read(UserFile)!,
        };
        // Stops the veteran before the parallel cases copy from its folder. The folder has to last
        // until they end, so the player is disposed only with the test.
        veteran.Quit();
        // Keys that must come through damage to another key unchanged. Of the tasks only the
        // claimed stages count: task_UnlockGameIntArray1 matches, and the progress in IntArray0
        // doesn't.
        var progress = sound.Keys
            .Where(key => Regex.IsMatch(key, @"^(playerT|gameLevel|gameLock|levelList|data_|task_\w+IntArray1$)")).ToList();
        var cases = sound.SelectMany(entry => DamagesOf(entry.Value).Select(damaged => (entry.Key, Damaged: damaged)));

        // Turns each failure into a message instead of stopping at the first, so one run lists
        // every key and kind of damage that fails.
        var faults = cases.AsParallel()
            .Select(damage => (damage, Record.Exception(() => Check(damage.Key, damage.Damaged))?.Message))
            .Where(outcome => outcome.Message is not null).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Check(string key, object damaged)
        {
            using var app = new HeadlessApp();
            File.Copy(Path.Combine(veteran.Folder, Preferences.FileName), Path.Combine(app.Folder, Preferences.FileName));
            // The user file has to be in place before the launch, whereas a damaged key is written
            // after it, once the store exists, but before loading ends.
            File.WriteAllText(Path.Combine(app.Folder, UserFile), (string)(key == UserFile ? damaged : sound[UserFile]));
            app.Launch();
            Overwrite(app.Store, key, damaged);
            app.FinishLoading();
            // Compared before any game is visited, since playing may change these values itself.
            Assert.All(progress.Where(other => other != key), other => Assert.Equal(sound[other], app.Store.Entries[other]));
            app.UnlockAll();
            VisitEveryGame(app);
            // The damaged value may have moved to another key or to a file whose name begins with
            // that of the user file, so both are searched.
            var kept = app.Store.Entries.Values.Concat(Directory.GetFiles(app.Folder, UserFile + "*").Select(File.ReadAllText));
            // An empty value holds nothing worth keeping, so it alone may disappear.
            Assert.True(damaged is "" || kept.Contains(damaged), "The damaged data is gone.");
        }
    }

    [Theory]
    [InlineData("VRUK/theme.xml")]
    [InlineData("VRUK/Main/home/GameListItem.xml")]
    [InlineData("VRUK/Main/pictures/coin.svg")]
    [InlineData("Audio/Common/3_window.wav")]
    [InlineData("LanguageText/en.json")]
    [InlineData("Texts/Game/DidezOre/Configs/1.json")]
    [InlineData("Game/NumberPuz/guide.json")]
    [InlineData("Texts/Game/TileConnect/TextAsset/Shape1.json")]
    [InlineData("Texts/Game/TileConnect/TextLevel/LevelData.json")]
    [InlineData("Texts/Game/TileVarn/Map/0.txt")]
    [InlineData("Game/UnblockBall/NewMapData.json")]
    [InlineData("Texts/Game/UnblockRed/Map.txt")]
    [InlineData("Game/Mahjong/MajoMap/MajoMap.txt")]
    [InlineData("Game/Trigon/battle.json")]
    public void ABrokenOrMissingShippedFileIsNamedInTheLog(string file)
    {
        Assert.True(File.Exists(Repository.DataPath(file)));
        foreach (var content in new[] { Garbage, null })
        {
            using var data = new DataWithout(file, content);
            using var app = new HeadlessApp(new HeadlessOptions { DataFolder = data.Folder });

            // An exception is allowed here. Its message then counts as a place where the file may
            // be named.
            var fault = Record.Exception(() =>
            {
                app.Launch();
                app.FinishLoading();
                app.Screenshot(108, 192).Dispose();
                app.UnlockAll();
                VisitEveryGame(app);
            });

            // A sound is looked up by its number, so 3_window.wav is sought as "3". Only the first
            // line of each message counts, which keeps a stack trace from passing as a name.
            var name = Path.GetFileNameWithoutExtension(file).Split('_')[0];
            var said = app.Log.Errors.Concat(app.Log.Warnings).Append(fault?.Message ?? "").Select(line => line.Split('\n')[0]);
            Assert.Contains(said, line => line.Contains(name, StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData("Audio/Common/1_click.wav", GameStr.TileConnect)]
    [InlineData("Audio/Game/Mahjong/40_tap.wav", GameStr.Mahjong)]
    [InlineData("Texts/Game/DidezOre/Configs/1.json", GameStr.DidezOre)]
    [InlineData("Game/Mahjong/MajoMap/MajoMap.txt", GameStr.Mahjong)]
    [InlineData("Texts/Game/TileVarn/Map/0.txt", GameStr.TileVarn)]
    [InlineData("Sprite/Game/Mahjong/face_0.svg", GameStr.Mahjong)]
    [InlineData("VRUK/Main/pictures/coin.svg", GameStr.TileConnect)]
    [InlineData("Mesh/Game/Mahjong/Thumb/lv_thumb_0_0.obj", GameStr.Mahjong)]
    [InlineData("VRUK/Main/mahjong/MahjongSolitaireGamePlay.xml", GameStr.Mahjong)]
    [InlineData("Game/Trigon/battle.json", GameStr.Trigon)]
    [InlineData("LanguageText/en.json", GameStr.TileConnect)]
    [InlineData("VRUK/Main/numberpuz/NuberPuzTileComp.xml", GameStr.NumberPuz)]
    [InlineData("Texts/Game/UnblockRed/Map.txt", GameStr.UnblockRed)]
    public void ABrokenOrMissingShippedFileLeavesNoScreenThatTakesNoTouch(string file, GameStr game)
    {
        var text = Repository.ReadData(file);
        // Sixteen characters leave a file that begins properly and then breaks off; null stands
        // for no file at all.
        foreach (var content in new[] { text[..16], null })
        {
            using var data = new DataWithout(file, content);
            using var app = Launched(data);
            app.UnlockAll();

            var entered = Record.Exception(() => app.Enter(game));
            // Opening the game may end in a window that names the file or may succeed, but an
            // exception without a window is a failure.
            if (app.Shows(FaultWindow))
            {
                AssertNames(app.TextOf($"{FaultWindow}.textLabel"), file);
                app.Tap($"{FaultWindow}.btnOk");
                app.Advance(0.6);
            }
            else
            {
                Assert.Null(entered);
                app.GoHome();
            }

            // A leftover window or cover would swallow this tap, so reaching the settings proves
            // that the main page is free.
            app.Tap("MainPage.btnSetting");
            Assert.True(app.Shows("SettingPage"), $"{file} leaves the main page untouchable: {entered?.Message}");
            var said = app.Log.Warnings.Concat(app.Log.Errors);
            var name = Path.GetFileNameWithoutExtension(file).Split('_')[0];
            // The log may stay silent, but if it says anything, the file must be named in it.
            Assert.True(!said.Any() || said.Any(line => line.Contains(name, StringComparison.Ordinal)), $"{file} is not named.");
        }
    }

    [Theory]
    [InlineData("VRUK/Main/home/MainPage.xml")]
    [InlineData("VRUK/Main/home/GameListItem.xml")]
    [InlineData("VRUK/Main/home/BtnTab.xml")]
    [InlineData("VRUK/Main/kit/CoinPill.xml")]
    [InlineData("VRUK/Main/kit/PopupFrame.xml")]
    [InlineData("VRUK/theme.xml")]
    [InlineData("VRUK/Main/package.xml")]
    public void AFileThatTheHubItselfNeedsIsNamedAtTheStartAndLeavesNoPageThatTakesNoTouch(string file)
    {
        var text = Repository.ReadData(file);
        foreach (var content in new[] { text[..16], null })
        {
            using var data = new DataWithout(file, content);
            using var app = Launched(data);
            app.Advance(0.5);

            // Every package may have a list of ids, so that one is named with its folder.
            var named = Path.GetFileName(file) == "package.xml" ? file["VRUK/".Length..] : Path.GetFileName(file);
            // Without a page there is nothing to touch, so giving up is accepted as long as the
            // first reason names the file.
            if (app.Device.GaveUp is [var why, ..])
            {
                Assert.Contains(named, why, StringComparison.Ordinal);
                continue;
            }

            if (app.Shows(FaultWindow))
            {
                Assert.Contains(named, app.TextOf($"{FaultWindow}.textLabel"), StringComparison.Ordinal);
                app.Tap($"{FaultWindow}.btnOk");
                app.Advance(0.6);
            }

            app.Tap("MainPage.btnSetting");
            Assert.True(app.Shows("SettingPage"), $"{file} leaves the main page untouchable.");
            app.Tap("btnBack");

            // Some are needed only once a window opens, as the way home from a game does.
            app.UnlockAll();
            app.Enter(GameStr.TileConnect);
            app.Tap("btnHome");
            app.Advance(0.6);
            // Either the question about leaving appears, or the app gives up with a reason that
            // names the file. A game with neither would hold the player.
            Assert.True(
                app.Shows("PopUpBackToHomePage") || app.Device.GaveUp.Any(why => why.Contains(Path.GetFileName(file))),
                $"{file} leaves a game that can't be left.");
        }
    }

    [Fact]
    public void AFileThatAGameReadsAheadIsToldAtTheStartAndAgainWhenThatGameIsOpenedWhichLeadsHome()
    {
        const string Map = "Game/Mahjong/MajoMap/MajoMap.txt";
        using var data = new DataWithout(Map, Repository.ReadData(Map)[..16]);
        using var app = Launched(data);
        // The map is read ahead, so its fault shows before Mahjong is opened. The window must be
        // closed here, or the later wait would find it still open and prove nothing.
        app.AdvanceUntil(() => app.Shows(FaultWindow));
        AssertNames(app.TextOf($"{FaultWindow}.textLabel"), Map);
        app.Tap($"{FaultWindow}.btnOk");
        app.Advance(0.6);

        app.OpenLevel(GameStr.Mahjong, 1);
        app.AdvanceUntil(() => app.Shows(FaultWindow));
        AssertNames(app.TextOf($"{FaultWindow}.textLabel"), Map);
        app.Tap($"{FaultWindow}.btnOk");
        app.Advance(1);
        // The game's scene has to be gone too, not just hidden behind the main page.
        Assert.Equal(["Main"], app.Runtime.Scenes.Loaded);
    }

    /// <summary>A missing file may be named without its extension, for a text is looked for under two, but never with another.</summary>
    private static void AssertNames(string text, string file)
    {
        var (name, stem) = (Path.GetFileName(file), Path.GetFileNameWithoutExtension(file));
        Assert.Contains(stem, text, StringComparison.Ordinal);
        // For MajoMap.txt a text with only "MajoMap" passes, and so does one that ends a sentence
        // with it, but "MajoMap.json" fails, because a dot and a letter after the stem mean
        // another extension.
        Assert.True(text.Contains(name, StringComparison.Ordinal) || !Regex.IsMatch(text, Regex.Escape(stem) + @"\.\w"), text);
    }

    /// <summary>On its main page, or whatever stands in for it, with the faults of the damage let through to the log.</summary>
    private static HeadlessApp Launched(DataWithout data)
    {
        var app = new HeadlessApp(new HeadlessOptions { DataFolder = data.Folder });
        // Set before the launch, since a damaged file may log its errors during it.
        app.Log.ToleratesErrors = true;
        app.Launch();
        app.FinishLoading();
        return app;
    }

    /// <summary>
    /// A text is emptied, cut to its first half or replaced, so "abcdef" gives "abc" as its second
    /// case. A number is also replaced by texts, which tries a key that holds the wrong type.
    /// </summary>
    private static object[] DamagesOf(object value) =>
        value is string text ? ["", text[..(text.Length / 2)], Garbage] : ["", Garbage, int.MinValue];

    private static void Overwrite(Preferences store, string key, object value)
    {
        // Removed first, so that a number replaced by a text doesn't stay under the same key. The
        // user file is no entry of the store and was damaged on disk, so nothing is written for
        // it.
        store.Remove(key);
        if (value is int number)
        {
            store.SetInt(key, number);
        }
        else if (key != UserFile)
        {
            store.SetString(key, (string)value);
        }
    }

    /// <summary>
    /// Goes home after each game, so the next one is entered from the main page. An exception ends
    /// the round and reaches the caller.
    /// </summary>
    private static void VisitEveryGame(HeadlessApp app)
    {
        foreach (var id in GameListOrder)
        {
            app.Enter(GetGameStr(id));
            app.GoHome();
        }
    }
}
