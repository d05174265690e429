/*
 * Runs a game as one endless routine, Play, which looks at the phase of Game and spawns, lowers or
 * resolves accordingly. The rules live in Game; this class asks it for the next step, shows that
 * step through View, Screen and sound, and waits as long as the step lasts. Clicks come in from
 * outside through ClickBlock and change Game or the open tool, and the routine picks up the result
 * from the phase. OnCreate must have set Game, View and Tools before the routine starts in the
 * first frame.
 */
using Velmor.Common;

namespace Velmor.DropNumber;

/// <summary>The flow of a game: it gives the rules their time, and shows a chain step by step.</summary>
public sealed class GameController : Behaviour
{
    private const float RestoredBlocksDelay = 0.8f;
    private const float FirstSpawnDelay = 1;
    private const int LandingBuzzMs = 50;
    private const int MergeBuzzMs = 100;

    /// <summary>
    /// False while a block makes its entrance, which keeps clicks out until it is in place.
    /// </summary>
    private bool hasBlockArrived;

    /// <summary>The bought opening block has yet to land, so no record holds it.</summary>
    private bool isOpeningInAir;

    public DropNumberGame Game { get; private set; } = null!;

    public BoardView View { get; private set; } = null!;

    public ToolMode Tools { get; private set; } = null!;

    public bool IsPause { get; private set; }

    public bool IsCanClick => hasBlockArrived && Game.IsCanClick;

    private static MainUI Hub => MainUI.Instance;

    private static PlayDataManager Data => PlayDataManager.Instance;

    private static GameUI Screen => GameUI.Instance;

    /// <summary>A pause stops the falling block only. A chain runs to its end.</summary>
    public void GamePause(bool isPause) => IsPause = isPause;

    public void ClickBlock(Index2 cell)
    {
        if (!IsCanClick)
        {
            return;
        }

        // An open tool takes the click. Otherwise it is a move in the column cell.y, and the grid
        // shows a refusal if the rules turn it down.
        if (Tools.IsOpen)
        {
            Tools.Click(cell);
        }
        else if (Game.CommonClick(cell.y) && Game.Falling is { } falling)
        {
            View.Effects.FlashColumn(cell.y, falling.Block.Type);
        }
        else
        {
            Screen.Grid.ShowRefusal();
        }
    }

    public void ReLife()
    {
        View.Shatter(Game.ReLife());
        Screen.Grid.ShowWarning(Game.Board.IsInDanger);
    }

    /// <summary>Runs at every ordinary spawn, and in the same frame as anything that changes the coins.</summary>
    public void SetRecord()
    {
        Data.SetRecordGame(PlayDataKey.Record_DropNumber, DropNumberRecord.Of(Game, Screen.IsNextNumber));

        // The hub keeps a bought option until a record holds what it gave: a relaunch before then must not take it back. A
        // block in the air is recorded as an ordinary one, so the opening is held only once it has landed.
        Hub.IsNextNumber = false;
        // While the bought opening block is in the air the option stays on, even if a change of
        // coins stores a record. Landing clears the flag, so the next record turns the option off.
        if (!isOpeningInAir)
        {
            Hub.Is512Number = false;
        }
    }

    protected override void OnCreate()
    {
        // Without a wish to go on, or with a saved game that fails IsPossible, there is no record
        // and a new game starts.
        var record = Hub.IsYesLastGame()
            ? Data.GetRecordGame<DropNumberRecord>(PlayDataKey.Record_DropNumber, saved => saved.IsPossible())
            : null;
        Game = record?.ParseRecord(Runtime.Random) ?? new DropNumberGame(Runtime.Random);
        // Only ever turns the preview on: one that is on already stays on if the record lacks it.
        Screen.IsNextNumber |= record is { Numbers.IsNextNumber: true };
        View = Object.Get<BoardView>();
        Tools = new ToolMode(this, Screen);
    }

    protected override void OnFirstFrame()
    {
        After(RestoredBlocksDelay, () => View.ShowBlock(Game.Board));
        StartRoutine(Play());
    }

    private IEnumerator<Wait> Play()
    {
        // Runs to its end first, so no ordinary block spawns before the opening is over.
        yield return Wait.For(Open());
        var untilResumed = Wait.Until(() => !IsPause && Game.Phase != Phase.Over);
        while (true)
        {
            switch (Game.Phase)
            {
                case Phase.AwaitingSpawn:
                    yield return Wait.For(FallBlock());
                    break;
                case Phase.Falling:
                    // Every turn of this phase gives up a frame, also when a pause or a tool holds
                    // the block; without it the loop would never return.
                    yield return Wait.Frame;
                    Fall();
                    break;
                case Phase.Resolving:
                    yield return Wait.For(Resolve());
                    break;
                default:
                    // A game that is paused or over rests here, and is released once neither
                    // holds.
                    yield return untilResumed;
                    Game.Release();
                    break;
            }
        }
    }

