/*
 * Ties the game's panel to its GameController. OnInit builds the board and hosts it in the panel,
 * and from then on restart, hint and undo are passed to that controller, so none of them may come
 * before it. The texts, the tip and the undo button's state are set through this class.
 */
using Velmor.Common;

namespace Velmor.UnblockRed;

/// <summary>The play screen: the fox with a word of advice, the counts of moves, and the board.</summary>
public sealed class GameUI() : SlidingGameScreen(GlobalConfig.GameStr.UnblockRed, "UnblockRedGamePlay")
{
    private const float UndoCoolDown = 0.2f;

    private Button revocationBtn = null!;

    public static GameUI Instance => Runtime.Current.Get<GameUI>();

    public GameController Controller { get; private set; } = null!;

    public void SetMoveText(int moves) => GamePlay["MovelLabel"].Text = moves.ToText();

    /// <param name="myMove">0 for a level that has never been won.</param>
    public void SetBestText(int minMove, int myMove) =>
        GamePlay["BestLabel"].Text = $"{(myMove == 0 ? "--" : myMove.ToText())}/{minMove.ToText()}";

    internal void ShowCanUndo(bool canUndo) => revocationBtn.Enabled = canUndo;

    /// <summary>
    /// The enum's number picks the page, so the order of Tip has to match the pages of the panel's
    /// "tip" controller.
    /// </summary>
    internal void Say(Tip tip) => GamePlay.Controller("tip").SelectedIndex = (int)tip;

    protected override void OnInit()
    {
        base.OnInit();
        revocationBtn = GamePlay.Child<Button>("btnUndo");
        revocationBtn.OnClick = BtnRevocation_OnClick;
        // The board's template hands GameUI.Instance to the new controller, so the runtime must
        // already know this screen here.
        var board = ResourceHelper.GetPrefab(nameof(GameController))();
        Controller = GamePlay.Child<SceneHost>("gamePlayGird.gameBlcok02").Show(board).Get<GameController>();
    }

    protected override void ShowLevelList() => Hub.ShowUnblockRedListWin();

    protected override void Restart() => Controller.Restart();

    protected override void Hint() => Controller.Hint();

    private void BtnRevocation_OnClick()
    {
        revocationBtn.CoolDown(UndoCoolDown);
        Controller.Revocation();
    }
}
