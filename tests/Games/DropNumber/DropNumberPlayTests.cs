/*
 * Drives the whole app without a display, through taps and simulated time, and checks what must
 * hold across windows, payments, quits and relaunches. The player helper performs game moves while
 * the app helper handles pages, coins and the store, both on the one app that each test starts and
 * disposes. Many tests resume from a written board, act, then resume again: the second call reads
 * the stored record, so it shows what a quit would have kept.
 */
using Velmor.Common;
using Velmor.DropNumber;
using Velmor.Tools.Games.DropNumberTools;
using Velmor.Tools.Headless;

namespace Velmor.Tests.Games.DropNumberTests;

/// <summary>The game as a player meets it: by real taps, from the main page.</summary>
public sealed class DropNumberPlayTests : IDisposable
{
    private const string Record = "Record_DropNumber";

    private static readonly string[] ToolButtons = ["btnSwap", "btnHammer01", "btnHammer02"];

    private readonly HeadlessApp app = HeadlessApp.Start();
    private readonly DropNumberPlayer player;

    public DropNumberPlayTests() => player = new DropNumberPlayer(app);

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Loses twice, since the first loss offers a continue and the second ends the game. The score
    /// is stored at the first loss already, before the player has answered.
    /// </summary>
    [Fact]
    public void AGameRunsThroughItsOneContinueToTheGameOverWindowAndHome()
    {
        // The continue is taken through an advertisement button, so the ads have to be ready
        // first.
        app.WaitForAds();
        player.Start();
        player.DropWisely();
        player.Lose();
        Assert.Equal(player.Game.Progress.Score, app.Store.GetInt("gameLevelIntArray2"));
        PassNewRecord();
        app.Tap("PopUpContinue.btnAd");
        player.TapToContinue();
        Assert.False(player.Game.Board.IsInDanger);

        player.Lose();
        var score = player.Game.Progress.Score;
        PassNewRecord();
        app.Tap("PopUpGameOver.btnHome");

        // The hub counts one finished game, although the board was lost twice.
        Assert.Equal((score, 1), (app.Store.GetInt("gameLevelIntArray2"), app.Hub.GameOverCount));
        Assert.Equal(["Main"], app.Runtime.Scenes.Loaded);
    }

    /// <summary>
    /// Tapping (4, 0) hits a 1. The swap trades it with the 3 below, btnHammer01 clears both 1s,
    /// and btnHammer02 removes the tapped one alone.
    /// </summary>
    [Theory]
    [InlineData("btnSwap", "3.1.. 1.2..")]
    [InlineData("btnHammer01", "3.2..")]
    [InlineData("btnHammer02", "..1.. 3.2..")]
    public void AToolIsRefusedWithoutItsPriceAndWhatItDidSurvivesAQuit(string tool, string board)
    {
        player.Resume(DropNumberPlayer.Saved("1.1.. 3.2..", next: 5));
        // A tool costs 30, so 29 is one coin short. Later 60 would pay for two uses, and the 30
        // left over proves that only one was charged.
        app.SetCoins(29);
        Use();
        app.Tap("PopUpNoCoins.closeBtn");
        player.TapToContinue();
        Assert.Equal((29, "1.1.. 3.2.."), (app.Hub.TCoin, player.Game.Picture()));

        app.SetCoins(60);
        Use();
        // This further tap falls on the 2 at the bottom. The block is still there afterwards, so
        // the tool was used up by its first use.
        player.Tap(5, 2);
        player.Resume();
        Assert.Equal((30, board, 5), (app.Hub.TCoin, player.Game.Picture(), player.Game.Falling?.Block.Type));

        // The swap alone needs a second cell; for the hammers another tap would be an extra
        // action.
        void Use()
        {
            app.Tap(tool);
            player.Tap(4, 0);
            if (tool == "btnSwap")
            {
                player.Tap(5, 0);
            }
        }
    }

    /// <summary>
    /// The dropped 9 merges with the 9 in column 2 into a 10, the first target. The advertisement
    /// button pays three times the plain reward.
    /// </summary>
    [Theory]
    [InlineData("btnReward", 50)]
    [InlineData("btnAd", 150)]
    public void AClaimedTargetIsNotPaidAgainAfterAQuitAndItsChainIsNotLost(string button, int coins)
    {
        player.Resume(DropNumberPlayer.Saved("..9.. .232.", next: 9));
        app.SetCoins(0);
        player.Drop(2);
        app.WaitForAds();
        app.Tap(button);
        // Quitting as soon as the coins arrive leaves the least time for storing the claim, the
        // moment when a reward could be paid twice or the merge lost.
        app.AdvanceUntil(() => app.Hub.TCoin > 0);

        player.Resume();

        Assert.False(app.Shows("PopUpMergeBlock"));
        Assert.Equal((coins, "..A.. .232.", 1024), (app.Hub.TCoin, player.Game.Picture(), player.Game.Progress.Score));
    }