    /// <summary>All that comes before the first ordinary spawn.</summary>
    private IEnumerator<Wait> Open()
    {
        // With the preview on, the how-to waits for the preview's flight, which would cross it.
        Screen.Grid.ShowHowTo(!Screen.IsNextNumber && Screen.Preview.IsBoardEmpty);
        yield return Wait.Seconds(FirstSpawnDelay);
        Screen.Grid.ShowWarning(Game.Board.IsInDanger);
        if (Screen.IsNextNumber)
        {
            yield return Wait.For(Screen.Preview.NextGoAnim());
        }

        Hub.SetGameLastID(Screen.GameID);
        // A target that was reached but not claimed is offered before play goes on.
        if (Game.TakeUnclaimedTarget() is { } exponent)
        {
            Screen.ShowTargetBlockWin(exponent);
            yield return Wait.Until(() => !IsPause);
        }

        if (Hub.Is512Number)
        {
            isOpeningInAir = true;
            Screen.Grid.ShowHowTo(false);
            // Goes to Arrive directly and not through FallBlock, so this spawn stores no record.
            yield return Wait.For(Arrive(View.Present(Game.Fall512Block())));
        }
    }

    private IEnumerator<Wait> FallBlock()
    {
        // Stored before Game.FallBlock changes the game, so the record holds the state ahead of
        // this spawn.
        SetRecord();
        return Arrive(View.Spawn(Game.FallBlock()));
    }

    private IEnumerator<Wait> Arrive(IEnumerator<Wait> entrance)
    {
        hasBlockArrived = false;
        Screen.Preview.SetNextGo();
        yield return Wait.For(entrance);
        hasBlockArrived = true;
    }

    private void Fall()
    {
        // The block hangs still during a pause and while a tool is open.
        if (!IsPause && !Tools.IsOpen && Game.Falling is { } falling)
        {
            Game.Fall(Runtime.Clock.Delta);
            View.Follow(falling);
        }
    }

    private IEnumerator<Wait> Resolve()
    {
        var merges = 0;
        // Null ends the chain. Pauses are not checked here, so the steps run on through one.
        while (Game.NextStep() is { } step)
        {
            // Counted before the step is shown, so the first merge of a chain is number 1.
            merges += step is Merged ? 1 : 0;
            Show(step, merges);
            // A step without a duration is followed by the next one in the same frame.
            if (step.Seconds > 0)
            {
                yield return Wait.Seconds(step.Seconds);
            }
        }

        // Only after the whole chain, since showing a smash still reads the tool's
        // InteractionType.
        Tools.ExitHammer();
        Screen.Grid.ShowWarning(Game.Board.IsInDanger);
    }

    private void Show(ChainStep step, int merges)
    {
        switch (step)
        {
            case Landed landed:
                // From here on a record may hold the opening block, so SetRecord can turn the
                // bought option off.
                isOpeningInAir = false;
                Hub.MyVibrate(LandingBuzzMs);
                ResourceHelper.Play(Sound.Landing);
                Screen.Grid.ShowHowTo(false);
                View.Land(landed.Block);
                break;
            case Merged merged:
                ShowMerge(merged, merges);
                break;
            case Settled settled:
                View.Settle(settled.Dropped);
                break;
            case Swapped swapped:
                ResourceHelper.Play(Sound.Swap);
                View.Swap(swapped);
                break;
            case Smashed smashed:
                ResourceHelper.Play(Sound.Hammer);
                View.Smash(smashed.Blocks, Tools.InteractionType);
                break;
            case ToppedOut:
                ResourceHelper.Play(Sound.GameOver);
                // Stays in force until a call of GamePause(false), so the routine does not go on
                // by itself after the game is lost.
                GamePause(true);
                Screen.ShowBestScore(Game.Progress.Score);
                break;
        }
    }

    private void ShowMerge(Merged merged, int merges)
    {
        ResourceHelper.Play(Sound.Merge);
        Screen.ShowScore(Game.Progress.Score);
        Hub.MyVibrate(MergeBuzzMs);
        if (merged.ReachedTarget)
        {
            Screen.ShowTargetBlockWin(merged.Exponent);
        }

        if (merged.IsBlock512)
        {
            PlayDataHelper.SetBool(PlayDataKey.isHasMerged512, true);
        }

        // Grows out of the count within this chain: its third merge is shown with VigourOf(3), and
        // the next chain starts again at 1.
        var vigour = BoardEffects.VigourOf(merges);
        View.Merge(merged, vigour);
        Screen.Grid.ShowPoints(merged.Exponent, View.StagePositionOf(merged.Into.Cell), vigour);
    }
}