    [Fact]
    public void TheRewardWindowCountsItsCoinsRightOverTheBalance()
    {
        player.Resume(DropNumberPlayer.Saved("..9.. .232.", next: 9));
        player.Drop(2);
        app.AdvanceUntil(() => app.Shows("PopUpMergeBlock"));
        // Gives the window a second to finish opening, so that resting positions are compared.
        app.Advance(1);

        var (own, balance) = (app.Find("PopUpMergeBlock.coins"), app.Find("DropNumberGamePlay.coins"));
        Assert.Equal((balance.StageCenter, balance.Size), (own.StageCenter, own.Size));
    }

    /// <summary>
    /// The hammer takes out the 1 between two 9s; the upper one falls and they merge into the
    /// target 10. The 30 coins pay for the hammer, so the final 50 are the reward, paid once.
    /// </summary>
    [Fact]
    public void ATargetLeftUnclaimedIsOfferedOnceAfterAQuit()
    {
        player.Resume(DropNumberPlayer.Saved("9.... 1.... 9....", next: 1));
        app.SetCoins(30);
        app.Tap("btnHammer02");
        player.Tap(4, 0);
        player.WaitForTurn();

        // The first resume leaves the reward unclaimed and must offer it again. The second comes
        // after the claim and must not.
        player.Resume();
        app.Tap("btnReward");
        player.Resume();

        Assert.False(app.Shows("PopUpMergeBlock"));
        Assert.Equal((50, "A....", 11), (app.Hub.TCoin, player.Game.Picture(), player.Game.Progress.TargetNum));
    }

    /// <summary>
    /// The bought 512 start shows as a first block with exponent 9. After the restart the block is
    /// drawn from 1 to 5 again and btnFree is back, so neither option carries over.
    /// </summary>
    [Fact]
    public void BothOptionsOfTheHubTakeEffectOnce()
    {
        BuyBothOptions();
        app.Tap("btnPlay");
        player.WaitForTurn();
        Assert.Equal((9, false, 0), (player.Game.Falling?.Block.Type, app.Shows("btnFree"), app.Hub.TCoin));

        app.Tap("btnPause");
        app.Tap("btnRestart");
        app.Advance(0.8);
        app.Tap("btnPlay");
        player.WaitForTurn();
        Assert.InRange(player.Game.Falling!.Block.Type, 1, 5);
        Assert.True(app.Shows("btnFree"));
    }

    /// <summary>
    /// A purchase must survive a relaunch before it is used, yet must not come back once a stored
    /// game has used it.
    /// </summary>
    [Fact]
    public void BoughtOptionsOutlastARelaunchUntilTheGameThatUsesThem()
    {
        BuyBothOptions();

        app.RelaunchAfresh();
        Assert.Equal((1, 1), OptionsShown());
        app.Tap("btnPlay");
        player.WaitForTurn();
        Assert.Equal((9, false, 0), (player.Game.Falling?.Block.Type, app.Shows("btnFree"), app.Hub.TCoin));
        // A landed block gets the game into the store, and the options are spent with it. Without
        // a drop they are still there after a relaunch, as
        // BoughtOptionsOutlastARelaunchBeforeTheGameHasStoredThem checks.
        player.Drop(0);
        player.WaitForTurn();

        app.RelaunchAfresh();
        Assert.Equal((0, 0), OptionsShown());

        (int, int) OptionsShown()
        {
            app.OpenGame(GlobalConfig.GameStr.DropNumber);
            return (app.Find<Component>("n20").Controller("c1").SelectedIndex,
                app.Find<Component>("n21").Controller("c1").SelectedIndex);
        }
    }

    /// <summary>
    /// Buying on the options page and buying during the game start the flight at different moments,
    /// and both have to keep clear of the how-to.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePreviewsFlightNeverCrossesTheHowTo(bool boughtInTheGame)
    {
        app.SetCoins(100);
        app.OpenGame(GlobalConfig.GameStr.DropNumber);
        if (!boughtInTheGame)
        {
            app.Tap("n20.btnPay");
        }

        app.Tap("btnPlay");
        if (boughtInTheGame)
        {
            app.Advance(0.5);
            app.Tap("btnPay");
        }

        var preview = app.Runtime.Get<GameUI>().GamePlay.Child<SceneHost>("?");
        // Counting the frames in flight keeps the test honest: if the preview never flew,
        // shownInFlight would be false for no good reason.
        var (flights, shownInFlight) = (0, false);
        for (var frame = 0; frame < 3 * 60; frame++)
        {
            app.Step();
            // The hosted object rests at zero inside its host, so a distance above 1 means it is
            // still on its way.
            var isFlying = Vector2.Distance(preview.Hosted[0].Position, Vector2.Zero) > 1;
            flights += isFlying ? 1 : 0;
            shownInFlight |= isFlying && app.Shows("howTo");
        }

        Assert.Equal((true, false, true), (flights > 0, shownInFlight, app.Shows("howTo")));
    }

    /// <summary>
    /// The two times stop the game soon after the start and some seconds in, both before any drop.
    /// The options must show as bought again with the coins still at 0: nothing refunded, nothing
    /// lost.
    /// </summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(4)]
    public void BoughtOptionsOutlastARelaunchBeforeTheGameHasStoredThem(double played)
    {
        BuyBothOptions();
        app.Tap("btnPlay");
        app.Advance(played);

        app.RelaunchAfresh();
        app.OpenGame(GlobalConfig.GameStr.DropNumber);
        Assert.Equal((1, 1, 0), (app.Find<Component>("n20").Controller("c1").SelectedIndex,
            app.Find<Component>("n21").Controller("c1").SelectedIndex, app.Hub.TCoin));
    }

    [Theory]
    [InlineData(99, 99)]
    [InlineData(100, 0)]
    public void ThePreviewIsStoredWithItsPrice(int coins, int left)
    {
        player.Start();
        app.SetCoins(coins);
        app.Tap("btnPay");
        player.Resume();

        // left equals coins only in the refused row, so the button must stay when nothing was paid
        // and go when the price was.
        Assert.Equal((left, left == coins), (app.Hub.TCoin, app.Shows("btnPay")));
    }

    /// <summary>
    /// Column 2 is filled up to the second row and the 3 can't merge with the 1 on top, so it comes
    /// to rest in the top row. The leave window doesn't stop the fall, but the continue window has
    /// to wait until it is closed.
    /// </summary>
    [Fact]
    public void AGameThatEndsBehindTheLeaveWindowWaitsForItsAnswer()
    {
        player.Resume(DropNumberPlayer.Saved("..1.. ..2.. ..3.. ..4.. ..5..", next: 3));
        app.Tap("btnHome");
        app.Advance(12);
        Assert.Equal((Phase.Over, false), (player.Game.Phase, app.Shows("PopUpContinue")));

        app.Tap("closeBtn");
        app.AdvanceUntil(() => app.Shows("PopUpContinue"));
    }

    [Theory]
    [InlineData("btnPause")]
    [InlineData("btnFreeGift")]
    public void AWindowStopsTheFallUntilTheOverlayIsTapped(string button)
    {
        player.Start();
        app.Hub.SetCurrentTaskWinBtn(true);
        app.Tap(button);
        var height = player.Game.Falling!.Height;
        app.Tap("closeBtn");
        app.Advance(1);
        // Closing the window isn't enough: the block stays at the same height for a further
        // second, until the overlay is tapped.
        Assert.Equal(height, player.Game.Falling.Height);

        player.TapToContinue();
        app.Advance(1);
        Assert.InRange(height - player.Game.Falling.Height, 23, 24.5f);
    }

    /// <summary>
    /// The rows are a text cut short, one that isn't JSON, and one that parses but has a short row
    /// and nulls. The damaged text is kept under a key of its own, so the fresh game doesn't
    /// destroy it.
    /// </summary>
    [Theory]
    [InlineData("""{"currentArray":[[0,0""")]
    [InlineData("\u0001garbage")]
    [InlineData("""{"currentArray":[[1]],"someNum":null,"spinStar":null}""")]
    public void ADamagedRecordIsSetAsideAndAFreshGameStarts(string damage)
    {
        player.Resume(damage);

        Assert.Equal(("", damage), (player.Game.Picture(), app.Store.GetString(Record + ".damaged-1")));
        Assert.Single(app.Log.Warnings);
    }

    [Fact]
    public void TheDrawnBlocksAgreeWithTheBoardThroughALongGame()
    {
        // A fixed seed makes a failure repeatable. The dropped 5 runs down the column as 6, 7, 8
        // and 9, then joins the 9 beside it, so the first target is reached at once.
        var random = new Random(3);
        player.Resume(DropNumberPlayer.Saved("..5.. ..6.. ..7.. ..89.", next: 5));
        // Even 300 tools at 30 coins each cost 9,000, so no tool is refused for lack of money.
        app.SetCoins(100_000);
        for (var turn = 0; turn < 300 && (player.Game.Phase != Phase.Over || player.Game.HasReLife); turn++)
        {
            if (player.Game.Phase == Phase.Over)
            {
                PassNewRecord();
                app.Tap("PopUpContinue.btnAd");
                player.TapToContinue();
            }

            AssertDrawnBlocksAgree();
            // Losing on purpose halfway makes sure that the one continue is used, which the check
            // after the loop relies on.
            if (turn == 150)
            {
                player.Lose();
            }
            else if (player.Game.Board.IsInDanger && turn > 0)
            {
                app.Tap(ToolButtons[random.Next(ToolButtons.Length)]);
                // The top two rows are left out of the choice. The second tap gives a swap its
                // other cell.
                player.Tap(random.Next(2, Board.Rows), random.Next(Board.Columns));
                player.Tap(Board.Rows - 1, random.Next(Board.Columns));
                player.WaitForTurn();
            }
            else if (turn % 7 == 6)
            {
                // Tapping the block's own column and opening the overlay within a tenth of a
                // second stops the drawing at an arbitrary point of the movement.
                player.Tap(0, player.Game.Falling!.Column);
                app.Advance(random.NextDouble() / 10);
                app.Runtime.Get<GameUI>().ShowTapWin();
                player.TapToContinue();
            }
            else
            {
                player.DropWisely();
            }

            // A loop, because the chain goes on after a claim and may reach the next target.
            while (player.Game.Phase == Phase.Held)
            {
                app.Tap("btnReward");
                player.TapToContinue();
            }
        }

        Assert.False(player.Game.HasReLife);
        Assert.True(player.Game.Progress.TargetNum > 10);
        Assert.True(PlayDataHelper.GetBool(PlayDataKey.isHasMerged512));
    }

    [Fact]
    public void LeavingInMidAnimationLeavesNothingRunning()
    {
        app.WaitForAds();
        // Taken after the ads are ready, so that their loading doesn't change the count between
        // the two readings.
        var before = app.Census();
        player.Start();
        app.Tap("btnPause");
        app.Tap("btnResume");
        player.TapToContinue();
        player.Tap(0, 0);
        app.LeaveGame();
        app.Advance(2);

        Assert.Equal(before, app.Census());
    }

    /// <summary>
    /// The window appears only for a record score, so it is given half a second and tapped away if
    /// it is there.
    /// </summary>
    private void PassNewRecord()
    {
        app.Advance(0.5);
        if (app.Shows("PopupNewrecord"))
        {
            app.Tap("btnOk");
        }
    }

    /// <summary>
    /// Call it only while a block is falling and the board is at rest. A cell's x grows downwards,
    /// so each block must lie in the last row or on another one.
    /// </summary>
    private void AssertDrawnBlocksAgree()
    {
        var (board, view) = (player.Game.Board, player.Controller.View);
        Assert.All(
            board.Blocks,
            placed => Assert.True(placed.Cell.x == Board.Rows - 1 || board[placed.Cell + Index2.down] is not null));
        // The extra drawn block is the falling one, which the board doesn't hold yet.
        Assert.Equal(board.Blocks.Count() + 1, view.Blocks.Count);
        foreach (var (cell, block) in board.Blocks)
        {
            Assert.Equal(block.Type, view.Blocks[block].Exponent);
            Assert.InRange(Vector2.Distance(view.StagePositionOf(cell), view.Blocks[block].Object.StagePosition), 0, 0.1f);
        }
    }

    /// <summary>The preview and the 512 start, bought on the options page for all the coins.</summary>
    private void BuyBothOptions()
    {
        // Set in the play data directly, so that no 512 has to be merged in a game first.
        PlayDataHelper.SetBool(PlayDataKey.isHasMerged512, true);
        app.SetCoins(200);
        app.OpenGame(GlobalConfig.GameStr.DropNumber);
        app.Tap("n20.btnPay");
        app.Tap("n21.btnPay");
    }
}
